namespace WhiskerHeights.Desktop.Hosting;

/// <summary>A message the player must see before the game closes: SDL's message box, else a small window of its own.</summary>
internal static class PlayerMessage
{
    /// <summary>Only before any game window: a second MonoGame game in one process is not supported.</summary>
    public static void Tell(string title, string message, TextWriter terminal)
    {
        if (MessageBox.ShowError(title, message))
            return;
        try
        {
            MessageWindow.Show(title, message);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No display at all: the terminal and the log already have the text.
            terminal.WriteLine("whisker-heights: no window could show the message (" + MessageBox.LastError + "; " + e.Message + ")");
        }
    }
}

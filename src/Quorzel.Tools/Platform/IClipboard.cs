namespace WhiskerHeights.Platform;

/// <summary>The system clipboard's text, as the host offers it.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or null when there is none or it cannot be read.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the host could not.</summary>
    bool SetText(string text);
}

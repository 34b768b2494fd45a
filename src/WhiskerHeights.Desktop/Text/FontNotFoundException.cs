namespace WhiskerHeights.Desktop.Text;

/// <summary>No usable font: the game cannot show a single word, so it stops with this message.</summary>
public sealed class FontNotFoundException : Exception
{
    public FontNotFoundException()
    {
    }

    public FontNotFoundException(string message)
        : base(message)
    {
    }

    public FontNotFoundException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

namespace WhiskerHeights.Platform;

/// <summary>The system clipboard, for text.</summary>
public interface IClipboard
{
    void SetText(string text);

    /// <summary>The text on the clipboard, or null when there is none or it cannot be read.</summary>
    string? GetText();
}

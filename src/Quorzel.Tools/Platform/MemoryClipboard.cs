namespace WhiskerHeights.Platform;

/// <summary>A clipboard of the game's own, for hosts without one (tests, headless runs).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    public string? GetText() => _text;

    public bool SetText(string text)
    {
        _text = text;
        return true;
    }
}

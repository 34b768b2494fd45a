namespace WhiskerHeights.Platform;

/// <summary>A clipboard of the game's own, for tests and hosts without one.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; private set; } = string.Empty;

    public void SetText(string text) => Text = text;
}

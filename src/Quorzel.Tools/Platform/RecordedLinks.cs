namespace WhiskerHeights.Platform;

/// <summary>Keeps the links the game asked to open; for tests and hosts without a browser.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri link) => _opened.Add(link);
}

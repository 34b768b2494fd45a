namespace WhiskerHeights.Platform;

/// <summary>Opens a web link outside the game (the system browser).</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}

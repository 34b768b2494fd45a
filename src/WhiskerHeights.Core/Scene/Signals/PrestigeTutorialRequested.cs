namespace WhiskerHeights.Scene.Signals;

/// <summary>The tenth floor of the first job opened: the prestige lesson, unless it was shown already.</summary>
public readonly record struct PrestigeTutorialRequested;

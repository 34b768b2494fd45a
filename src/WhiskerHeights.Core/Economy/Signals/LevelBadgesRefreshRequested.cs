namespace WhiskerHeights.Economy.Signals;

/// <summary>The player level was recomputed: the bottom bar refreshes its badges.</summary>
public readonly record struct LevelBadgesRefreshRequested;

namespace WhiskerHeights.Economy.Signals;

/// <summary>Loading finished: the interface re-reads the flags, the login badge, the boost list, the upgrade tab and the quest panel.</summary>
public readonly record struct GameLoaded;

namespace WhiskerHeights.Economy.Signals;

/// <summary>A save is about to read the state: whatever is owed to it (money in flight) is settled now.</summary>
public readonly record struct SaveStarting;

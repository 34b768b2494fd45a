namespace WhiskerHeights.Economy.Signals;

/// <summary>The game is being left and saved: anything shown to the player but not yet paid is credited now, so the file holds it.</summary>
public readonly record struct PendingCreditsRequested;

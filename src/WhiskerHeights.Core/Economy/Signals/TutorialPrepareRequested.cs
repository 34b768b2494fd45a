namespace WhiskerHeights.Economy.Signals;

/// <summary>A tutorial is due: the interface prepares it before the game loads.</summary>
public readonly record struct TutorialPrepareRequested(int Step);

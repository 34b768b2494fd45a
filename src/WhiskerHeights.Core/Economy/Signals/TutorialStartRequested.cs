namespace WhiskerHeights.Economy.Signals;

/// <summary>A new game starts the guided tutorial.</summary>
public readonly record struct TutorialStartRequested;

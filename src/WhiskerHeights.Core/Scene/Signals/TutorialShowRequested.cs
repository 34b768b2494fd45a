namespace WhiskerHeights.Scene.Signals;

/// <summary>A floor reached the point the current tutorial step waits for: the tutorial shows that step.</summary>
public readonly record struct TutorialShowRequested(int Step);

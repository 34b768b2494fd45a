namespace WhiskerHeights.Economy.Signals;

/// <summary>The game came back to the foreground and reloaded its state.</summary>
public readonly record struct AppResumed;

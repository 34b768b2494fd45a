namespace WhiskerHeights.Economy.Signals;

/// <summary>Saving stops the one-second timer of running effects; the next load starts it again.</summary>
public readonly record struct EffectTimerStopRequested;

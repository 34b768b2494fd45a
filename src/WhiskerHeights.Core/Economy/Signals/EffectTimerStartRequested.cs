namespace WhiskerHeights.Economy.Signals;

/// <summary>Loading finished: the one-second timer of running effects starts.</summary>
public readonly record struct EffectTimerStartRequested;

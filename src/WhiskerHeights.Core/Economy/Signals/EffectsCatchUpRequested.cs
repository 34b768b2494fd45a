namespace WhiskerHeights.Economy.Signals;

/// <summary>
/// A load found the player away for <see cref="ElapsedSeconds"/> (never negative). Timed
/// effects, cooldowns and tower timers catch up on it (sent before the floors are set up).
/// </summary>
public readonly record struct EffectsCatchUpRequested(double ElapsedSeconds);

namespace WhiskerHeights.Economy.Signals;

/// <summary>The running effects were replaced by a catch-up: the top bar rebuilds one icon per effect.</summary>
public readonly record struct EffectIconsRebuildRequested;

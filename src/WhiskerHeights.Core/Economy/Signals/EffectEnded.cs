namespace WhiskerHeights.Economy.Signals;

/// <summary>The running effect <see cref="ID"/> ran out and left the list: its top-bar icon goes.</summary>
public readonly record struct EffectEnded(string ID);

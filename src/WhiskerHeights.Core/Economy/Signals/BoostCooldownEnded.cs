namespace WhiskerHeights.Economy.Signals;

/// <summary>A boost item's cooldown reached zero: its rows and the free-boost badge refresh.</summary>
public readonly record struct BoostCooldownEnded;

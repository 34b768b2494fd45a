namespace WhiskerHeights.Economy.Signals;

/// <summary>The manager, director and make-up offers are rebuilt from scratch.</summary>
public readonly record struct UpgradeOffersResetRequested;

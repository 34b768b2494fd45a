namespace WhiskerHeights.Economy.Signals;

/// <summary>A load rebuilds the three next-offer-level lists of job <see cref="Job"/>.</summary>
public readonly record struct UpgradeOfferLevelsRebuildRequested(int Job);

namespace WhiskerHeights.Economy.Signals;

/// <summary>The last step of a load: offline coins for <see cref="ElapsedSeconds"/> away (never negative).</summary>
public readonly record struct OfflineEarningRequested(double ElapsedSeconds);

namespace WhiskerHeights.Scene.Signals;

/// <summary>Whether a rewarded video can be shown now; no video service means none.</summary>
public record struct RewardedVideoAvailableQuery(bool Available);

namespace WhiskerHeights.Scene.Signals;

/// <summary>
/// The player asked for a rewarded video of placement <paramref name="AdsType"/> (4 is the bird).
/// A requester that pays its own reward passes <paramref name="Closed"/>: it is told, once, whether
/// the video was watched to the end, and the placement's own reward is not granted.
/// </summary>
public readonly record struct RewardedVideoRequested(int AdsType, Action<bool>? Closed = null);

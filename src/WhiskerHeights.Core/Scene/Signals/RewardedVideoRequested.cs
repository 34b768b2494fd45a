namespace WhiskerHeights.Scene.Signals;

/// <summary>The player asked for a rewarded video of placement <paramref name="AdsType"/> (4 is the bird).</summary>
public readonly record struct RewardedVideoRequested(int AdsType);

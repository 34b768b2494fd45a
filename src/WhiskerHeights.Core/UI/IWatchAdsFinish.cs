namespace WhiskerHeights.UI;

/// <summary>A panel whose video placement pays through the panel itself (the prestige panel's tower speed-up).</summary>
public interface IWatchAdsFinish
{
    void WatchAdsFinish();
}

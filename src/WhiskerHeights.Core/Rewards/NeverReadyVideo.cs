namespace WhiskerHeights.Rewards;

/// <summary>A network that never has a video: stands in for one that is not there on this machine.</summary>
public sealed class NeverReadyVideo : IRewardedVideoProvider
{
    public string Name => RewardSettings.NeverReady;

    public bool NeedsNetwork => true;

    public bool IsReady => false;

    public void Load()
    {
    }

    public void Show(Action<VideoResult> done) => done(VideoResult.Failed);
}

namespace WhiskerHeights.Rewards;

/// <summary>A rewarded-video network as the game uses it.</summary>
public interface IRewardedVideoProvider
{
    string Name { get; }

    /// <summary>True when showing a video needs the network (and so the connectivity probe).</summary>
    bool NeedsNetwork { get; }

    bool IsReady { get; }

    void Load();

    /// <summary>Plays a video; <paramref name="done"/> runs once, on the game thread, when it ends.</summary>
    void Show(Action<VideoResult> done);
}

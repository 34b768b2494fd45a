using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The rewarded videos: which network plays one, and what each placement pays once a video is
/// watched to the end. Each request keeps its own placement (and its requester), so a reward
/// always goes where it was asked for; a video skipped or failed pays nothing and is not counted.
/// </summary>
public sealed class AdsManager : Component
{
    public const int None = 0;
    public const int UpProduceFloor_Video = 1;
    public const int DownProduceTime_Video = 2;
    public const int UpTipReward_Video = 3;
    public const int Bird_Video = 4;
    public const int Offline_Video = 5;
    public const int HappyTime_Video = 6;
    public const int Prestige_Video = 7;

    /// <summary>Placement of the video on screen (the last request).</summary>
    public int type;
    public bool IsInit;
    public string appID = "";

    public IRewardedVideoProvider? First;
    public IRewardedVideoProvider? Second;
    public ConnectivityProbe? Probe;

    private (int Type, Action<bool>? Closed)? _inFlight;

    public static AdsManager Of(GameRuntime runtime) => runtime.GetSingleton<AdsManager>()!;

    public bool HaveInternet => Probe?.Read() ?? false;

    /// <summary>True when a network with a video is set up and could play now.</summary>
    public bool CanShowAds => IsInit && PickProvider(0) != null;

    private SignalSubscriptions? _signals;

    protected override void Awake()
    {
        Runtime.RegisterSingleton(this);
        _signals = Runtime.Signals.Subscribe()
            .On<RewardedVideoRequested>(OnRequested)
            .On<RewardedVideoAvailableQuery>(OnAvailable)
            .On<ConnectivityQuery>(OnConnectivity);
    }

    protected override void OnDestroy() => _signals?.Dispose();

    protected override void Start()
    {
        IsInit = true;
        First?.Load();
        Second?.Load();
        Probe?.Read();
    }

    protected override void Update() => Probe?.Poll();

    /// <summary>Plays a video for <paramref name="placement"/>; with none to play, the no-video popup.</summary>
    public void ShowVideoAds(int placement, Action<bool>? closed = null)
    {
        if (_inFlight != null)
            return;
        var provider = IsInit ? PickProvider(Services.Random.Range(0, 2)) : null;
        if (provider == null)
        {
            Services.Log.Info("No rewarded video to show for placement " + placement);
            closed?.Invoke(false);
            UI?.OnShowPanelNoAds();
            return;
        }
        var data = DataManager.Of(Runtime);
        data.NotLoad = true;
        type = placement;
        _inFlight = (placement, closed);
        provider.Show(result => OnClosed(provider, result));
    }

    /// <summary>Grants the reward of <see cref="type"/>.</summary>
    public void RewardAfterWatchVideo() => VideoRewards.Grant(Runtime, type);

    private UIController? UI => UIController.IsIn(Runtime) ? UIController.Of(Runtime) : null;

    /// <summary>A ready network in the drawn order (1: the first network first); one that needs the network only when the probe answered.</summary>
    private IRewardedVideoProvider? PickProvider(int draw)
    {
        var (a, b) = draw == 1 ? (First, Second) : (Second, First);
        if (Usable(a))
            return a;
        return Usable(b) ? b : null;
    }

    private bool Usable(IRewardedVideoProvider? provider)
        => provider is { IsReady: true } && (!provider.NeedsNetwork || HaveInternet);

    private void OnClosed(IRewardedVideoProvider provider, VideoResult result)
    {
        if (_inFlight is not { } request)
            return;
        _inFlight = null;
        var data = DataManager.Of(Runtime);
        // The house video plays inside the game: no pause to leave out of the time away.
        if (!provider.NeedsNetwork)
            data.NotLoad = false;
        bool finished = result == VideoResult.Finished;
        Services.Log.Info($"Rewarded video {result} for placement {request.Type} ({provider.Name})");
        if (finished)
        {
            data.AddWatchAds(1);
            Services.Log.Info(" RewardAfterWatchVideo()");
        }
        if (request.Closed != null)
            request.Closed(finished);
        else if (finished)
            VideoRewards.Grant(Runtime, request.Type);
        else
            VideoRewards.NotGranted(Runtime, request.Type);
        provider.Load();
    }

    private void OnRequested(ref RewardedVideoRequested e) => ShowVideoAds(e.AdsType, e.Closed);

    private void OnAvailable(ref RewardedVideoAvailableQuery q) => q.Available = CanShowAds;

    private void OnConnectivity(ref ConnectivityQuery q) => q.Online = HaveInternet;
}

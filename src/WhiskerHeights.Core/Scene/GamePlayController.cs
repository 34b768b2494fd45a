/*
 * Links game-wide signals and timers to the floors of the tower. Awake gathers the refresh targets
 * and subscribes; coin and buy-quantity signals then cause a light refresh, milestone signals a
 * full one, and a floor assignment activates and sets up a single floor. Start launches two
 * endless sequences, tips and bird, which OnGoToJobReset stops and OnGoToJobStart launches again.
 * Floors with a director register through AddFloorCanTip, and the tip sequence draws from that
 * list, turning types into floors through GetFloorController.
 */
using System.Collections;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>
/// The tower scene's controller: hands out the floors by type, broadcasts refreshes to every
/// floor, drops a tip on a floor with a director every 8 or 9 seconds and sends the bird across
/// the sky every one and a half to three minutes.
/// </summary>
public sealed class GamePlayController : Singleton<GamePlayController>
{
    private const int BirdVideo = 4;

    public List<FloorController> ListFloor = [];
    public List<IReUpdateData> ListReUpdateDatas = [];

    /// <summary>Types of the floors with a director, in the order they were added.</summary>
    public List<int> ListFloorCanTip = [];

    public SceneObject? Bird;
    public bool CanActiveHappyBar = true;
    public double SpecialTipCoinCount;
    public SceneObject? FloorContainer;

    private readonly List<FloorController> _found = [];
    private Sequence? _tips;
    private Sequence? _bird;
    /// <summary>
    /// Seconds left before the next tip attempt. SpawnRandomTip both sets and lowers it, so two tip
    /// sequences running at once would disturb each other's wait.
    /// </summary>
    private float _tipWaitLeft;
    private float _birdWaitLeft;
    private SignalSubscriptions? _signals;

    protected override void Awake()
    {
        ListReUpdateDatas = [];
        _found.Clear();
        var roots = Runtime.Scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            roots[i].GetComponentsInChildren(_found, includeInactive: true);
        foreach (var floor in _found)
            ListReUpdateDatas.Add(floor);
        _signals = Runtime.Signals.Subscribe()
            .On<UpgradeItemsRefreshRequested>(OnCoinsChanged)
            .On<FloorUpgradeItemsRefreshRequested>(OnMilestonesChanged)
            .On<BuyQuantityChanged>(OnBuyModeChanged)
            .On<FloorViewAssigned>(OnFloorViewAssigned);
    }

    protected override void Start()
    {
        _bird = StartSequence(ShowBird());
        Runtime.Signals.Send(new LoginMusicRequested());
        var manager = DataManager.Of(Runtime);
        manager.BGMValue = 1f;
        manager.SFXValue = 1f;
        _tips = StartSequence(SpawnRandomTip());
    }

    protected override void OnDestroy()
    {
        _signals?.Dispose();
        base.OnDestroy();
    }

    /// <summary>The floor of <paramref name="Type"/>, or null when there is none.</summary>
    public FloorController? GetFloorController(int Type)
    {
        // Filled on the first lookup and then kept, so floors put in the container later are not
        // picked up here. Inactive floors are included because OnFloorViewAssigned looks a floor
        // up before activating it.
        if (ListFloor.Count == 0 && FloorContainer != null)
            FloorContainer.GetComponentsInChildren(ListFloor, includeInactive: true);
        for (int i = 0; i < ListFloor.Count; i++)
        {
            if (ListFloor[i].Type == Type)
                return ListFloor[i];
        }
        return null;
    }

    /// <summary>Every refresh target in order: full when floor numbers may have changed, else buttons and prices only.</summary>
    public void UpdateAllUpgradeItems(bool changeData)
    {
        for (int i = 0; i < ListReUpdateDatas.Count; i++)
            ListReUpdateDatas[i].UpdateData(changeData);
    }

    /// <summary>A floor with a director may receive random tips from now on (listed once).</summary>
    public void AddFloorCanTip(int type)
    {
        if (!ListFloorCanTip.Contains(type))
            ListFloorCanTip.Add(type);
    }

    public void OnPrestige()
    {
        OnGoToJobReset();
        OnGoToJobStart();
    }

    public void OnGoToJobReset()
    {
        StopSequence(_tips);
        StopSequence(_bird);
        _tips = null;
        _bird = null;
        // Tips must not go to floors of the job being left. A floor with a director is listed
        // again when SetUpOpened or a hire calls AddFloorCanTip.
        ListFloorCanTip = [];
    }

    public void OnGoToJobStart()
    {
        // Call OnGoToJobReset first: both handles are overwritten here, and a sequence still
        // running could then no longer be stopped through them.
        _tips = StartSequence(SpawnRandomTip());
        _bird = StartSequence(ShowBird());
    }

    /// <summary>A drag of the scene moves the camera the other way (within its limits).</summary>
    public void OnDrag(System.Numerics.Vector2 position)
    {
        if (SmoothCamera2D.IsIn(Runtime))
            SmoothCamera2D.Of(Runtime).FollowDragTarget(-position);
    }

    public void SpawnRandomTipAfterTutorial() => GetFloorController(1)?.SpawnTip();

    public void DoAnimationBuffCatIdol()
    {
        for (int i = 0; i < ListFloor.Count; i++)
            ListFloor[i].DoAnimationBuffCatIdol();
    }

    public void DoAnimationBuffDirector()
    {
        for (int i = 0; i < ListFloor.Count; i++)
            ListFloor[i].DoAnimationBuffDirector();
    }

    public void DoAnimationBuffMakeUp()
    {
        for (int i = 0; i < ListFloor.Count; i++)
            ListFloor[i].DoAnimationBuffMakeUp();
    }

    public void UpdateResource(double value) => DataManager.Of(Runtime).AddTotalResource(value, true);

    private IEnumerator SpawnRandomTip()
    {
        while (true)
        {
            // The upper bound is excluded for whole numbers, as the index draw in TryPlaceTip also
            // relies on, so this gives 8 or 9.
            _tipWaitLeft = Services.Random.Range(8, 10);
            while (_tipWaitLeft > 0)
            {
                yield return null;
                _tipWaitLeft -= Time.DeltaTime;
            }
            TryPlaceTip();
        }
    }

    private void TryPlaceTip()
    {
        // Checks that at least one listed floor can take a tip, because the draw below leaves its
        // loop only on success and would otherwise spin forever within one frame. An empty list
        // also ends here, so the draw never gets an empty range.
        bool any = false;
        for (int i = 0; i < ListFloorCanTip.Count && !any; i++)
            any = GetFloorController(ListFloorCanTip[i])?.CanSpawnTip == true;
        if (!any)
            return;
        // Redraws until a floor that can take a tip comes up, which favours none of them. With
        // types 1, 3 and 4 listed and only 3 free, a draw of 1 or 4 is thrown away and the loop
        // tries again.
        while (true)
        {
            var floor = GetFloorController(ListFloorCanTip[Services.Random.Range(0, ListFloorCanTip.Count)]);
            if (floor != null && floor.CanSpawnTip)
            {
                floor.SpawnTip();
                return;
            }
        }
    }

    private IEnumerator ShowBird()
    {
        while (true)
        {
            // A bird that cannot be shown is not retried early; the loop comes back here for
            // another 90 to 179 seconds.
            _birdWaitLeft = Services.Random.Range(90, 180);
            while (_birdWaitLeft > 0)
            {
                yield return null;
                _birdWaitLeft -= Time.DeltaTime;
            }
            var manager = DataManager.Of(Runtime);
            // The length is tested first because indexing a list too short for this flag would
            // throw; such a list counts as the button being off.
            bool videoButton = manager.ListEnableButton.Count > EnableFlag.Boosts && manager.ListEnableButton[EnableFlag.Boosts];
            var video = new RewardedVideoAvailableQuery(false);
            // Passed by ref so that a handler can write its answer into video, which is why
            // Available is read only after this call.
            Runtime.Signals.Send(ref video);
            if (videoButton && video.Available && Bird != null)
            {
                Bird.SetActive(true);
                Services.LogToBoth("StartShowBirdAd");
            }
        }
    }

    internal static void RequestBirdVideo(GameRuntime runtime) => runtime.Signals.Send(new RewardedVideoRequested(BirdVideo));

    private void OnCoinsChanged(ref UpgradeItemsRefreshRequested _) => UpdateAllUpgradeItems(false);

    private void OnMilestonesChanged(ref FloorUpgradeItemsRefreshRequested _) => UpdateAllUpgradeItems(true);

    private void OnBuyModeChanged(ref BuyQuantityChanged _) => UpdateAllUpgradeItems(false);

    private void OnFloorViewAssigned(ref FloorViewAssigned signal)
    {
        var floor = GetFloorController(signal.Type);
        if (floor == null)
            return;
        floor.SceneObject.SetActive(true);
        floor.SetupData(signal.Data);
    }
}

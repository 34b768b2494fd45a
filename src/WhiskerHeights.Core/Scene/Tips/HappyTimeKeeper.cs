using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene.Tips;

/// <summary>
/// Starts and ends a floor's happy time: one happy floor at a time, for the design's happy time
/// by the device clock, so a happy time goes on across a minimise (whose reload resets the
/// floors) and ends on time even if the panel was closed long before.
/// </summary>
public sealed class HappyTimeKeeper : Component
{
    public const int StartSound = 3;

    /// <summary>Type of the happy floor, 0 when none is.</summary>
    public int HappyFloor { get; private set; }

    /// <summary>When the running happy time ends.</summary>
    public DateTime EndsAt { get; private set; }

    public static HappyTimeKeeper? Of(GameRuntime runtime) => runtime.GetSingleton<HappyTimeKeeper>();

    protected override void Awake()
    {
        Runtime.RegisterSingleton(this);
        Runtime.Signals.Listen<GameLoaded>(OnGameLoaded);
    }

    protected override void OnDestroy()
    {
        Runtime.Signals.Unlisten<GameLoaded>(OnGameLoaded);
        Runtime.UnregisterSingleton(this);
    }

    /// <summary>The emotion bar was tapped: happy time starts when the bar is full and no other floor is happy.</summary>
    public void TryStart(FloorController floor)
    {
        if (floor.EmotionMeter.IsFull && Controller.CanActiveHappyBar)
            Start(floor);
    }

    /// <summary>Starts the floor's happy time without asking.</summary>
    public void Start(FloorController floor)
    {
        var controller = Controller;
        floor.isHappy = true;
        controller.SpecialTipCoinCount = 0;
        controller.CanActiveHappyBar = false;
        // The bar drains over the happy time.
        floor.EmotionBarCount = 0;
        floor.StopLikePops();
        HappyFloor = floor.Type;
        EndsAt = Services.Clock.Now.AddSeconds(DataManager.Of(Runtime).Design.HappyTime);
        Runtime.Signals.Send(new HappyTimeStarted(floor.Type));
        Runtime.GetSingleton<Effects.IInterfaceEffects>()?.PlayClick(StartSound);
    }

    protected override void Update()
    {
        if (HappyFloor != 0 && Services.Clock.Now >= EndsAt)
            End();
    }

    private void End()
    {
        var floor = Controller.GetFloorController(HappyFloor);
        HappyFloor = 0;
        Controller.CanActiveHappyBar = true;
        if (floor == null)
            return;
        floor.isHappy = false;
        if (floor.FloorData != null && floor.FloorData.TimeSpawnLike > 0.3f)
            floor.ProgressFullEffect.SetActive(false);
    }

    /// <summary>A reload set every floor up afresh: the happy floor is happy again until its time is up.</summary>
    private void OnGameLoaded(ref GameLoaded _)
    {
        if (HappyFloor == 0)
            return;
        if (Services.Clock.Now >= EndsAt)
        {
            End();
            return;
        }
        var floor = Controller.GetFloorController(HappyFloor);
        if (floor == null || !floor.HasDirector)
        {
            End();
            return;
        }
        floor.isHappy = true;
        Controller.CanActiveHappyBar = false;
    }

    private GamePlayController Controller => GamePlayController.Of(Runtime);
}

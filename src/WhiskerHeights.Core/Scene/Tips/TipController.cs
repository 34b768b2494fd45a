using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene.Tips;

/// <summary>
/// A tip over one of a floor's staff: it pops in ("income"), bobs until tapped ("idle"), and
/// on a tap pays about a second of income as flying coins, sends hearts to the floor's
/// emotion bar and leaves ("out").
/// </summary>
public sealed class TipController : Component
{
    public const int TapSound = 2;
    public const int Skins = 6;

    /// <summary>Height of the bubble's centre above the tip's origin as drawn (the rig's 55 pixels at 0.85).</summary>
    private const float BubbleY = 47f;

    private static readonly string[] SkinNames = ["1", "2", "3", "4", "5", "6"];

    public SkeletonAnimation Graphic = null!;
    public Button? Touch;

    /// <summary>Skin 1–6 of this tip.</summary>
    public int currentState = 1;

    /// <summary>Type of the floor it belongs to.</summary>
    public int Floor;

    /// <summary>The tip spot it occupies (0 cat, 1 director, 2 make-up artist).</summary>
    public int index_;

    /// <summary>Value drawn when placed; a tap pays a fresh draw.</summary>
    public double coin;

    public bool canClick = true;

    private FloorController? _floor;
    private Tween? _lesson;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var tip = TowerTemplates.Character(parent, "pfHandTip", RigCatalog.Get("tip"), 0.85f);
        // A little larger than the 94-pixel bubble, so a quick thumb still catches it.
        var touch = tip.AddImage("Touch", null, new Vector2(130, 130), new Vector2(0, BubbleY));
        touch.Color = Color.Clear;
        var controller = tip.AddComponent<TipController>();
        controller.Graphic = tip.GetComponent<SkeletonAnimation>()!;
        controller.Touch = touch.SceneObject.AddComponent<Button>();
        return tip;
    }

    protected override void Awake()
    {
        Graphic.AnimationState.Complete += OnAnimationComplete;
        if (Touch != null)
            Touch.Clicked += OnTap;
    }

    protected override void OnDisable()
    {
        _lesson?.Kill();
        _lesson = null;
    }

    /// <summary>Prepares a freshly placed tip of <paramref name="floor"/> on spot <paramref name="index"/>.</summary>
    public void SetFloor(FloorController floor, double value, int index)
    {
        _floor = floor;
        Floor = floor.Type;
        index_ = index;
        coin = value;
        currentState = Services.Random.Range(1, Skins + 1);
        Graphic.SetSkin(SkinNames[currentState - 1]);
        Graphic.Play("income", loop: false, resetPose: true);
        canClick = false;
        var data = DataManager.Of(Runtime);
        if (TutorialStep.IsBefore(TipTutorial.Step(Runtime, data), TipTutorial.TipLesson))
        {
            _lesson = Delay.Call(0.5f, () =>
            {
                canClick = true;
                Runtime.Signals.Send(new TutorialShowRequested(TipTutorial.TipLesson));
            });
        }
    }

    /// <summary>Where the bubble is, in canvas points.</summary>
    public Vector2 BubblePosition => Touch?.SceneObject.Position ?? SceneObject.Position;

    /// <summary>The tap: ignored while the tip comes in or goes out; pays once.</summary>
    public void OnTap()
    {
        if (!canClick || _floor == null)
            return;
        canClick = false;
        var runtime = Runtime;
        var data = DataManager.Of(runtime);
        if (TipTutorial.Step(runtime, data) == TipTutorial.TipLesson)
            runtime.Signals.Send(new TutorialShowRequested(TipTutorial.TipLesson));
        Graphic.Play("out", loop: false);
        data.AddTipTap(1);
        // Gone from the record as soon as it is collected, so a save before it has left cannot bring it back.
        var model = _floor.FloorData.FloorModel;
        if (model.CurrentTip > 0)
            model.CurrentTip--;
        var at = BubblePosition;
        _floor.SpawnFlyingCoin(at.X, at.Y, 0, true);
        var effects = runtime.GetSingleton<IInterfaceEffects>();
        effects?.SpawnTapEffect(Touch?.PressPosition ?? at);
        effects?.PlaySound(TapSound);
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        switch (entry.Animation.Name)
        {
            case "income":
                Graphic.Play("idle", loop: true);
                canClick = true;
                break;
            case "out":
                Leave();
                break;
        }
    }

    private void Leave()
    {
        canClick = true;
        Graphic.Play("income", loop: false, resetPose: true);
        _floor?.RemoveTipController(SceneObject, index_);
        _floor = null;
        CollectEffects.Return(SceneObject);
    }
}

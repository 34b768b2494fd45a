using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.Scene.Tips;

/// <summary>
/// A floor's emotion bar: the hearts it holds (0 to the bar's capacity, saved clamped), its
/// fill that climbs a full bar per second and drains over the happy time, the heart's "full"
/// beat, and the hearts a collected tip sends it.
/// </summary>
public sealed class EmotionBarMeter : Component
{
    public const int ClickSound = 0;

    public FloorController Floor = null!;
    public Image Fill = null!;

    /// <summary>The heart at the end of the bar, which the flying hearts aim for.</summary>
    public SceneObject? Heart;

    private int _count;
    private float _fill;
    private bool _full;
    private float _beat;

    /// <summary>Hearts on the bar.</summary>
    public int Count => _count;

    /// <summary>Changes whenever the floor is reset; a heart sent before that does not count.</summary>
    public int Generation { get; private set; }

    /// <summary>The bar's capacity in hearts.</summary>
    public int Capacity => (int)Data.MaxTipCount;

    public bool IsFull => _count >= Capacity;

    private DataManager Data => DataManager.Of(Runtime);

    protected override void Awake()
    {
        var button = SceneObject.GetComponent<Button>();
        if (button != null)
            button.Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        // Out of view the bar does not move; it shows its place at once when seen again,
        // except while it drains, which carries on from where it was.
        if (!Floor.isHappy)
            SnapFill();
    }

    /// <summary>Sets the hearts (clamped to the capacity), writes them to the floor's record and moves the bar towards them.</summary>
    public void SetCount(int hearts)
    {
        _count = Math.Clamp(hearts, 0, Capacity);
        if (Floor.FloorData != null)
            Floor.FloorData.FloorModel.EmotionBarCount = _count;
        if (_count < Capacity && _full)
            SetFull(false);
    }

    /// <summary>A reset: no hearts, the bar empty at once, hearts still flying to it are void.</summary>
    public void ResetBar()
    {
        Generation++;
        _count = 0;
        SnapFill();
        SetFull(false);
    }

    /// <summary>One or (with the live-stream boost, or by the tower buff's chance) two hearts from a collected tip.</summary>
    public void SpawnHearts(Vector2 at)
    {
        if (Floor.isHappy)
            return;
        var data = Data;
        SpawnHeart(at);
        if (data.BoostLiveStream || TowerProgress.RollsDoubleTip(Services.Random.Range(0, 100), data.TowerBuffPercentDoubleTip))
            SpawnHeart(at);
    }

    /// <summary>A heart got here: one more, or a full bar during the tip lesson. Void on a happy or reset floor.</summary>
    public void HeartArrived(int generation)
    {
        if (generation != Generation || Floor.isHappy || Floor.FloorData == null)
            return;
        if (TipTutorial.Step(Runtime, Data) == TipTutorial.TipLesson)
            SetCount(Capacity);
        else
            SetCount(_count + 1);
    }

    protected override void Update()
    {
        if (_full)
        {
            // A full bar swells gently with the heart's beat, asking to be tapped.
            _beat += Time.UnscaledDeltaTime;
            SceneObject.LocalScale = new Vector2(1f + (0.06f * MathF.Max(0f, MathF.Sin(_beat * 7f))));
        }
        float target = Target;
        if (_fill < target)
        {
            _fill = MathF.Min(target, _fill + Time.DeltaTime);
            if (_fill >= target && _count >= Capacity)
                SetFull(true);
        }
        else if (_fill > target)
        {
            float happy = Data.Design.HappyTime;
            _fill = MathF.Max(target, _fill - (Time.DeltaTime / happy));
        }
        else
            return;
        Fill.FillAmount = _fill;
    }

    private float Target => (float)_count / Capacity;

    private void SnapFill()
    {
        _fill = Target;
        Fill.FillAmount = _fill;
        SetFull(_count >= Capacity && _count > 0);
    }

    private void SetFull(bool full)
    {
        _full = full;
        if (!full)
            SceneObject.LocalScale = Vector2.One;
        if (Heart != null)
            FloorCast.PlayLoop(Heart, full ? "full" : "idle");
    }

    private void SpawnHeart(Vector2 at)
    {
        var runtime = Runtime;
        if (!SmartPool.IsIn(runtime))
            return;
        var catalogue = CollectEffects.Templates(runtime);
        var template = catalogue.HeartDrop ??= FlyingHeart.BuildTemplate(CollectEffects.Holder(runtime));
        var heart = SmartPool.Of(runtime).Spawn(template, Vector2.Zero);
        CollectEffects.Place(heart, Floor.SceneObject, at);
        heart.GetComponent<FlyingHeart>()!.SetUpData(Heart ?? SceneObject, Floor.Type, this);
    }

    private void OnClick()
    {
        Runtime.GetSingleton<IInterfaceEffects>()?.PlayClick(ClickSound);
        Floor.OnBtnEmotionBarClick();
    }
}

using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// A heart from a collected tip: it scatters, waits, then chases its floor's emotion bar (which
/// moves when the tower scrolls) and adds one heart when it gets there.
/// </summary>
public sealed class FlyingHeart : Component
{
    private const float MaxSpeed = 5f;

    /// <summary>The emotion bar graphic it flies to.</summary>
    public SceneObject? Target;

    /// <summary>Type of the floor it belongs to.</summary>
    public int Floor;

    private EmotionBarMeter? _bar;
    private int _barGeneration;
    private FlightPath _path;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var image = parent.AddImage("HeartDrop", SpriteNames.Heart, new Vector2(64, 64));
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var o = image.SceneObject;
        o.AddComponent<FlyingHeart>();
        o.SetActive(false);
        return o;
    }

    /// <summary>Flies to <paramref name="bar"/>; the heart counts only on the bar as it is now (not after a reset).</summary>
    public void SetUpData(SceneObject target, int floor, EmotionBarMeter bar)
    {
        Target = target;
        Floor = floor;
        _bar = bar;
        _barGeneration = bar.Generation;
        _path.Begin(Services.Random, 0.7f);
        SceneObject.LocalZ = 0;
        FlightLedger.Of(Runtime)?.Add(this);
    }

    protected override void Update()
    {
        if (_path.Step(SceneObject, Target?.Position ?? SceneObject.Position, Time.DeltaTime, MaxSpeed))
            Land();
    }

    /// <summary>Arrives now: back to the pool, then one heart on the bar it was sent to.</summary>
    public void Land()
    {
        _path.Stop();
        FlightLedger.Of(Runtime)?.Remove(this);
        var bar = _bar;
        _bar = null;
        CollectEffects.Return(SceneObject);
        bar?.HeartArrived(_barGeneration);
    }
}

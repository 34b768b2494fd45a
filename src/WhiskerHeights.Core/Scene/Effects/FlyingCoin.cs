using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// A coin, like or dollar collected by hand: it scatters, waits a moment, flies to its counter
/// in the top bar and only then pays what it carries. Driven by its own update, so a hundred
/// coins in the air allocate nothing.
/// </summary>
public sealed class FlyingCoin : Component
{
    /// <summary>Scale the coins are spawned at.</summary>
    public const float UiScale = 0.8f;

    private const float MaxSpeed = 4f;

    public Image? Picture;

    /// <summary>Amount this coin carries.</summary>
    public double coin;

    /// <summary>1 coin icon (coins), 2 like icon (coins), 3 money icon (dollars).</summary>
    public int type;

    private FlightPath _path;
    private float _spin;
    private bool _owed;

    /// <summary>True from its set-up until it has paid.</summary>
    public bool InFlight => _owed;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var image = parent.AddImage("CoinDrop", SpriteNames.Coin, new Vector2(84, 84));
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var o = image.SceneObject;
        o.AddComponent<FlyingCoin>().Picture = image;
        o.SetActive(false);
        return o;
    }

    /// <summary>Starts the flight of <paramref name="amount"/> to the counter of <paramref name="kind"/>.</summary>
    public void SetUpData(double amount, int kind)
    {
        coin = amount;
        type = kind;
        _owed = true;
        if (Picture != null)
            Picture.Sprite = kind switch { CoinCredit.Like => SpriteNames.Like, CoinCredit.Dollar => SpriteNames.Dollar, _ => SpriteNames.Coin };
        _path.Begin(Services.Random, 1.7f);
        SceneObject.LocalZ = 0;
        FlightLedger.Of(Runtime)?.Add(this);
    }

    protected override void Update()
    {
        if (!_path.Running)
            return;
        float dt = Time.DeltaTime;
        // A coin turns as it flies: its width follows a cosine.
        _spin += dt * 9f;
        SceneObject.LocalScale = new Vector2(UiScale * MathF.Max(0.25f, MathF.Abs(MathF.Cos(_spin))), UiScale);
        var counter = Effects?.Counter(type);
        if (_path.Step(SceneObject, counter?.Position ?? SceneObject.Position, dt, MaxSpeed))
            Land();
    }

    /// <summary>Arrives now: the counter's punch, the pay, back to the pool. A coin never pays twice.</summary>
    public void Land()
    {
        _path.Stop();
        FlightLedger.Of(Runtime)?.Remove(this);
        if (_owed)
        {
            _owed = false;
            Effects?.PlayCollect(type);
            if (DataManager.IsIn(Runtime))
                CoinCredit.Pay(DataManager.Of(Runtime), coin, type);
        }
        SceneObject.LocalScale = new Vector2(UiScale);
        CollectEffects.Return(SceneObject);
    }

    private IInterfaceEffects? Effects => Runtime.GetSingleton<IInterfaceEffects>();
}

using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// Everything still flying in this game. Money in flight is not yet in the balance; a save
/// would lose it at quit, so at every save each flight lands at once and pays, exactly once.
/// </summary>
public sealed class FlightLedger : Component
{
    private readonly List<FlyingCoin> _coins = new(128);
    private readonly List<FlyingHeart> _hearts = new(32);

    public int CoinsInFlight => _coins.Count;

    public int HeartsInFlight => _hearts.Count;

    /// <summary>The ledger of <paramref name="runtime"/>'s game; none in a scene built without one.</summary>
    public static FlightLedger? Of(GameRuntime runtime) => runtime.GetSingleton<FlightLedger>();

    protected override void Awake()
    {
        Runtime.RegisterSingleton(this);
        Runtime.Signals.Listen<SaveStarting>(OnSaveStarting);
    }

    protected override void OnDestroy()
    {
        Runtime.Signals.Unlisten<SaveStarting>(OnSaveStarting);
        Runtime.UnregisterSingleton(this);
    }

    internal void Add(FlyingCoin coin)
    {
        if (!_coins.Contains(coin))
            _coins.Add(coin);
    }

    internal void Remove(FlyingCoin coin) => _coins.Remove(coin);

    internal void Add(FlyingHeart heart)
    {
        if (!_hearts.Contains(heart))
            _hearts.Add(heart);
    }

    internal void Remove(FlyingHeart heart) => _hearts.Remove(heart);

    /// <summary>Lands every flight now: coins pay, hearts fill their bars.</summary>
    public void LandAll()
    {
        for (int i = _coins.Count - 1; i >= 0; i--)
        {
            if (i < _coins.Count)
                _coins[i].Land();
        }
        for (int i = _hearts.Count - 1; i >= 0; i--)
        {
            if (i < _hearts.Count)
                _hearts[i].Land();
        }
    }

    private void OnSaveStarting(ref SaveStarting _) => LandAll();
}

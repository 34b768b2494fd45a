using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// For measuring: keeps a set number of coins in the air, flying from the middle of the screen
/// to the top bar, and sends each shown floor's emotion bar a heart every second.
/// </summary>
public sealed class CollectShower : Component
{
    public int Coins = 100;

    private readonly List<FloorController> _floors = [];
    private float _heartWait;

    /// <summary>Fills the pools first, so the shower never makes an object while it is measured.</summary>
    public void Prepare()
    {
        var catalogue = CollectEffects.Templates(Runtime);
        var pool = SmartPool.Of(Runtime);
        pool.Preload(catalogue.CoinDrop ??= FlyingCoin.BuildTemplate(CollectEffects.Holder(Runtime)), Coins + 20);
        pool.Preload(catalogue.HeartDrop ??= FlyingHeart.BuildTemplate(CollectEffects.Holder(Runtime)), 40);
        Runtime.Scene.Roots[0].GetComponentsInChildren(_floors, includeInactive: true);
    }

    protected override void Update()
    {
        var ledger = FlightLedger.Of(Runtime);
        if (ledger == null)
            return;
        var random = Services.Random;
        for (int i = ledger.CoinsInFlight; i < Coins; i++)
        {
            var at = new Vector2(random.Range(200f, 880f), random.Range(500f, 1400f));
            CollectEffects.SpawnFlyingCoin(Runtime, at, 1, casual: false, CoinCredit.Coin);
        }
        if ((_heartWait -= Time.DeltaTime) > 0)
            return;
        _heartWait = 1f;
        for (int i = 0; i < _floors.Count; i++)
        {
            var floor = _floors[i];
            if (floor.floorPosState == FloorPosState.Mid && floor.HasDirector)
                floor.EmotionMeter.SpawnHearts(floor.SceneObject.Position);
        }
    }
}

using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// For measuring: keeps a set number of coins in the air, flying from the middle of the screen
/// to the top bar, and sends each shown floor's emotion bar a heart every second.
/// </summary>
public sealed class CollectShower
{
    private readonly GameRuntime _runtime;
    private readonly int _coins;
    private readonly List<FloorController> _floors = [];
    private float _heartWait;

    /// <summary>Fills the pools first, so the shower never makes an object while it is measured.</summary>
    public CollectShower(GameRuntime runtime, int coins)
    {
        _runtime = runtime;
        _coins = coins;
        CollectEffects.Preload(runtime, coins + 20, 40);
        var roots = runtime.Scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            roots[i].GetComponentsInChildren(_floors, includeInactive: true);
        // Hearts fly as children of their floor: each floor's list of children is grown for a
        // few at once now rather than the first time that many are in the air.
        var hearts = new List<SceneObject>();
        for (int i = 0; i < _floors.Count; i++)
        {
            for (int k = 0; k < 12; k++)
                hearts.Add(SmartPool.Of(runtime).Spawn(GamePlayResource.Of(runtime).HeartDrop!, Vector2.Zero));
            foreach (var heart in hearts)
                heart.SetParent(_floors[i].SceneObject);
            foreach (var heart in hearts)
                CollectEffects.Return(heart);
            hearts.Clear();
        }
        runtime.FrameUpdate += Step;
    }

    private void Step()
    {
        var ledger = FlightLedger.Of(_runtime);
        if (ledger == null)
            return;
        var random = _runtime.Services.Random;
        for (int i = ledger.CoinsInFlight; i < _coins; i++)
        {
            var at = new Vector2(random.Range(200f, 880f), random.Range(500f, 1400f));
            CollectEffects.SpawnFlyingCoin(_runtime, at, 1, casual: false, CoinCredit.Coin);
        }
        if ((_heartWait -= _runtime.Time.DeltaTime) > 0)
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

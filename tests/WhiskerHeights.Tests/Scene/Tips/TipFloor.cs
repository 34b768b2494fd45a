using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Tests.Scene.Tips;

/// <summary>The tower with floor 1 (and optionally 2) open with a director, in view, ready for tips.</summary>
internal sealed class TipFloor
{
    public TipFloor(int floors = 1, bool makeUp = false, int seed = 1)
    {
        Tower = new TowerGame(seed: seed);
        for (int type = 1; type <= floors; type++)
        {
            var model = Tower.Model(type);
            model.CurrentNumber = 30;
            model.BoostDirectorLevel = 1;
            model.BoostMakeUpLevel = makeUp ? 1 : 0;
        }
        Tower.Manager.SetUpFloor();
        // The floors run but do not pay while a test counts what the tips pay.
        for (int type = 1; type <= floors; type++)
            Tower.Model(type).CurrentCountDownTime = 1e6f;
        Tower.ShowFloor(1);
        Game.StepSeconds(0.5f);
    }

    public TowerGame Tower { get; }

    public HeadlessGame Game => Tower.Game;

    public FloorController Floor => Tower.Floor(1);

    public WhiskerHeights.UI.UIController Ui => WhiskerHeights.UI.UIController.Of(Tower.Runtime);

    public double Coins => Tower.Coins;

    public double Rate => Tower.Manager.ResourceCurrentJobPerSecNoNeedDir.value;

    public FlightLedger Ledger => FlightLedger.Of(Tower.Runtime)!;

    public HappyTimeKeeper Happy => HappyTimeKeeper.Of(Tower.Runtime)!;

    /// <summary>The tips now on floor 1, in the order they were placed.</summary>
    public List<TipController> Tips()
    {
        var tips = new List<TipController>();
        Floor.SceneObject.GetComponentsInChildren(tips, includeInactive: false);
        return tips;
    }

    /// <summary>Places a tip on floor 1 and waits for it to finish coming in.</summary>
    public TipController PlaceTip()
    {
        int before = Tips().Count;
        Floor.SpawnTip();
        Game.StepSeconds(0.6f);
        var tips = Tips();
        Assert.Equal(before + 1, tips.Count);
        return tips[^1];
    }

    /// <summary>Taps the tip where the player sees it; true when the tap landed on it.</summary>
    public bool Tap(TipController tip) => Game.Click(HeadlessGame.Path(tip.Touch!.SceneObject));
}

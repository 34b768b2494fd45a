using Quorzel.Tools;
using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Tips;
using WhiskerHeights.UI;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// The busiest tower for measuring: ten open floors with directors whose cycles are shorter
/// than a frame, so every floor pays, and every display refreshes, every frame, while three
/// boosts run with their countdowns on the top bar. The frame
/// tests, the benchmarks and the bench mode build the same tower.
/// </summary>
public static class BusyTower
{
    public const float ShortCycle = 0.001f;

    /// <summary>Coefficients whose every cycle lasts <see cref="ShortCycle"/>.</summary>
    public static void ShortenCycles(FunctionParameter coefficients)
    {
        var loop = coefficients.TimeSpawnLoop;
        if (loop == null)
            return;
        for (int i = 0; i < loop.Length; i++)
            loop[i] = ShortCycle;
    }

    /// <summary>Opens the ten floors with directors and plenty of coins, sets them up again and puts a tip on every spot.</summary>
    public static void OpenAllWithDirectors(DataManager manager)
    {
        // A game well past the guided play: no lesson covers the tower or holds the tips back.
        manager.Tutorial = TutorialStep.Done;
        if (UIController.IsIn(manager.Runtime))
            UIController.Of(manager.Runtime).PanelTutorial?.SetActive(false);
        var floors = manager.ListCurrentFloors;
        for (int i = 0; i < floors.Count; i++)
        {
            var model = floors[i].FloorModel;
            model.CurrentNumber = 30 + (i * 7);
            model.BoostDirectorLevel = 1;
        }
        manager.AddTotalResource(1e15, false);
        manager.SetUpFloor();
        // Like pops overlap now and then; a pool that already holds enough never grows mid-game.
        var like = GamePlayResource.Of(manager.Runtime).pfLike;
        if (like != null && SmartPool.IsIn(manager.Runtime))
            SmartPool.Of(manager.Runtime).Preload(like, 2 * floors.Count);
        // Every tip spot of every floor may hold a tip.
        var tip = GamePlayResource.Of(manager.Runtime).pfHandTip;
        if (tip != null && SmartPool.IsIn(manager.Runtime))
            SmartPool.Of(manager.Runtime).Preload(tip, FloorTips.MaxTipsOnFloor * floors.Count);
        var tower = GamePlayController.Of(manager.Runtime);
        for (int type = 1; type <= floors.Count; type++)
        {
            var floor = tower.GetFloorController(type);
            while (floor != null && floor.ListSpawnTipPos.Contains(true))
                floor.SpawnTip();
        }
    }

    /// <summary>A hundred coins and some hearts always in the air.</summary>
    public static CollectShower AddCollectShower(DataManager manager) => new(manager.Runtime, 100);

    /// <summary>
    /// Three boosts running for a day, with their top-bar icons: the one-second timer and the
    /// icons' countdowns then work in every measured frame.
    /// </summary>
    public static void StartThreeBoosts(DataManager manager)
    {
        var runtime = manager.Runtime;
        BOOST_TYPE[] kinds = [BOOST_TYPE.MORE_PROFIT, BOOST_TYPE.REDUCE_UPGRADE_COST, BOOST_TYPE.REDUCE_PROCESS_TIME];
        foreach (var kind in kinds)
        {
            var timer = TimedBoosts.Start(manager, kind, 86400, kind == BOOST_TYPE.MORE_PROFIT ? 2f : 0.5f);
            if (UIController.IsIn(runtime))
                UIController.Of(runtime).SpawnItemEffectIcon(timer);
        }
    }

    /// <summary>
    /// Builds the real game scene on <paramref name="runtime"/> as the busiest tower, with the
    /// autosave off: the tower it plays is for measuring, not progress to keep. With
    /// <paramref name="busiest"/> off the floors keep their design cycles and nothing extra is
    /// kept in the air (no coin shower, no boosts): a big tower as a player leaves it.
    /// </summary>
    public static DataManager BuildGameScene(GameRuntime runtime, bool busiest = true)
    {
        runtime.MakeCurrent();
        var root = GameScene.BuildAsleep(runtime);
        var manager = root.GetComponentInChildren<DataManager>(includeInactive: true)
            ?? new SceneObject(runtime, nameof(DataManager), root).AddComponent<DataManager>();
        var coefficients = GameDataLoader.LoadFallbackCoefficients(runtime.Services.DataRoot).FunctionParameter!;
        if (busiest)
            ShortenCycles(coefficients);
        manager.FunctionParameter = coefficients;
        root.SetActive(true);
        runtime.Tick(1f / 60f);
        manager.autoSaveEnabled = false;
        OpenAllWithDirectors(manager);
        if (busiest)
        {
            AddCollectShower(manager);
            StartThreeBoosts(manager);
        }
        return manager;
    }
}

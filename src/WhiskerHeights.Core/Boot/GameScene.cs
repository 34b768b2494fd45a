using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.Progression;
using WhiskerHeights.Rewards;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Tips;
using WhiskerHeights.UI;

namespace WhiskerHeights.Boot;

/// <summary>
/// The game scene, piece by piece: the one place controllers are added. Each step builds
/// under the scene root it is given (never as new top-level objects), and the scene wakes
/// as a whole once every step has run.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// Every step at once under a new, inactive scene root, without the boot sequence: for hosts
    /// that measure or test the game scene directly. The caller wakes it with SetActive(true).
    /// </summary>
    public static SceneObject BuildAsleep(GameRuntime runtime)
    {
        using var scope = runtime.Enter();
        var root = new SceneObject(runtime, GameSceneLoad.RootName);
        root.SetActive(false);
        foreach (var step in Steps())
            step.Build(root);
        return root;
    }

    public static IEnumerable<GameSceneStep> Steps()
    {
        yield return new GameSceneStep("Pool", root =>
        {
            var pool = new SceneObject(root.Runtime, nameof(SmartPool), root);
            pool.AddComponent<SmartPool>();
            pool.AddComponent<InstantiteSpawPrefabs>();
        });
        yield return new GameSceneStep("State", root =>
        {
            var state = new SceneObject(root.Runtime, nameof(DataManager), root);
            state.AddComponent<SaveGameController>();
            Language.ListenToGame(root.Runtime);
            root.Runtime.RegisterSingleton<ISaveWording>(new LanguageSaveWording(root.Runtime));
            HandCoefficients(root.Runtime, state.AddComponent<DataManager>());
            state.AddComponent<UpgradeOffers>();
            state.AddComponent<Economy.Effects.TimerManager>();
        });
        yield return new GameSceneStep("Tower", root => BuildTower(root));
        yield return new GameSceneStep("Interface", root =>
        {
            new SceneObject(root.Runtime, nameof(SoundController), root).AddComponent<SoundController>();
            ProgressionTemplates.Register(UiTemplates.Of(root.Runtime));
            var ui = UiShellLayout.Build(root);
            RewardsLayout.Install(ui);
            InstallRewards(ui);
            ProgressionLayout.Build(root);
        });
        yield return new GameSceneStep("Progression", root =>
        {
            HappyTimePanels.Register(UiTemplates.Of(root.Runtime));
            new SceneObject(root.Runtime, nameof(HappyTimeOpener), root).AddComponent<HappyTimeOpener>();
        });
    }

    /// <summary>Videos, quests, calendar, invitation and rating, with their settings and the links the boot sequence fetched.</summary>
    private static void InstallRewards(UIController ui)
    {
        var runtime = ui.Runtime;
        var services = runtime.Services;
        var remote = runtime.GetSingleton<RemoteConfigDataFakeData>();
        var links = new SocialLinks(remote?.GooglePlayLink ?? RemoteConfigDataFakeData.DefaultGooglePlayLink, remote?.FacebookLink ?? RemoteConfigDataFakeData.DefaultFacebookLink);
        RewardFeatures.Install(ui, RewardSettings.Read(services.DataRoot, services.DataFolder.PersistentDataPath, services.Log), links);
    }

    /// <summary>The coefficients the boot sequence parsed go to the state manager; a scene built without a boot keeps the authored ones.</summary>
    private static void HandCoefficients(GameRuntime runtime, DataManager data)
    {
        if (runtime.GetSingleton<RemoteConfigDataFakeData>()?.remoteConfigData?.FunctionParameter is { } coefficients)
            data.FunctionParameter = coefficients;
    }

    /// <summary>The building with its ten floors, the bird over it and the controller that runs them.</summary>
    public static GamePlayController BuildTower(SceneObject root)
    {
        // The catalogue lives in the game scene: made on demand it would be a top-level object
        // that the end of the boot scene destroys, templates and all.
        new SceneObject(root.Runtime, nameof(GamePlayResource), root).AddComponent<GamePlayResource>();
        LabelLocaliser.Register(root.Runtime);
        var tower = TowerBuilding.Build(root);
        var bird = BirdVideoRewardController.Build(tower.SceneObject);
        var controller = new SceneObject(root.Runtime, nameof(GamePlayController), root).AddComponent<GamePlayController>();
        controller.FloorContainer = tower.FloorContainer;
        controller.Bird = bird.SceneObject;
        controller.SceneObject.AddComponent<FlightLedger>();
        controller.SceneObject.AddComponent<TipPlacer>();
        controller.SceneObject.AddComponent<HappyTimeKeeper>();
        var camera = new SceneObject(root.Runtime, "MainCamera", root);
        camera.AddComponent<Camera2D>();
        camera.AddComponent<SmoothCamera2D>();
        camera.AddComponent<QzEasyController>();
        return controller;
    }
}

using System.Diagnostics;
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>
/// The composition root: makes the running game, builds the boot scene and, once the
/// coefficients are set, the game scene from <see cref="Steps"/>. The desktop host and the
/// headless test host both start the game through here.
/// </summary>
public sealed class GameBootstrap
{
    public const string BootSceneName = "BootScene";

    public GameBootstrap(GameServices services)
    {
        Runtime = new GameRuntime(services);
        Steps = [.. GameScene.Steps()];
    }

    public GameRuntime Runtime { get; }

    /// <summary>What the game scene is built from, in order; hosts and tests may add their own.</summary>
    public List<GameSceneStep> Steps { get; }

    public RemoteConfigDataFakeData? Boot { get; private set; }

    /// <summary>The game scene's root, once it has been activated.</summary>
    public SceneObject? GameSceneRoot { get; private set; }

    public bool IsGameSceneActive => GameSceneRoot != null;

    public event Action<SceneObject>? GameSceneActivated;

    /// <summary>Builds the boot scene; its controller runs the sequence from the next frame on.</summary>
    public RemoteConfigDataFakeData Start()
    {
        Runtime.MakeCurrent();
        var scene = new SceneObject(Runtime, BootSceneName);
        var splash = new SceneObject(Runtime, "Splash", scene);
        var bar = new SceneObject(Runtime, "LoadingBar", scene) { LocalPosition = new Vector2(0, -700) };
        new SceneObject(Runtime, "Fill", bar);
        var left = new SceneObject(Runtime, "Left", bar) { LocalPosition = new Vector2(-380, 0) };
        var right = new SceneObject(Runtime, "Right", bar) { LocalPosition = new Vector2(380, 0) };
        var meow = new SceneObject(Runtime, "Meow", bar) { LocalPosition = left.LocalPosition };

        var boot = new SceneObject(Runtime, nameof(RemoteConfigDataFakeData)).AddComponent<RemoteConfigDataFakeData>();
        boot.splash = splash;
        boot.left = left;
        boot.right = right;
        boot.meow = meow;
        boot.GameSceneLoader = LoadGameScene;
        BootScreen.Dress(scene, boot);
        Boot = boot;
        return boot;
    }

    /// <summary>
    /// Headless start: ticks frames of <paramref name="frameSeconds"/> until the game scene is
    /// active or the boot failed, waiting briefly for the outside services between frames.
    /// </summary>
    public bool RunUntilGameScene(float frameSeconds = 1f / 60f, double realSecondsLimit = 60)
    {
        var boot = Boot ?? Start();
        var watch = Stopwatch.StartNew();
        while (!IsGameSceneActive && boot.Stage != BootStage.Failed && watch.Elapsed.TotalSeconds < realSecondsLimit)
        {
            Runtime.Tick(frameSeconds);
            if (boot.Stage is BootStage.WaitingForReadiness or BootStage.Fetching)
                Thread.Sleep(1);
        }
        return IsGameSceneActive;
    }

    private GameSceneLoad LoadGameScene()
    {
        var load = new GameSceneLoad(Runtime, Steps);
        load.Activated += root =>
        {
            GameSceneRoot = root;
            GameSceneActivated?.Invoke(root);
        };
        return load;
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>
/// Builds the game scene one step per frame under an inactive root. Once every step has run
/// and activation is allowed, the boot scene is unloaded and the game scene wakes.
/// </summary>
public sealed class GameSceneLoad : ISceneLoad
{
    public const string RootName = "GameScene";

    private readonly GameRuntime _runtime;
    private readonly IReadOnlyList<GameSceneStep> _steps;
    private readonly SceneObject _root;
    private int _done;

    public GameSceneLoad(GameRuntime runtime, IReadOnlyList<GameSceneStep> steps)
    {
        _runtime = runtime;
        _steps = steps;
        _root = new SceneObject(runtime, RootName) { KeepAcrossScenes = true };
        _root.SetActive(false);
        runtime.FrameUpdate += Advance;
    }

    public SceneObject Root => _root;

    /// <summary>0.9 once every step has run (exactly, so the boot's readiness test always passes), 1 when active.</summary>
    public float Progress => IsDone ? 1f : _done >= _steps.Count ? 0.9f : 0.9f * _done / _steps.Count;

    public bool IsDone { get; private set; }

    public bool AllowSceneActivation { get; set; }

    public event Action<SceneObject>? Activated;

    private void Advance()
    {
        if (_done < _steps.Count)
        {
            using (_runtime.Enter())
                _steps[_done].Build(_root);
            _done++;
            return;
        }
        if (!AllowSceneActivation)
            return;
        _runtime.FrameUpdate -= Advance;
        _runtime.Scene.UnloadScene();
        _root.KeepAcrossScenes = false;
        _root.SetActive(true);
        IsDone = true;
        Activated?.Invoke(_root);
    }
}

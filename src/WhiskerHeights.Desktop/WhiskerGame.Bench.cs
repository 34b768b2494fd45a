using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>The --bench mode: the busy scene and an empty frame, measured side by side.</summary>
public sealed partial class WhiskerGame
{
    private BenchRun? _bench;
    private BenchPhase _benchPhase;
    private bool _benchFrameOpen;
    private long _lastDrawCalls;
    private bool _benchShotPending;

    private void StartBench(GameServices services)
    {
        if (_options.BenchTower)
        {
            _runtime = new GameRuntime(ThrowawayProfile(services));
            BusyTower.BuildGameScene(_runtime);
        }
        else
        {
            _runtime = new GameRuntime(services);
            BusyScene.Build(_runtime);
        }
        _bench = new BenchRun(_options.BenchFrames);
        _benchShotPending = _options.ScreenshotPath != null;
    }

    /// <summary>
    /// The measured tower must never reach the player's save or settings, whatever the quit path
    /// writes: it plays in a fresh folder with preferences held in memory.
    /// </summary>
    private static GameServices ThrowawayProfile(GameServices services)
    {
        string folder = Path.Combine(Path.GetTempPath(), "whisker-heights-bench-" + Environment.ProcessId);
        var dataFolder = new DataFolder(folder);
        return new GameServices
        {
            Clock = services.Clock,
            Random = services.Random,
            Preferences = new MemoryPreferences(),
            DataFolder = dataFolder,
            Log = services.Log,
            Audio = services.Audio,
            Sprites = services.Sprites,
            Device = services.Device,
            Files = services.Files,
            DataRoot = services.DataRoot,
        };
    }

    /// <summary>One bench update; false when the frame should not tick the game.</summary>
    private bool UpdateBench()
    {
        var bench = _bench!;
        if (_benchFrameOpen)
            bench.EndFrame(_lastDrawCalls, _benchPhase == BenchPhase.Busy ? _renderer.SpritesDrawn : 0);
        _benchFrameOpen = false;
        if (bench.IsDone)
        {
            if (_benchShotPending)
            {
                _benchPhase = BenchPhase.Busy; // one more busy frame, drawn with the screenshot
                return true;
            }
            Console.WriteLine(bench.Report(FirstFrameSeconds));
            _runtime.Services.Log.Info("Bench finished" + Environment.NewLine + bench.Report(FirstFrameSeconds));
            Exit();
            return false;
        }
        _benchPhase = bench.BeginFrame();
        _benchFrameOpen = true;
        return _benchPhase == BenchPhase.Busy;
    }

    private void DrawBench(in Rendering.CanvasViewport viewport)
    {
        var bench = _bench!;
        bench.Mark(BenchSection.Update);
        if (_benchPhase == BenchPhase.Empty)
        {
            GraphicsDevice.Clear(Rendering.SceneRenderer.BarColor);
        }
        else
        {
            var list = _runtime.BuildDrawList();
            bench.Mark(BenchSection.DrawList);
            _renderer.Draw(viewport, list, _runtime.SpriteIds);
        }
        bench.Mark(BenchSection.Submit);
        _lastDrawCalls = GraphicsDevice.Metrics.DrawCount;
        if (bench.IsDone && _benchShotPending)
        {
            Rendering.Screenshot.Save(GraphicsDevice, _options.ScreenshotPath!, _host.Log);
            _benchShotPending = false;
        }
    }
}

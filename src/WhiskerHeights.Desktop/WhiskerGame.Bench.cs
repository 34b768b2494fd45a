using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>The --bench modes: the busy scene and an empty frame side by side, and the game at rest.</summary>
public sealed partial class WhiskerGame
{
    private BenchRun? _bench;
    private BenchPhase _benchPhase;
    private bool _benchFrameOpen;
    private long _lastDrawCalls;
    private bool _benchShotPending;
    private readonly List<string> _throwaway = [];
    private RestBench? _rest;
    private GameServices? _restServices;

    /// <summary>Whether the window counts as focused for pacing; the rest measurement plays both.</summary>
    private bool Focused => _rest == null ? IsActive : _rest.Drawing != RestDrawing.PacedBackground;

    private void StartRest(GameServices services)
    {
        _rest = new RestBench(_options.RestSeconds);
        _restServices = services;
        _rest.Update(Seconds, _framesDrawn, 0);
        BuildRestScene();
    }

    /// <summary>The scene of the rest measurement's current part, in a throwaway profile of its own.</summary>
    private void BuildRestScene()
    {
        var rest = _rest!;
        _runtime?.Quit();
        var services = ThrowawayProfile(_restServices!, rest.Scene.ToString());
        if (rest.Scene == RestScene.NewGame)
        {
            var bootstrap = new GameBootstrap(services);
            _runtime = bootstrap.Runtime;
            bootstrap.Start();
        }
        else
        {
            _runtime = new GameRuntime(services);
            BusyTower.BuildGameScene(_runtime, busiest: false);
        }
        _runtime.PosesOnDraw = true; // as the game's own window does
        // sprite ids are numbered per game, and the renderer keeps a table of them
        _art.Renew();
        ResetElapsedTime();
    }

    /// <summary>One update of the rest measurement; false once it is over and the window closes.</summary>
    private bool UpdateRest()
    {
        var rest = _rest!;
        if (rest.Update(Seconds, _framesDrawn, _updates))
        {
            if (rest.IsDone)
            {
                Console.WriteLine(rest.Report());
                _host.Log.Info("Rest measured" + Environment.NewLine + rest.Report());
                Exit();
                return false;
            }
            BuildRestScene();
        }
        _pacing.Pacer.Enabled = rest.Drawing != RestDrawing.EveryUpdate;
        return true;
    }

    private void StartBench(GameServices services)
    {
        if (_options.BenchTower)
        {
            _runtime = new GameRuntime(ThrowawayProfile(services, "tower"));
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
    private GameServices ThrowawayProfile(GameServices services, string name)
    {
        string folder = Path.Combine(Path.GetTempPath(), "whisker-heights-bench-" + Environment.ProcessId + "-" + name);
        _throwaway.Add(folder);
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
            bench.EndFrame(_lastDrawCalls, _benchPhase == BenchPhase.Busy ? _art.Renderer.SpritesDrawn : 0);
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
            _art.Renderer.Draw(viewport, list, _runtime.SpriteIds);
        }
        bench.Mark(BenchSection.Submit);
        _lastDrawCalls = GraphicsDevice.Metrics.DrawCount;
        if (bench.IsDone && _benchShotPending)
        {
            Rendering.Screenshot.Save(GraphicsDevice, _options.ScreenshotPath!, _host.Log);
            _benchShotPending = false;
        }
    }

    /// <summary>Removes the measured games' folders once they have quit and saved.</summary>
    private void RemoveThrowawayProfiles()
    {
        foreach (string folder in _throwaway)
        {
            try
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
            }
            catch (IOException e)
            {
                _host.Log.Warn("Bench folder left behind: " + folder + " (" + e.Message + ")");
            }
        }
    }
}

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
        _runtime = new GameRuntime(services);
        BusyScene.Build(_runtime);
        _bench = new BenchRun(_options.BenchFrames);
        _benchShotPending = _options.ScreenshotPath != null;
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

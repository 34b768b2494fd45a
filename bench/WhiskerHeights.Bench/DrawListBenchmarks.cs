/*
 * Measures draw-list building alone, and together with a game step, on the scene made by
 * BusyListScene. Both benchmarks share one game, and returning the list's count keeps the work
 * from being optimised away.
 */
using BenchmarkDotNet.Attributes;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Bench;

/// <summary>Building the draw list, and a whole headless frame, for a busy scene.</summary>
[MemoryDiagnoser]
public class DrawListBenchmarks
{
    private HeadlessGame _game = null!;

    [Params(100, 400)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        BusyListScene.Build(_game.Runtime, Rows, worldSprites: 200);
        // Sixty frames run first, so first-use costs fall outside the measurement.
        for (int i = 0; i < 60; i++)
        {
            _game.Step();
            _game.Runtime.BuildDrawList();
        }
    }

    [Benchmark]
    public int BuildDrawList() => _game.Runtime.BuildDrawList().Count;

    [Benchmark]
    public int FrameUpdateAndDraw()
    {
        _game.Step();
        return _game.Runtime.BuildDrawList().Count;
    }
}

using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Bench;

/// <summary>
/// An hour of play of the real game scene, headless: ten open floors with directors on their
/// design cycles, every update running the whole scene (floors, displays, characters, top bar).
/// Production is exact at any step, so an hour in one-second steps earns what it does at sixty a
/// second; the "x real time" column says how many times faster than real time the hour runs.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[Config(typeof(RealTimeConfig))]
public class HourOfPlayBench
{
    public const int PlayedSeconds = 3600;

    private HeadlessGame _game = null!;
    private ManualClock _clock = null!;

    [Params(1, 10, 60)]
    public int UpdatesPerSecond { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        _clock = _game.Clock!;
        BusyTower.BuildGameScene(_game.Runtime, busiest: false);
        PlayHour(); // the first hour fills the pools and caches a long game keeps
    }

    [Benchmark(Description = "one hour of play")]
    public void PlayHour()
    {
        var runtime = _game.Runtime;
        long steps = (long)PlayedSeconds * UpdatesPerSecond;
        long ticksPerStep = TimeSpan.TicksPerSecond / UpdatesPerSecond;
        float step = 1f / UpdatesPerSecond;
        var advance = TimeSpan.FromTicks(ticksPerStep);
        for (long i = 0; i < steps; i++)
        {
            _clock.Advance(advance);
            runtime.Tick(step);
        }
    }
}

using Quorzel.Tools;
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Scene;
using Xunit.Abstractions;

namespace WhiskerHeights.Tests.Hardening;

/// <summary>
/// A day of play, unattended as an idle game is: ten floors with directors paying on their
/// cycles, like pops from the pool, the autosave every half minute, and every hour the window
/// minimised and restored (a save and a reload) and a round of buying. What the game holds
/// must level off: scene objects, pooled objects, running timers and tweens, managed memory.
/// </summary>
[Collection(AloneCollection.Name)]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int Hours = 24;
    private const float Step = 1f;

    [Fact]
    public void ADayOfPlayStopsGrowing()
    {
        // A log that keeps nothing: the test log holds every line, which is the host's memory, not the game's.
        var services = GameServices.ForTests();
        var game = new TowerGame(services: new GameServices
        {
            Clock = services.Clock,
            Random = services.Random,
            Preferences = services.Preferences,
            DataFolder = services.DataFolder,
            Log = NullLog.Instance,
        });
        BusyTower.OpenAllWithDirectors(game.Manager);
        var runtime = game.Runtime;
        var samples = new List<Sample>();
        for (int hour = 1; hour <= Hours; hour++)
        {
            for (float t = 0; t < 3600; t += Step)
            {
                game.Game.Clock!.Advance(TimeSpan.FromSeconds(Step));
                runtime.Tick(Step);
            }
            runtime.Signals.Send(new ApplicationPaused(true));
            game.Game.Clock!.Advance(TimeSpan.FromMinutes(5));
            runtime.Signals.Send(new ApplicationPaused(false));
            for (int type = 1; type <= 10; type++)
                game.Manager.GetFloorData(type).FloorModel.CurrentNumber += 1;
            game.Manager.SetUpFloor();
            samples.Add(Measure(hour, runtime, game));
        }

        output.WriteLine("hour | scene objects | pooled objects (made) | timers | sequences + tweens | managed KB");
        foreach (var s in samples)
            output.WriteLine($"{s.Hour} | {s.SceneObjects} | {s.Pooled} | {s.Timers} | {s.Running} | {s.ManagedBytes / 1024}");
        var firstHalf = samples.Take(Hours / 2).ToList();
        var secondHalf = samples.Skip(Hours / 2).ToList();
        Assert.True(secondHalf.Max(s => s.SceneObjects) <= firstHalf.Max(s => s.SceneObjects), "scene objects kept growing");
        Assert.True(secondHalf.Max(s => s.Pooled) <= firstHalf.Max(s => s.Pooled), "the pools kept making objects");
        Assert.True(secondHalf.Max(s => s.Timers) <= firstHalf.Max(s => s.Timers), "timers kept piling up");
        Assert.True(secondHalf.Max(s => s.Running) <= firstHalf.Max(s => s.Running), "sequences or tweens kept piling up");
        // Memory moves with the collector; a leak shows as growth hour after hour, not as noise.
        Assert.True(secondHalf.Max(s => s.ManagedBytes) <= firstHalf.Max(s => s.ManagedBytes) * 1.1, "managed memory kept growing");
        Assert.True(game.Coins > 0 && double.IsFinite(game.Coins));
    }

    private static Sample Measure(int hour, GameRuntime runtime, TowerGame game)
    {
        int objects = 0;
        foreach (var root in runtime.Scene.Roots)
            objects += Count(root);
        int pooled = SmartPool.IsIn(runtime) ? SmartPool.Of(runtime).Pools.Values.Sum(p => p.NextId) : 0;
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        return new Sample(hour, objects, pooled, game.Manager.TimerItems.Count, runtime.Sequences.Count + runtime.Tweens.Count, bytes);
    }

    private static int Count(SceneObject node)
    {
        int n = 1;
        for (int i = 0; i < node.ChildCount; i++)
            n += Count(node.GetChild(i));
        return n;
    }

    private readonly record struct Sample(int Hour, int SceneObjects, int Pooled, int Timers, int Running, long ManagedBytes);
}

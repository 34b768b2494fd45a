/*
 * Steps a headless game filled with looping skeleton characters, created once in Setup, so each
 * measured frame is mainly animation work.
 */
using BenchmarkDotNet.Attributes;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Bench;

/// <summary>A tower's worth of animated characters stepping a frame: the allocation column must read 0 B.</summary>
[MemoryDiagnoser]
public class SkeletonBenchmarks
{
    private HeadlessGame _game = null!;

    [Params(30)]
    public int Characters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        string[] states = ["idle", "run", "special", "sleep", "happy"];
        for (int i = 0; i < Characters; i++)
        {
            var rig = new SceneObject(_game.Runtime, "cat" + i).AddComponent<SkeletonAnimation>();
            // Rig and skin repeat every ten characters and states every five, so characters 2, 12
            // and 22 match: rig index 2, "skin3", "special". Thirty characters are three copies of
            // ten combinations.
            rig.SkeletonData = RigCatalog.CatIdols[i % 10];
            rig.SetSkin("skin" + ((i % 10) + 1));
            rig.Play(states[i % states.Length], loop: true);
        }
        // Two simulated-start passes' worth of work, 120 steps, runs before measuring so first-use
        // allocations are not counted.
        for (int i = 0; i < 120; i++)
            _game.Step();
    }

    [Benchmark]
    public void Frame() => _game.Step();
}

/*
 * Times single economy formulas on a default save whose ten floors are given falling performer
 * counts and mixed boost levels. Setup prepares the data manager and one floor, and the benchmarks
 * only query those two.
 */
using BenchmarkDotNet.Attributes;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Bench;

/// <summary>
/// The floor list, upgrade rows and top bar call these many times a frame and nothing is
/// cached, so each must stay cheap and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FloorFormulaBench
{
    private DataManager _manager = null!;
    private FloorData _floor = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ = new GameRuntime(GameServices.ForTests());
        _manager = DataManager.Instance;
        _manager.LoadDataDefault();
        int[] performers = [140, 120, 110, 95, 80, 70, 60, 45, 30, 12];
        // Needs at least ten entries in ListCurrentFloors, one for each performer count.
        for (int i = 0; i < performers.Length; i++)
        {
            var model = _manager.ListCurrentFloors[i].FloorModel;
            model.CurrentNumber = performers[i];
            model.BoostDirectorLevel = i < 6 ? 2 : 0;
            model.BoostManagerLevel = 3;
            model.BoostMakeUpLevel = i < 4 ? 1 : 0;
        }
        // Called after the loop, once the performer counts it may draw on are in place.
        _manager.SetBoostTotalMileStone();
        // The fifth floor has 80 performers, director level 2, manager level 3 and no make-up
        // boost.
        _floor = _manager.ListCurrentFloors[4];
    }

    [Benchmark]
    public double LikePerSpawn() => _floor.LikePerSpawn;

    [Benchmark]
    public float TimeSpawnLike() => _floor.TimeSpawnLike;

    [Benchmark]
    public double GetCoinToUpgradeFloor() => _floor.GetCoinToUpgradeFloor(10);

    [Benchmark]
    public int MaxNumberFloorCanBuy() => _floor.MaxNumberFloorCanBuy(1e12);

    [Benchmark]
    public double ResourceCurrentJobPerSecNoNeedDir() => _manager.ResourceCurrentJobPerSecNoNeedDir.value;
}

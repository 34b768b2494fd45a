using WhiskerHeights.Boot;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Boot;

public class GameSceneLoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)] // 0.9f * 3 / 3 is just below 0.9 in single precision
    [InlineData(6)]
    [InlineData(7)]
    public void EveryStepBuiltReachesTheReadyMarkAndTheSceneShows(int steps)
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        var load = new GameSceneLoad(runtime, Enumerable.Range(0, steps).Select(i => new GameSceneStep("Step" + i, _ => { })).ToList());

        for (int frame = 0; frame < steps + 3 && !load.IsDone; frame++)
        {
            runtime.Tick(1f / 60f);
            if (load.Progress >= RemoteConfigDataFakeData.LOAD_READY_PERCENTAGE)
                load.AllowSceneActivation = true;
        }

        Assert.True(load.IsDone);
        Assert.True(load.Root.ActiveInHierarchy);
    }
}

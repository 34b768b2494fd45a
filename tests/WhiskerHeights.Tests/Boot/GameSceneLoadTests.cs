using WhiskerHeights.Boot;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Boot;

public sealed class GameSceneLoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void OnceEveryStepIsBuiltTheLoadReadsReadyWhateverTheStepCount(int stepCount)
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        runtime.MakeCurrent();
        var steps = Enumerable.Range(0, stepCount).Select(i => new GameSceneStep("Step" + i, _ => { })).ToList();
        var load = new GameSceneLoad(runtime, steps);

        for (int i = 0; i < stepCount; i++)
            runtime.Tick(1f / 60f);

        Assert.True(load.Progress >= RemoteConfigDataFakeData.LOAD_READY_PERCENTAGE);
        load.AllowSceneActivation = true;
        runtime.Tick(1f / 60f);
        Assert.True(load.IsDone);
        Assert.True(load.Root.ActiveInHierarchy);
    }
}

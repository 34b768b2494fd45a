/*
 * Drives GameSceneLoad by ticking its runtime, without the boot around it. The first test checks
 * that progress reaches the ready mark when the last step has run, whatever the number of steps.
 * The second loads the real game scene and checks that the shared catalogue and a template in it
 * are still alive when the load is done.
 */
using WhiskerHeights.Boot;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Boot;

public sealed class GameSceneLoadTests
{
    // 0.9 × 3 / 3 rounds below 0.9 in single precision; the load must still report ready.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    public void EverySceneSizeReachesTheReadyMarkOnceAllStepsRan(int steps)
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        // The steps do nothing, so their number alone decides the progress.
        var load = new GameSceneLoad(runtime, [.. Enumerable.Range(0, steps).Select(i => new GameSceneStep("Step" + i, _ => { }))]);

        for (int i = 0; i < steps; i++)
            runtime.Tick(1f / 60f);

        // Compared without a tolerance, because a value a rounding error below 0.9 would miss the
        // mark at which the scene may appear.
        Assert.Equal(0.9f, load.Progress);
    }

    [Fact]
    public void TheSceneCatalogueAndItsTemplatesOutliveTheEndOfTheBootScene()
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        var load = new GameSceneLoad(runtime, [.. GameScene.Steps()]) { AllowSceneActivation = true };

        // The limit of 20 ticks turns a load that does not finish into a failed assertion instead
        // of an endless loop.
        for (int i = 0; i < 20 && !load.IsDone; i++)
            runtime.Tick(1f / 60f);

        Assert.True(load.IsDone);
        var catalogue = WhiskerHeights.Scene.GamePlayResource.Of(runtime);
        Assert.False(catalogue.IsDestroyed);
        Assert.NotNull(catalogue.pfHandTip);
        Assert.False(catalogue.pfHandTip!.IsDestroyed);
    }
}

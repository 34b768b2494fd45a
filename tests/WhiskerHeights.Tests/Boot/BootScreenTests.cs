/*
 * Checks what the player sees during a boot, by ticking a headless runtime at 60 frames a second
 * and reading the draw list or the BootScreen component. One test runs a whole offline boot
 * through the splash, its fade and the end of the boot scene. The other holds the boot at its
 * readiness check, so that ShowLoadProgress is the one thing moving the bar and the paw.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Boot;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Boot;

public sealed class BootScreenTests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases do not share
    /// preferences or a folder.
    /// </summary>
    private readonly BootHarness _harness = new();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Builds a fresh draw list on each call, so two calls with a tick between them compare two
    /// frames. Other command kinds are skipped because only sprites are looked up by name.
    /// </summary>
    private static List<string?> SpritesDrawn(GameRuntime runtime)
    {
        var sprites = new List<string?>();
        foreach (ref readonly var c in runtime.BuildDrawList().Commands)
        {
            if (c.Kind == DrawKind.Sprite)
                sprites.Add(c.Sprite);
        }
        return sprites;
    }

    [Fact]
    public void TheSplashStaysUpAMomentOverTheGameSceneAndThenFades()
    {
        var game = _harness.Start();
        game.Start();

        Assert.Contains(SpritesDrawn(game.Runtime), s => s == SpriteNames.Splash);
        Assert.Contains(SpritesDrawn(game.Runtime), s => s == SpriteNames.LoadingMarker);

        Assert.True(game.RunUntilGameScene());
        Assert.Contains(SpritesDrawn(game.Runtime), s => s == SpriteNames.Splash); // offline boots are instant; no flash
        Assert.Contains(SpritesDrawn(game.Runtime), s => s == SpriteNames.LoadingFill);

        // Ticks through the minimum display time and the fade, plus 0.1 seconds so that rounding
        // in the summed frames cannot stop just short of the end.
        for (float t = 0; t < BootScreen.MinimumSeconds + BootScreen.FadeSeconds + 0.1f; t += Frame)
            game.Runtime.Tick(Frame);

        Assert.Null(game.Runtime.Scene.Find(GameBootstrap.BootSceneName));
        Assert.DoesNotContain(SpritesDrawn(game.Runtime), s => s == SpriteNames.Splash);
        Assert.NotNull(game.Runtime.Scene.Find("GameScene"));
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.89f, 0.89f)]
    [InlineData(0.9f, 1f)] // from 0.9 the bar is full
    public void TheBarAndItsPawFollowTheLoadProgress(float progress, float fill)
    {
        // ForTests supplies the basic services; a new set is built from four of them because
        // Readiness has to differ.
        var services = GameServices.ForTests(dataFolder: _harness.Folder);
        var game = new GameBootstrap(new GameServices
        {
            Clock = services.Clock,
            Preferences = services.Preferences,
            DataFolder = services.DataFolder,
            Log = services.Log,
            Readiness = new NeverReady(), // the boot waits here, so only the bar moves
        });
        var boot = game.Start();
        game.Runtime.Tick(Frame);

        boot.ShowLoadProgress(progress);
        game.Runtime.Tick(Frame);

        var screen = game.Runtime.Scene.Find(GameBootstrap.BootSceneName)!.GetComponent<BootScreen>()!;
        Assert.Equal(fill, screen.Fill!.FillAmount, 4);
        // The paw follows the raw progress, not the fill. With the ends at 0 and 100, a progress
        // of 0.9 puts it at 90 while the bar already shows 1.
        float expectedX = boot.left!.Position.X + ((boot.right!.Position.X - boot.left.Position.X) * progress);
        Assert.Equal(expectedX, boot.meow!.Position.X, 3);
        Assert.True(boot.meow.Position.Y == boot.left.Position.Y, "the paw keeps to the bar");
    }

    private sealed class NeverReady : IPlatformReadiness
    {
        /// <summary>
        /// Nothing keeps the completion source, so the task can never complete and an awaiting boot
        /// stays where it is.
        /// </summary>
        public Task<int> CheckAndFixDependenciesAsync() => new TaskCompletionSource<int>().Task;
    }
}

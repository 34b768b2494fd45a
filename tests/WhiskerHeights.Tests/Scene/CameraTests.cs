/*
 * Drives the smooth camera controller frame by frame and checks where the camera ends up. Setup
 * puts a camera and its controller on one object and steps once so that their start-up has run.
 * The tests then drag, follow, shake or zoom, and step the game enough frames for the damped
 * motion to settle. Several of them interrupt a motion half way, to see that nothing of it
 * lingers.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

public class CameraTests
{
    private static (HeadlessGame Game, SmoothCamera2D Controller, Camera2D Camera) Setup(float x = 0f)
    {
        var game = new HeadlessGame();
        var o = new SceneObject("Main Camera") { Tag = "MainCamera", Position = new Vector2(x, 0) };
        var camera = o.AddComponent<Camera2D>();
        var controller = o.AddComponent<SmoothCamera2D>();
        game.Step();
        return (game, controller, camera);
    }

    /// <summary>
    /// The limits are 13 to either side; the third row starts at 12, close to the limit, and a
    /// small drag still ends on 13.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 13f)]
    [InlineData(0f, -100f, -13f)]
    [InlineData(12f, 5f, 13f)]
    public void DragStopsTheCameraAtItsLimit(float start, float drag, float end)
    {
        var (game, controller, camera) = Setup(start);
        // The camera closes in gradually, so the drag is repeated for many frames before the
        // position is compared.
        for (int i = 0; i < 300; i++)
        {
            controller.FollowDragTarget(new Vector2(drag, 0));
            game.Step();
        }
        Assert.Equal(end, camera.SceneObject.Position.X, 3);
    }

    [Theory]
    [InlineData(20f, 13f)]
    [InlineData(-14f, -13f)]
    public void CameraBeyondTheLimitJumpsBack(float start, float end)
    {
        var (_, controller, camera) = Setup(start);
        // No frame is stepped here: the jump back to the limit must happen within the call itself.
        controller.FollowDragTarget(new Vector2(1, 0));
        Assert.Equal(end, camera.SceneObject.Position.X);
    }

    [Fact]
    public void MoveIsDampedAndUsesOnlyTheHorizontal()
    {
        var (_, controller, camera) = Setup();
        controller.MoveCamera(new Vector2(5, 7));
        var p = camera.SceneObject.Position;
        // One call must move the camera, yet not all the way to 5.
        Assert.InRange(p.X, 0.01f, 4.9f);
        Assert.Equal(0f, p.Y);
    }

    [Fact]
    public void FollowingATargetStopsOnceTheCameraIsThere()
    {
        var (game, controller, camera) = Setup();
        // The target sits at height 30, but the camera must stay at height 0 while it travels to x
        // 6.
        var target = new SceneObject("Floor 3") { Position = new Vector2(6, 30) };
        controller.SetUpCamera(target);
        controller.StartFollowTarget();

        game.Step(180);

        // The controller clears this flag itself on arrival; nothing in the test stops it.
        Assert.False(controller.followTarget);
        Assert.Equal(6f, camera.SceneObject.Position.X, 1);
        Assert.Equal(0f, camera.SceneObject.Position.Y);
    }

    [Fact]
    public void StartRequestsNinetyFramesPerSecond()
    {
        var (game, _, _) = Setup();
        Assert.Equal(90, game.Runtime.Time.TargetFrameRate);
    }

    [Fact]
    public void ShakeTiltsTheCameraRunsDownAndResets()
    {
        var (game, controller, camera) = Setup();
        controller.ShakeCamera(3f, 0.5f);
        Assert.True(controller.isRunning);
        game.Step();
        Assert.NotEqual(Vector2.Zero, camera.Tilt);
        Assert.True(controller.shakeDuration < 0.5f);

        game.Step(600);
        Assert.False(controller.isRunning);
        Assert.Equal(Vector2.Zero, camera.Tilt);
    }

    [Fact]
    public void ShakeHoldsStillWhileTimeScaleIsNotOne()
    {
        var (game, controller, camera) = Setup();
        game.Runtime.Time.TimeScale = 0.5f;
        controller.ShakeCamera(3f, 0.5f);
        game.Step(30);

        // Compared exactly, because not even one frame of the countdown may run while time is
        // slowed. The shake is held, not ended, so it goes on once the scale is 1 again.
        Assert.Equal(0.5f, controller.shakeDuration);
        Assert.Equal(Vector2.Zero, camera.Tilt);
        Assert.True(controller.isRunning);

        game.Runtime.Time.TimeScale = 1f;
        game.Step();
        Assert.True(controller.shakeDuration < 0.5f);
    }

    [Fact]
    public void SecondShakeOnlyResetsTheStartValues()
    {
        var (game, controller, _) = Setup();
        controller.ShakeCamera(3f, 0.5f);
        game.Step(10);
        // Called during a shake, it puts 1 and 2 in place of the start values and the shake under
        // way carries on from them.
        controller.ShakeCamera(1f, 2f);

        Assert.Equal((1f, 2f), (controller.startAmount, controller.startDuration));
        game.Step();
        Assert.True(controller.isRunning);
        Assert.True(controller.shakeDuration < 2f);
        // The amount is the start amount scaled by the remaining share, so it must follow the new
        // start value of 1, not the old 3.
        Assert.Equal(controller.startAmount * controller.shakePercentage, controller.shakeAmount, 4);
    }

    [Fact]
    public void ShakeCutShortByDeactivationLeavesTheCameraLevel()
    {
        var (game, controller, camera) = Setup();
        controller.ShakeCamera(3f, 5f);
        game.Step(3);
        // Switching the object off cuts the shake long before its 5 seconds are up, so the tilt
        // and the running flag have to be reset without its normal ending.
        controller.SceneObject.SetActive(false);
        controller.SceneObject.SetActive(true);

        Assert.False(controller.isRunning);
        Assert.Equal(Vector2.Zero, camera.Tilt);
        // A running flag left behind would make this call look like a second shake, and nothing
        // would move.
        controller.ShakeCamera(3f, 0.2f);
        Assert.True(controller.isRunning);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 20f)]
    public void ZoomStepsToItsEndSize(bool zoomIn, float size)
    {
        var (game, controller, camera) = Setup();
        camera.OrthographicSize = 9.6f;
        if (zoomIn)
            controller.ZoominCamera();
        else
            controller.ZoomOutCamera();
        game.Step(5);
        // After five frames the size is neither the start nor the end, which shows a gradual zoom
        // rather than a jump.
        Assert.NotEqual(9.6f, camera.OrthographicSize);
        Assert.NotEqual(size, camera.OrthographicSize);

        game.Step(200);
        // Exact equality: the last step must land on the end size and not just come near it.
        Assert.Equal(size, camera.OrthographicSize);
    }

    [Fact]
    public void LaterZoomReplacesTheOneUnderWay()
    {
        var (game, controller, camera) = Setup();
        camera.OrthographicSize = 10f;
        controller.ZoominCamera();
        game.Step(3);
        // Three frames into zooming towards 5 the direction turns. Ending on exactly 20 shows that
        // the first zoom no longer pulls the size back.
        controller.ZoomOutCamera();
        game.Step(300);
        Assert.Equal(20f, camera.OrthographicSize);
    }
}

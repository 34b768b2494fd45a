/*
 * Runs the camera and the background touch inside the full game scene that TipFloor builds, once
 * with a tap on the background and once with a long drag.
 */
using System.Numerics;
using WhiskerHeights.Scene;
using WhiskerHeights.Tests.Scene.Tips;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The camera and the background touch, placed in the game scene.</summary>
public sealed class SceneTouchTests
{
    private static readonly Vector2 Room = new(200, 1000);

    [Fact]
    public void ATapOnTheBackgroundLeavesATapRingAndNeverOffersToQuit()
    {
        var t = new TipFloor();
        t.Game.StepSeconds(1.5f);

        t.Game.Tap(Room);

        Assert.Contains(t.Ui.OverlayRoot!.Children, c => c.Name.StartsWith("TapEffect", StringComparison.Ordinal) && c.ActiveSelf);
        Assert.Equal([UITYPE.main], t.Ui.CurrentUI);
    }

    [Fact]
    public void TheSceneCameraFollowsADragWithinItsLimits()
    {
        var t = new TipFloor();
        var camera = SmoothCamera2D.Of(t.Tower.Runtime);
        Assert.NotNull(t.Tower.Runtime.Scene.MainCamera);

        // Dragging left moves the view right. Each drag gets its own frame so the camera can
        // follow, and 300 of them carry it to RightLm, where it must stop.
        for (int i = 0; i < 300; i++)
        {
            t.Tower.Controller.OnDrag(new Vector2(-100, 0));
            t.Game.Step();
        }

        Assert.Equal(camera.RightLm, camera.SceneObject.Position.X, 3);
    }
}

using System.Numerics;
using WhiskerHeights.Desktop.Hosting;

namespace WhiskerHeights.Desktop.Tests;

public class PointerTrackerTests
{
    [Fact]
    public void PressDragAndReleaseBecomeDownMoveUp()
    {
        var pointer = new PointerTracker();

        Assert.Equal(PointerPhase.None, pointer.Sample(new Vector2(10, 10), pressed: false, insideCanvas: true));
        Assert.Equal(PointerPhase.Down, pointer.Sample(new Vector2(10, 10), pressed: true, insideCanvas: true));
        Assert.Equal(PointerPhase.None, pointer.Sample(new Vector2(10, 10), pressed: true, insideCanvas: true));
        Assert.Equal(PointerPhase.Move, pointer.Sample(new Vector2(10, 50), pressed: true, insideCanvas: true));
        // a drag may leave the canvas and still ends with a release
        Assert.Equal(PointerPhase.Move, pointer.Sample(new Vector2(-20, 50), pressed: true, insideCanvas: false));
        Assert.Equal(PointerPhase.Up, pointer.Sample(new Vector2(-20, 50), pressed: false, insideCanvas: false));
        Assert.False(pointer.IsDown);
    }

    [Fact]
    public void APressOnTheBarsIsNoTouch()
    {
        var pointer = new PointerTracker();

        Assert.Equal(PointerPhase.None, pointer.Sample(new Vector2(-5, 100), pressed: true, insideCanvas: false));
        Assert.Equal(PointerPhase.None, pointer.Sample(new Vector2(40, 100), pressed: true, insideCanvas: true));
        Assert.Equal(PointerPhase.None, pointer.Sample(new Vector2(40, 100), pressed: false, insideCanvas: true));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(400f, 300f)]
    public void AReleaseHappensWhereTheButtonWasLastHeld(float movedX, float movedY)
    {
        // A quick click followed by a move: by the frame that sees the button up, the mouse
        // is already elsewhere, yet the finger lifted over the button it pressed.
        var pointer = new PointerTracker();
        var button = new Vector2(910, 540);

        Assert.Equal(PointerPhase.Down, pointer.Sample(button, pressed: true, insideCanvas: true));
        Assert.Equal(button, pointer.Position);
        Assert.Equal(PointerPhase.Up, pointer.Sample(button - new Vector2(movedX, movedY), pressed: false, insideCanvas: true));
        Assert.Equal(button, pointer.Position);
    }
}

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

    [Theory]
    [InlineData(1, 1, false, true)]   // a touchpad tap: pressed and released between two frames
    [InlineData(2, 2, false, true)]   // a double tap within one frame still clicks
    [InlineData(1, 0, false, false)]  // still held: the next sample reports the press itself
    [InlineData(0, 0, false, false)]  // nothing happened
    [InlineData(1, 1, true, false)]   // released and pressed again: the sample already sees a press
    public void ATapBetweenTwoFramesIsCaughtFromTheEvents(int downs, int ups, bool pressedNow, bool missed)
    {
        var pointer = new PointerTracker();
        var phase = pointer.Sample(new Vector2(300, 300), pressedNow, insideCanvas: true);

        Assert.Equal(missed, pointer.MissedTap(phase, pressedNow, new MouseTaps(downs, ups, 150, 150)));
    }

    [Fact]
    public void ASampledPressIsNeverCountedTwice()
    {
        var pointer = new PointerTracker();
        pointer.Sample(new Vector2(300, 300), pressed: true, insideCanvas: true);
        var up = pointer.Sample(new Vector2(300, 300), pressed: false, insideCanvas: true);

        Assert.Equal(PointerPhase.Up, up);
        Assert.False(pointer.MissedTap(up, pressed: false, new MouseTaps(1, 1, 300, 300)));
    }
}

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
}

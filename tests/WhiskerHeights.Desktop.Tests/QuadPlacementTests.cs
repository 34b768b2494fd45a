using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Rendering;
using V = System.Numerics.Vector2;

namespace WhiskerHeights.Desktop.Tests;

public class QuadPlacementTests
{
    // the canvas at scale 1: window y = 1920 - canvas y
    private static readonly CanvasViewport Full = new(1080, 1920);

    [Fact]
    public void AnUprightQuadStartsAtItsTopLeftInTheWindow()
    {
        // canvas rect x 100..300, y 1000..1100
        var place = QuadPlacement.From(Full, bottomLeft: new V(100, 1000), bottomRight: new V(300, 1000), topLeft: new V(100, 1100));

        Assert.Equal(new Microsoft.Xna.Framework.Vector2(100, 820), place.Position);
        Assert.Equal(0f, place.Rotation, 5);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(200, 100), place.Size);
        Assert.Equal(SpriteEffects.None, place.Effects);
    }

    [Fact]
    public void ACounterClockwiseTurnOnTheCanvasIsAClockwiseOneOnTheWindowAxes()
    {
        // turned 90 degrees counter-clockwise (y up) about the origin: x axis now points up
        var place = QuadPlacement.From(Full, bottomLeft: new V(500, 500), bottomRight: new V(500, 700), topLeft: new V(400, 500));

        Assert.Equal(-MathF.PI / 2, place.Rotation, 4); // window y points down, so "up" is -90 degrees
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(200, 100), place.Size);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(400, 1420), place.Position);
    }

    [Fact]
    public void AMirroredQuadIsDrawnFlippedFromItsOtherCorner()
    {
        // scale x = -1: the sprite's left edge is on the right
        var place = QuadPlacement.From(Full, bottomLeft: new V(300, 1000), bottomRight: new V(100, 1000), topLeft: new V(300, 1100));

        Assert.Equal(SpriteEffects.FlipHorizontally, place.Effects);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(100, 820), place.Position);
        Assert.Equal(0f, place.Rotation, 5);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(200, 100), place.Size);
    }
}

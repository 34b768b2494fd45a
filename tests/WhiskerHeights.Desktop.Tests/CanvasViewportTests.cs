/*
 * Checks how CanvasViewport fits the 1080x1920 canvas into a window and converts points between
 * the two. The scale and bar offsets come first, since both conversions rest on them. The later
 * tests cover the round trip, the flipped vertical axis and the size of the default window.
 */
using Microsoft.Xna.Framework;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop.Tests;

public class CanvasViewportTests
{
    /// <summary>
    /// The smaller of width / 1080 and height / 1920 is the scale, and the space left over is split
    /// evenly. For 1920x1080 that is 0.5625, and (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)] // the default window: exactly half scale, no bars
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)] // landscape fullscreen: bars left and right
    [InlineData(540, 1200, 0.5f, 0f, 120f)] // a tall window: bars above and below
    public void FitsThePortraitCanvasAndCentresIt(int width, int height, float scale, float offsetX, float offsetY)
    {
        var viewport = new CanvasViewport(width, height);

        Assert.Equal(scale, viewport.Scale, 4);
        Assert.Equal(offsetX, viewport.Offset.X, 3);
        Assert.Equal(offsetY, viewport.Offset.Y, 3);
    }

    [Fact]
    public void WindowAndCanvasPointsConvertBothWays()
    {
        var viewport = new CanvasViewport(1920, 1080);
        var windowPoint = new Vector2(1000, 400);

        var canvas = viewport.ToCanvas(windowPoint);

        Assert.True(CanvasViewport.Contains(canvas));
        Assert.Equal(windowPoint.X, viewport.CanvasToWindow(canvas).X, 3);
        Assert.Equal(windowPoint.Y, viewport.CanvasToWindow(canvas).Y, 3);
        Assert.False(CanvasViewport.Contains(viewport.ToCanvas(new Vector2(100, 400)))); // on the left bar
    }

    [Fact]
    public void TheCanvasIsYUpAndTheWindowYDown()
    {
        var viewport = new CanvasViewport(540, 960);

        Assert.Equal(new System.Numerics.Vector2(0, 1920), viewport.ToCanvas(new Vector2(0, 0)));
        Assert.Equal(new System.Numerics.Vector2(1080, 0), viewport.ToCanvas(new Vector2(540, 960)));
        // The rectangle's top is at canvas y 200, so its window top is (1920 - 200) / 2 = 860.
        Assert.Equal(new Rectangle(50, 860, 100, 50), viewport.CanvasToWindow(new WhiskerHeights.Platform.Rect(100, 100, 200, 100)));
    }

    /// <summary>
    /// A height of 0 gets the ordinary half-scale size. On a 768 screen the height is 668, and 668
    /// x 9 / 16 = 375.75 rounds to 376.
    /// </summary>
    [Theory]
    [InlineData(1080, 540, 960)]
    [InlineData(2160, 540, 960)]
    [InlineData(768, 376, 668)]
    [InlineData(0, 540, 960)]
    public void DefaultWindowIsHalfScaleAndFitsTheScreen(int screenHeight, int width, int height)
    {
        var size = CanvasViewport.DefaultWindowSize(screenHeight);

        Assert.Equal(new Point(width, height), size);
    }
}

/*
 * Checks that QuadSnap.ToPixels puts the edges of upright quads on whole pixels and leaves turned
 * quads, and those under a pixel in either direction, as they are.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop.Tests;

public class QuadSnapTests
{
    private static QuadPlacement Upright(float x, float y, float w, float h) => new(new Vector2(x, y), 0f, new Vector2(w, h), SpriteEffects.None);

    /// <summary>
    /// In the first row the top edge 20.25 rounds to 20 and the bottom edge 32.75 to 33, so the
    /// height grows from 12.5 to 13. The left edge 10.5 becomes 10, as a half goes to the even
    /// number.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.25f, 30f, 12.5f, 10f, 20f, 30f, 13f)] // each edge rounds on its own
    [InlineData(10.6f, 20.75f, 30f, 12f, 11f, 21f, 30f, 12f)]
    [InlineData(0.4f, 0.4f, 0.3f, 0.3f, 0.4f, 0.4f, 0.3f, 0.3f)] // under a pixel: left as it is
    [InlineData(5.2f, 7.7f, 40f, 0.5f, 5.2f, 7.7f, 40f, 0.5f)] // a hairline too
    public void UprightQuadsGetTheirEdgesOnWholePixels(float x, float y, float w, float h, float ex, float ey, float ew, float eh)
    {
        var snapped = QuadSnap.ToPixels(Upright(x, y, w, h));

        Assert.Equal(new Vector2(ex, ey), snapped.Position);
        Assert.Equal(new Vector2(ew, eh), snapped.Size);
    }

    [Fact]
    public void NeighboursThatShareAnEdgeStillShareItSoNoSeamOpens()
    {
        var left = QuadSnap.ToPixels(Upright(3.3f, 0f, 17.45f, 10f));
        var right = QuadSnap.ToPixels(Upright(3.3f + 17.45f, 0f, 9.2f, 10f));

        // The shared edge at 20.75 rounds to 21 for both quads.
        Assert.Equal(left.Position.X + left.Size.X, right.Position.X);
    }

    [Fact]
    public void TurnedQuadsKeepTheirPlace()
    {
        var turned = new QuadPlacement(new Vector2(10.5f, 3.3f), 0.2f, new Vector2(12.5f, 8.25f), SpriteEffects.None);

        Assert.Equal(turned, QuadSnap.ToPixels(turned));
    }
}

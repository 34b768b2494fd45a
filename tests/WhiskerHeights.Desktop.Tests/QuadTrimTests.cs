/*
 * Checks that QuadTrim.TryApply cuts a quad down to the visible part of its texture without moving
 * the pixels that remain. It changes the placement and source by reference, and returns false when
 * nothing visible is left to draw. WindowPoint works out separately where a texel lands, so a quad
 * can be compared before and after trimming.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop.Tests;

public class QuadTrimTests
{
    private static readonly Rectangle Source = new(100, 200, 64, 32);

    /// <summary>Where SpriteBatch puts a point of the texture, for a quad drawn from <paramref name="source"/>.</summary>
    private static Vector2 WindowPoint(in QuadPlacement place, Rectangle source, Vector2 texel)
    {
        // Window pixels per texel: a 32x48 quad from the 64x32 source gives 0.5 and 1.5.
        var scale = new Vector2(place.Size.X / source.Width, place.Size.Y / source.Height);
        // A flip mirrors inside the source, so the distance is taken from the opposite edge: texel
        // x 110 in 100..164 gives 10 unflipped and 54 flipped.
        float u = (place.Effects & SpriteEffects.FlipHorizontally) != 0 ? source.Right - texel.X : texel.X - source.X;
        float v = (place.Effects & SpriteEffects.FlipVertically) != 0 ? source.Bottom - texel.Y : texel.Y - source.Y;
        var across = new Vector2(MathF.Cos(place.Rotation), MathF.Sin(place.Rotation));
        // A quarter turn from across; at rotation 0 it is (0, 1), down the window.
        var down = new Vector2(-across.Y, across.X);
        return place.Position + (across * (u * scale.X)) + (down * (v * scale.Y));
    }

    [Theory]
    [InlineData(0f, SpriteEffects.None)]
    [InlineData(0.5f, SpriteEffects.None)]
    [InlineData(0f, SpriteEffects.FlipHorizontally)]
    [InlineData(-2.2f, SpriteEffects.FlipHorizontally)]
    [InlineData(1f, SpriteEffects.FlipVertically)]
    public void KeptPixelsLandWhereTheyDidBefore(float rotation, SpriteEffects effects)
    {
        var before = new QuadPlacement(new Vector2(300, 400), rotation, new Vector2(32, 48), effects);
        // Lies inside Source, so the trimmed source must equal it. Unturned and unflipped, 10
        // columns and 4 rows go, which moves the position by (5, 6) and leaves a size of 20x30.
        var visible = new Rectangle(110, 204, 40, 20);
        var place = before;
        var source = Source;

        Assert.True(QuadTrim.TryApply(ref place, ref source, visible));

        Assert.Equal(visible, source);
        foreach (var corner in new[] { new Vector2(110, 204), new Vector2(150, 204), new Vector2(110, 224), new Vector2(150, 224) })
        {
            var was = WindowPoint(before, Source, corner);
            var now = WindowPoint(place, source, corner);
            Assert.True(Vector2.Distance(was, now) < 1e-3f, $"texel {corner} moved from {was} to {now}");
        }
    }

    [Fact]
    public void APartOfTheSpriteThatIsAllClearIsNotDrawn()
    {
        // the right half of a nine-slice frame whose visible pixels are all on the left
        var place = new QuadPlacement(Vector2.Zero, 0f, new Vector2(32, 32), SpriteEffects.None);
        // Starts at x 132, past the visible part's end at 130, so they don't overlap.
        var source = new Rectangle(132, 200, 32, 32);

        Assert.False(QuadTrim.TryApply(ref place, ref source, new Rectangle(100, 200, 30, 32)));
    }

    [Fact]
    public void ASourceInsideTheVisiblePartIsLeftAlone()
    {
        var before = new QuadPlacement(new Vector2(5, 6), 0.3f, new Vector2(64, 32), SpriteEffects.None);
        var place = before;
        var source = Source;

        Assert.True(QuadTrim.TryApply(ref place, ref source, new Rectangle(90, 190, 100, 100)));

        Assert.Equal(before, place);
        Assert.Equal(Source, source);
    }
}

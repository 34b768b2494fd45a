/*
 * Checks that DetailMap.Blocks tiles a picture and marks the blocks holding detail, and that
 * DetailMap.Inked finds the area that was painted. Dots draws discs at known points, so the tests
 * know where detail must turn up.
 */
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public class DetailMapTests
{
    /// <summary>
    /// The paint is created inside the returned delegate, so the picture can be drawn any number of
    /// times. With no points it draws nothing.
    /// </summary>
    private static Action<SKCanvas> Dots(params SKPoint[] at) => c =>
    {
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        foreach (var p in at)
            c.DrawCircle(p, 6, ink);
    };

    public static TheoryData<string, float, float, SKPoint[]> Pictures => new()
    {
        { "one dot in a corner", 300, 200, [new SKPoint(20, 20)] },
        { "dots on a diagonal", 500, 330, [new SKPoint(40, 40), new SKPoint(200, 150), new SKPoint(470, 310)] },
        { "nothing to see", 130, 70, [] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void BlocksCoverThePictureOnceAndTheDetailIsInDetailedBlocks(string scene, float width, float height, SKPoint[] dots)
    {
        var blocks = DetailMap.Blocks(Dots(dots), width, height, 64);

        double area = blocks.Sum(b => (double)b.Rect.Width * b.Rect.Height);
        Assert.Equal(width * height, area, 1);
        // The area sum alone would let an overlap hide a gap; together with this pairwise check it
        // shows that the blocks tile the picture.
        for (int a = 0; a < blocks.Count; a++)
        {
            for (int b = a + 1; b < blocks.Count; b++)
                Assert.False(blocks[a].Rect.IntersectsWith(blocks[b].Rect), $"{scene}: {blocks[a].Rect} overlaps {blocks[b].Rect}");
        }
        foreach (var dot in dots)
            Assert.Contains(blocks, b => b.Detailed && b.Rect.Contains(dot));
        Assert.Equal(dots.Length == 0, blocks.TrueForAll(b => !b.Detailed));
    }

    [Fact]
    public void TheInkedAreaHoldsTheInkAndLeavesTheEmptyMarginOut()
    {
        var r = DetailMap.Inked(Dots(new SKPoint(100, 60)), 260, 280);

        // A disc of radius 6 at 100,60 spans 94 to 106 and 54 to 66.
        Assert.True(r.Left <= 94 && r.Top <= 54 && r.Right >= 106 && r.Bottom >= 66, r.ToString());
        Assert.True(r.Width < 40 && r.Height < 40, r.ToString());
        // Without ink the answer is the whole picture, not an empty rectangle.
        Assert.Equal(new SKRect(0, 0, 50, 50), DetailMap.Inked(Dots(), 50, 50));
    }
}

using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public class SpriteTrimTests
{
    private const int Width = 10;
    private const int Height = 8;

    /// <summary>A 10x8 image, clear but for a block of pixels with the given value.</summary>
    private static uint[] ImageWith(int left, int top, int right, int bottom, uint pixel = 0xFF00FF00)
    {
        var pixels = new uint[Width * Height];
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
                pixels[(y * Width) + x] = pixel;
        }
        return pixels;
    }

    [Theory]
    // a block in the middle keeps one clear pixel around it
    [InlineData(3, 2, 5, 4, 2, 1, 3, 2)]
    // a block one pixel from the edge: the clear ring is the whole margin
    [InlineData(1, 1, 8, 6, 0, 0, 0, 0)]
    // touching the edges: nothing to trim
    [InlineData(0, 0, 9, 7, 0, 0, 0, 0)]
    // a single pixel in a corner
    [InlineData(9, 7, 9, 7, 8, 6, 0, 0)]
    public void MarginsAreTheClearRowsAndColumnsLessOne(int left, int top, int right, int bottom, int trimLeft, int trimTop, int trimRight, int trimBottom)
    {
        var trim = SpriteTrim.Measure(ImageWith(left, top, right, bottom), Width, Height);

        Assert.Equal(new SpriteTrim(trimLeft, trimTop, trimRight, trimBottom), trim);
    }

    [Fact]
    public void ColourWithoutAlphaStillShows()
    {
        // additive glows are painted with alpha 0; they must not be trimmed away
        var trim = SpriteTrim.Measure(ImageWith(4, 4, 4, 4, pixel: 0x00002040), Width, Height);

        Assert.Equal(new SpriteTrim(3, 3, 4, 2), trim);
    }

    [Fact]
    public void AnImageWithNothingVisibleIsTrimmedAwayWhole()
    {
        var trim = SpriteTrim.Measure(new uint[Width * Height], Width, Height);

        Assert.True(trim.Left + trim.Right >= Width && trim.Top + trim.Bottom >= Height);
    }
}

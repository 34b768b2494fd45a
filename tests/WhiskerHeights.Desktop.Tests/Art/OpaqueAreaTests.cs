/*
 * Checks OpaqueArea.Largest, which finds the biggest rectangle of an image that still reads as
 * solid under filtering. Image builds 64x64 test pictures from solid rectangles, and the expected
 * results lie one pixel inside them.
 */
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public class OpaqueAreaTests
{
    /// <summary>
    /// Alpha is the top byte, here FF; the colour below it plays no part in the expected results.
    /// </summary>
    private const uint Solid = 0xFF20_4080;

    /// <summary>A 64x64 image, clear but for the given solid rectangles (left, top, right, bottom).</summary>
    private static uint[] Image(params (int L, int T, int R, int B)[] solids)
    {
        var pixels = new uint[64 * 64];
        foreach (var (l, t, r, b) in solids)
        {
            // Right and bottom are exclusive, and pixels outside the rectangles keep the array's
            // initial zero, which is clear.
            for (int y = t; y < b; y++)
                pixels.AsSpan((y * 64) + l, r - l).Fill(Solid);
        }
        return pixels;
    }

    /// <summary>
    /// Area decides between candidates: in the L the upright leg keeps 14 * 62 = 868 pixels and the
    /// foot 62 * 10 = 620. A bar 2 wide loses one pixel on each side and has none left.
    /// </summary>
    public static TheoryData<string, uint[], SKRectI> Images => new()
    {
        // one pixel in from every side, so filtering at the edge reads only solid pixels
        { "a solid block", Image((10, 10, 50, 50)), new SKRectI(11, 11, 49, 49) },
        { "the whole image", Image((0, 0, 64, 64)), new SKRectI(1, 1, 63, 63) },
        { "the larger of two blocks", Image((0, 0, 20, 20), (30, 10, 60, 60)), new SKRectI(31, 11, 59, 59) },
        { "an L: its longer leg", Image((0, 0, 16, 64), (0, 52, 64, 64)), new SKRectI(1, 1, 15, 63) },
        { "nothing solid", Image(), SKRectI.Empty },
        { "too thin to keep a pixel", Image((10, 10, 12, 60)), SKRectI.Empty },
    };

    [Theory]
    [MemberData(nameof(Images))]
    public void TheLargestRectangleFilteringSeesAsSolid(string what, uint[] pixels, SKRectI expected)
    {
        Assert.True(expected == OpaqueArea.Largest(pixels, 64, 64, 64), what);
    }

    [Fact]
    public void AlmostOpaqueIsNotOpaqueAndSmallImagesAreNotMeasured()
    {
        var glass = new uint[64 * 64];
        Array.Fill(glass, 0xFEFF_FFFFu);
        var tiny = new uint[16 * 16];
        Array.Fill(tiny, Solid);

        // One alpha step below FF disqualifies the whole image.
        Assert.True(OpaqueArea.Largest(glass, 64, 64, 64).IsEmpty);
        // This 16x16 image is fully solid, so its size alone makes the result empty.
        Assert.True(OpaqueArea.Largest(tiny, 16, 16, 16).IsEmpty);
    }
}

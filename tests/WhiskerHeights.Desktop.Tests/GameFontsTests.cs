using WhiskerHeights.Desktop.Text;

namespace WhiskerHeights.Desktop.Tests;

public class GameFontsTests
{
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(float.NaN, 4)]
    [InlineData(12.4f, 12)]
    [InlineData(24f, 24)]
    [InlineData(30f, 30)] // 24 * 1.08^3 = 30.2
    [InlineData(31f, 30)]
    public void SizesSnapToAShortLadder(float asked, int size) => Assert.Equal(size, GameFonts.Quantise(asked));

    [Fact]
    public void AboveTwentyFourPixelsSizesAreStepsApartAndCloseToTheAsk()
    {
        // every pixel of a window drag asks for a new size; only a few distinct ones are made
        var sizes = Enumerable.Range(25, 176).Select(px => GameFonts.Quantise(px)).Distinct().Order().ToArray();

        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.True(pair.Second >= pair.First * 1.05f, $"{pair.First} then {pair.Second}"));
        Assert.All(Enumerable.Range(5, 200), px => Assert.InRange(GameFonts.Quantise(px) / (float)px, 0.95f, 1.05f));
    }
}

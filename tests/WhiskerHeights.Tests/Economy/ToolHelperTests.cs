/*
 * Tests the number texts of the suffix notation at its rounding and range limits. Amounts below
 * 1000 lose their fraction; larger ones are divided by a power of a thousand, rounded to two
 * places and given the suffix for that power.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class ToolHelperTests
{
    /// <summary>
    /// The suffix is picked before rounding, so 999,999 becomes "1000 K" and not "1 M". A bare
    /// ".00" is dropped, but 1.50 keeps its zero. The space-less "x" entry keeps its ".00" as well.
    /// 1e171 would need entry 57, one past the end, and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(0.5, "0")]
    [InlineData(999.99, "999")]
    [InlineData(-12.7, "-12")]
    [InlineData(1000d, "1 K")]
    [InlineData(1500d, "1.50 K")]
    [InlineData(123456d, "123.46 K")]
    [InlineData(999999d, "1000 K")]
    [InlineData(1e6, "1 M")]
    [InlineData(2.5e9, "2.50 B")]
    [InlineData(1e12, "1 T")]
    [InlineData(1e15, "1 a")]
    [InlineData(1.234e20, "123.40 b")]
    [InlineData(1e84, "1.00x")]
    [InlineData(1e171, "")]
    public void FormatDoubleMatchesTheDesignTable(double value, string expected)
        => Assert.Equal(expected, ToolHelper.FormatDouble(value));

    [Theory]
    [InlineData(999.999999, "999")]
    [InlineData(1001d, "1 K")]         // 1.001 rounds to 1.00 and is tidied
    [InlineData(1125d, "1.13 K")]      // 1.125 is an exact half: away from zero, not to even
    [InlineData(1.625e6, "1.63 M")]
    [InlineData(1005d, "1 K")]         // 1.005 lies just below the half in binary
    [InlineData(1004.999, "1 K")]
    [InlineData(12345d, "12.35 K")]
    [InlineData(999999999d, "1000 M")]
    [InlineData(1e168, "1 az")]
    [InlineData(9.99e170, "999 az")]   // the last value that still has a suffix
    [InlineData(1e87, "1 y")]          // the entry after the space-less one
    [InlineData(-1e20, "-2147483648")] // negative amounts take the integer branch and clamp
    [InlineData(double.NegativeInfinity, "-2147483648")]
    [InlineData(double.PositiveInfinity, "")]
    [InlineData(double.MaxValue, "")]
    [InlineData(double.NaN, "NaN")]
    public void FormatDoubleBoundaries(double value, string expected)
        => Assert.Equal(expected, ToolHelper.FormatDouble(value));

    /// <summary>
    /// Agrees with FormatDouble on ordinary amounts but writes NaN as "0".
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(5.7, "5")]
    [InlineData(0.005, "0")]
    [InlineData(1234d, "1.23 K")]
    [InlineData(-5.3, "-5")]
    [InlineData(999.9, "999")]
    [InlineData(1000d, "1 K")]
    [InlineData(0.0001, "0")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.PositiveInfinity, "")]
    [InlineData(2.5e9, "2.50 B")]
    public void FormatDouble2(double value, string expected)
        => Assert.Equal(expected, ToolHelper.FormatDouble2(value));

    /// <summary>
    /// Entry i stands for 1000 to the power i: "x" at 28 is 1e84 and " az" at 56 is 1e168, the
    /// highest power with a suffix.
    /// </summary>
    [Fact]
    public void SuffixTableHasOneEntryPerPowerOfAThousand()
    {
        Assert.Equal(57, ToolHelper.TextFormat.Count);
        Assert.Equal(" K", ToolHelper.TextFormat[1]);
        Assert.Equal("x", ToolHelper.TextFormat[28]);
        Assert.Equal(" az", ToolHelper.TextFormat[56]);
    }
}

/*
 * Tests how amounts are written in each notation and how the choice is stored. The notation is
 * static state in ToolHelper, so every test sets it itself and Dispose puts it back.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Economy;

/// <summary>Amounts in the three notations the settings offer.</summary>
public sealed class NumberNotationTests : IDisposable
{
    /// <summary>
    /// xUnit disposes the test object after each case, so a chosen notation does not leak into the
    /// next one.
    /// </summary>
    public void Dispose() => ToolHelper.Notation = NumberNotation.Suffixes;

    /// <summary>
    /// Rounding can carry into the exponent: 9,999,000 rounds to 10.00e6 and is written 1e7, and
    /// 999,999 in engineering form becomes 1e6, not 1000e3.
    /// </summary>
    [Theory]
    [InlineData(NumberNotation.Suffixes, 999, "999")]
    [InlineData(NumberNotation.Suffixes, 1_500_000, "1.50 M")]
    [InlineData(NumberNotation.Scientific, 999, "999")]
    [InlineData(NumberNotation.Scientific, 1000, "1e3")]
    [InlineData(NumberNotation.Scientific, 1_500_000, "1.5e6")]
    [InlineData(NumberNotation.Scientific, 123_456_789, "1.23e8")]
    [InlineData(NumberNotation.Scientific, 9_999_000, "1e7")]
    [InlineData(NumberNotation.Scientific, 2.5e120, "2.5e120")]
    [InlineData(NumberNotation.Engineering, 1_500_000, "1.5e6")]
    [InlineData(NumberNotation.Engineering, 15_000_000, "15e6")]
    [InlineData(NumberNotation.Engineering, 123_456_789, "123.46e6")]
    [InlineData(NumberNotation.Engineering, 999_999, "1e6")]
    public void AmountsAreWrittenInTheChosenNotation(NumberNotation notation, double value, string written)
    {
        ToolHelper.Notation = notation;
        Assert.Equal(written, ToolHelper.FormatDouble(value));
    }

    [Fact]
    public void TheSettingIsStoredAndAnUnknownStoredValueMeansSuffixes()
    {
        var prefs = new MemoryPreferences();
        NumberNotationSetting.Set(prefs, NumberNotation.Engineering);
        Assert.Equal(NumberNotation.Engineering, NumberNotationSetting.Read(prefs));
        // Set also switches the formatter, as no Apply was called.
        Assert.Equal("15e6", ToolHelper.FormatDouble(15e6));

        // Writing the preference directly leaves Engineering active until Apply reads the 7 and
        // falls back.
        prefs.SetInt(NumberNotationSetting.Pref, 7);
        NumberNotationSetting.Apply(prefs);
        Assert.Equal("15 M", ToolHelper.FormatDouble(15e6));
    }
}

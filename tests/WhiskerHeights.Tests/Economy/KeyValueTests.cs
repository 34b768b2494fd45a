/*
 * Tests a pair of texts that is parsed on demand and compared by reference.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class KeyValueTests
{
    [Fact]
    public void ReadingsParseTheTextEachTime()
    {
        var pair = new KeyValue("3", "7");

        Assert.Equal((3, 7, 7f, 7.0), (pair.KeyInt(), pair.ValueInt(), pair.ValueFloat(), pair.ValueDouble()));
        pair.Value = "2.5";
        Assert.Equal(2.5f, pair.ValueFloat());
    }

    [Fact]
    public void PairsWithEqualTextsAreStillDifferent()
        => Assert.NotEqual(new KeyValue("1", "0"), new KeyValue("1", "0"));

    /// <summary>
    /// Parsing null with int.Parse would throw ArgumentNullException, which is no FormatException,
    /// so KeyInt has to report a missing text as a format error too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("abc")]
    public void AMissingOrNonNumericTextFailsToParse(string? text)
        => Assert.ThrowsAny<FormatException>(() => new KeyValue(text, text).KeyInt());
}

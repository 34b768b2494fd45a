/*
 * Checks how tagged text becomes plain text plus coloured or bold runs, and how Text keeps the
 * result. RichText.Parse returns the plain text and fills the caller's list with runs whose start
 * and length refer to that plain text, not to the source. Text parses again only when its value
 * changes and raises Version then, whether the value is written as a string or as a span.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform;

public class RichTextTests
{
    /// <summary>
    /// A six-digit colour gains FF as its alpha, a closing tag brings back the outer colour, and an
    /// unclosed one lasts to the end. Tags that are malformed or close nothing stay as text. The
    /// size tag is removed without starting a run, so " big" is one run of 4.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // source, plain text, runs as "start:length:colour" separated by spaces ("-" = the text's own colour)
        { "Lv. 25", "Lv. 25", "0:6:-" },
        { "<color=#57A352FF>+5</color> coins", "+5 coins", "0:2:#57A352FF 2:6:-" },
        { "Need <color=#AE4F45>1.5K</color>", "Need 1.5K", "0:5:- 5:4:#AE4F45FF" },
        { "<color=#5AB679FF>a<color=#AE4F45FF>b</color>c</color>", "abc", "0:1:#5AB679FF 1:1:#AE4F45FF 2:1:#5AB679FF" },
        { "<color=#AE4F45FF>unclosed", "unclosed", "0:8:#AE4F45FF" },
        { "a </color> b", "a </color> b", "0:12:-" },
        { "<color=#XYZ>bad</color>", "<color=#XYZ>bad</color>", "0:23:-" },
        { "x < y > z", "x < y > z", "0:9:-" },
        { "<b>bold</b> <size=50>big</size>", "bold big", "0:4:- 4:4:-" },
        { "", "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TagsBecomeColouredRuns(string source, string plain, string runs)
    {
        var list = new List<TextRun>();
        Assert.Equal(plain, RichText.Parse(source, list));
        // A run without a colour is written as "-", so that it differs from one explicitly
        // coloured like the text.
        var described = string.Join(' ', list.Select(r => $"{r.Start}:{r.Length}:{(r.Color is { } c ? c.ToHex() : "-")}"));
        Assert.Equal(runs, described);
    }

    [Fact]
    public void BoldRunIsMarked()
    {
        var list = new List<TextRun>();
        RichText.Parse("<b>bold</b> plain", list);
        Assert.True(list[0].Bold);
        Assert.False(list[1].Bold);
    }

    [Fact]
    public void TextReparsesOnlyWhenItsValueChanges()
    {
        var text = new Text { Value = "<color=#57A352FF>1</color>" };
        int version = text.Version;
        var runs = text.Runs;

        text.Value = "<color=#57A352FF>1</color>";
        Assert.Equal(version, text.Version);

        text.Value = "2";
        Assert.NotEqual(version, text.Version);
        Assert.Equal("2", text.PlainText);
        // The run list is refilled in place, so a reference taken earlier shows the new runs after
        // a change.
        Assert.Same(runs, text.Runs);
        Assert.Null(text.Runs[0].Color);
    }

    [Fact]
    public void TextWithRichTextOffShowsTagsAsWritten()
    {
        var text = new Text { RichText = false, Value = "<color=#57A352FF>1</color>" };
        Assert.Equal("<color=#57A352FF>1</color>", text.PlainText);
    }

    /// <summary>
    /// The third value picks the string or the span route for the second write; the fourth says
    /// whether Version must change. Equal text leaves it alone on both routes.
    /// </summary>
    [Theory]
    [InlineData("12", "12", false, false)]
    [InlineData("12", "12", true, false)]
    [InlineData("12", "123", false, true)]
    [InlineData("<color=#57A352FF>123456</color> coins", "9", false, true)] // shorter text in the grown buffers
    [InlineData("9", "<color=#57A352FF>123456</color> coins", true, true)]
    [InlineData("<b>7</b>", "<b>7</b>", false, false)]
    public void SpanAndStringWritesAgree(string first, string second, bool secondAsString, bool changes)
    {
        var text = new Text();
        text.SetValue(first);
        Assert.Equal(first, text.Value); // read once, so a stale cached string would show below
        Assert.Equal(RichText.Strip(first), text.PlainText);
        int version = text.Version;

        if (secondAsString)
            text.Value = second;
        else
            text.SetValue(second.AsSpan());

        Assert.Equal(changes, text.Version != version);
        Assert.Equal(second, text.Value);
        // Two reads must return one instance: the string is made once after a write and then
        // reused.
        Assert.Same(text.Value, text.Value);
        Assert.Equal(RichText.Strip(second), text.PlainText);
        Assert.Equal(text.PlainText, text.PlainSpan.ToString());
        // The runs must cover the plain text exactly. Runs left over from a longer earlier value
        // would make the sum too large.
        Assert.Equal(text.PlainText.Length, text.Runs.Sum(r => r.Length));
    }
}

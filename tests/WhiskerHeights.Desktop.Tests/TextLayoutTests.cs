using WhiskerHeights.Desktop.Text;

namespace WhiskerHeights.Desktop.Tests;

[Collection(AloneCollection.Name)]
public class TextLayoutTests
{
    /// <summary>Every character is half the font size wide; lines are the font size high.</summary>
    private sealed class Monospace : ITextMeasure
    {
        public int Calls { get; private set; }

        public float Width(ReadOnlySpan<char> text, float fontSize)
        {
            Calls++;
            return text.Length * fontSize / 2f;
        }

        public float LineHeight(float fontSize) => fontSize;
    }

    /// <summary>
    /// Finds a segment's line by dividing its Y by the line height, which holds only for text laid
    /// from the top of the box. A line without segments becomes an empty string, which is how a
    /// blank line shows up as "two||four".
    /// </summary>
    private static string Lines(TextLayout layout)
        => string.Join("|", Enumerable.Range(0, layout.LineCount).Select(line =>
            string.Concat(Enumerable.Range(0, layout.Segments.Count)
                .Where(i => (int)MathF.Round(layout.Segments[i].Y / layout.LineHeight) == line)
                .Select(i => layout.Piece(i).ToString()))));

    private static string[] Pieces(TextLayout layout)
        => [.. Enumerable.Range(0, layout.Segments.Count).Select(i => layout.Piece(i).ToString())];

    /// <summary>
    /// Spaces at a break belong to neither line, even the three in the last case. "livestream" also
    /// shows that a line may fill the box exactly: 10 letters of 10 units in a width of 100.
    /// </summary>
    [Theory]
    [InlineData("Buy ten cats now", 100, "Buy ten|cats now")] // 10 letters a line at size 20
    [InlineData("Buy ten cats now", 1000, "Buy ten cats now")]
    [InlineData("Supercalifragilistic", 100, "Supercalif|ragilistic")] // a word wider than the box breaks
    [InlineData("one\ntwo\n\nfour", 1000, "one|two||four")]
    [InlineData("Mèo   livestream", 100, "Mèo|livestream")]
    public void WrapsAtWordsAndLineFeeds(string text, float width, string expected)
    {
        var layout = new TextLayout();

        layout.Build(text, [(0, text.Length)], 20, new TextBox(width, 500, 0, 0, Wrap: true), new Monospace());

        Assert.Equal(expected, Lines(layout));
    }

    /// <summary>
    /// The values 0, 1 and 2 put none, half or all of the free space before the text. Here 200 - 40
    /// leaves 160 across and 100 - 20 leaves 80 down.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(1, 1, 80f, 40f)] // 4 letters = 40 wide in a 200 box; one 20-high line in a 100 box
    [InlineData(2, 2, 160f, 80f)]
    public void AlignsInsideTheBox(int horizontal, int vertical, float x, float y)
    {
        var layout = new TextLayout();

        layout.Build("Cats", [(0, 4)], 20, new TextBox(200, 100, horizontal, vertical, Wrap: false), new Monospace());

        var only = Assert.Single(layout.Segments);
        Assert.Equal((x, y), (only.X, only.Y));
    }

    [Fact]
    public void ColourRunsBecomeSegmentsAtTheirPlaces()
    {
        // "Cost <color=#AE4F45FF>500</color> coins" after the tags were parsed
        const string plain = "Cost 500 coins";
        var layout = new TextLayout();

        // The runs cover the text without gaps. A segment's X is the width of what precedes it, 5
        // * 10 = 50 and 8 * 10 = 80, and its last value is the index of its run.
        layout.Build(plain, [(0, 5), (5, 3), (8, 6)], 20, new TextBox(1000, 100, 0, 0, Wrap: true), new Monospace());

        Assert.Equal(
            [new LaidSegment(0, 5, 0, 0, 0), new LaidSegment(5, 3, 50, 0, 1), new LaidSegment(8, 6, 80, 0, 2)],
            layout.Segments);
        Assert.Equal(["Cost ", "500", " coins"], Pieces(layout));
    }

    [Fact]
    public void ALayoutBuiltAgainKeepsNothingOfTheLongerTextBefore()
    {
        // a coin counter's layout is rebuilt in place every time the number moves
        var layout = new TextLayout();
        var box = new TextBox(1000, 100, 0, 0, Wrap: true);
        layout.Build("Cost 12,345 coins", [(0, 5), (5, 6), (11, 6)], 20, box, new Monospace());

        // The first text left three segments and this one needs one, so anything kept from before
        // would appear as an extra segment.
        layout.Build("99", [(0, 2)], 20, box, new Monospace());

        Assert.Equal([new LaidSegment(0, 2, 0, 0, 0)], layout.Segments);
        Assert.Equal(["99"], Pieces(layout));
    }

    [Fact]
    public void BestFitShrinksToTheLargestSizeThatFits()
    {
        var layout = new TextLayout();

        // 12 letters in 120 units wide and one line high: fits at size 20 at most
        layout.Build("Happy time!!", [(0, 12)], 60, new TextBox(120, 30, 0, 0, Wrap: false, BestFit: true, MinFontSize: 8), new Monospace());

        // Twelve letters at size 20 are 12 * 10 = 120 wide, exactly the box; at size 21 they would
        // need 126.
        Assert.Equal(20, layout.FontSize);
        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void BestFitStopsAtTheMinimumSize()
    {
        var layout = new TextLayout();

        // Nothing from size 12 up can fit, as a single line is already 12 high in a box of 10. The
        // layout stays at the minimum rather than shrinking further.
        layout.Build("A very long label indeed", [(0, 24)], 40, new TextBox(50, 10, 0, 0, Wrap: true, BestFit: true, MinFontSize: 12), new Monospace());

        Assert.Equal(12, layout.FontSize);
    }

    [Fact]
    public void LayingOutANumberThatMovesEveryFrameAllocatesNothing()
    {
        var layout = new TextLayout();
        var measure = new Monospace();
        var box = new TextBox(150, 40, 1, 1, Wrap: true, BestFit: true, MinFontSize: 8);
        (int Start, int Length)[] runs = [(0, 1), (1, 6), (7, 6)]; // "+", the number, " coins"
        var text = "+000000 coins".ToCharArray();
        // Writes the digits straight into the shared array, so no string is made. D6 pads to six
        // digits, which keeps the run boundaries valid; the largest value, 1999 * 41 = 81959,
        // fits.
        void Show(int n)
        {
            n.TryFormat(text.AsSpan(1, 6), out _, "D6");
            layout.Build(text, runs, 40, box, measure);
        }
        // A first pass lets the runtime finish compiling the loop; only the second is counted.
        for (int n = 2; n < 2000; n++)
            Show(n * 41);

        // The counter covers the current thread alone, the one Show runs on. The text, runs, box
        // and measure were all made before this point.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 2; n < 2000; n++)
            Show(n * 37);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The last number shown is 1999 * 37 = 73963, padded to six digits. Finding it proves that
        // the counted pass really laid out new text, and that the number stayed in one piece.
        Assert.Contains("073963", Pieces(layout));
    }
}

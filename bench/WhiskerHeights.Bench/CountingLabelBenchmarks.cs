using BenchmarkDotNet.Attributes;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Bench;

/// <summary>
/// The coin counter's change: format into a stack buffer, set the label, parse its tags and lay
/// it out again. Expected to allocate nothing, with or without colour tags.
/// </summary>
[MemoryDiagnoser]
public class CountingLabelBenchmarks
{
    private readonly Text _label = new();
    private readonly TextLayout _layout = new();
    private readonly List<(int Start, int Length)> _runs = [];
    private readonly EvenWidths _measure = new();
    private double _coins = 1.5e6;

    [Params(false, true)]
    public bool Coloured { get; set; }

    [Benchmark]
    public int ChangeAndLayOut()
    {
        _coins *= 1.0001;
        Span<char> buffer = stackalloc char[64];
        int length = 0;
        if (Coloured)
            length = Append(buffer, "<color=#57A352FF>", length);
        length += ToolHelper.FormatDouble(_coins, buffer[length..]);
        if (Coloured)
            length = Append(buffer, "</color>", length);
        _label.SetValue(buffer[..length]);

        var runs = _label.Runs;
        _runs.Clear();
        for (int i = 0; i < runs.Count; i++)
            _runs.Add((runs[i].Start, runs[i].Length));
        var box = new TextBox(300, 80, 1, 1, Wrap: false, BestFit: true, MinFontSize: 20);
        _layout.Build(_label.PlainSpan, _runs, 60, box, _measure);
        return _layout.Segments.Count;
    }

    private static int Append(Span<char> buffer, string part, int at)
    {
        part.CopyTo(buffer[at..]);
        return at + part.Length;
    }

    /// <summary>Every character half the font size wide: the layout's own cost, without a font.</summary>
    private sealed class EvenWidths : ITextMeasure
    {
        public float Width(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize / 2f;

        public float LineHeight(float fontSize) => fontSize;
    }
}

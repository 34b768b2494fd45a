using System.Text;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Lays a text out in its box: paragraphs at line feeds, greedy word wrap (a word wider than
/// the box breaks between letters), one segment per colour run per line, aligned, optionally
/// shrunk to fit. Built once per change of the text or its box; drawing only reads it.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Characters a piece has room for from the start, so a counter gaining a digit does not grow it.</summary>
    private const int PieceRoom = 24;

    private readonly List<LaidSegment> _segments = [];
    private readonly List<(int Start, int End)> _lines = [];

    // Each segment's characters, for the font to draw; reused across builds, so a label whose
    // number changes every frame lays out and draws without making strings.
    private readonly List<StringBuilder> _pieces = [];

    public IReadOnlyList<LaidSegment> Segments => _segments;

    /// <summary>The characters of segment <paramref name="index"/>, valid until the next build.</summary>
    public StringBuilder Piece(int index) => _pieces[index];

    /// <summary>The font size used, in canvas units (smaller than asked for when shrunk to fit).</summary>
    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>
    /// Lays out <paramref name="plain"/>; <paramref name="runs"/> are (start, length) stretches of it,
    /// each segment remembering the index of its run.
    /// </summary>
    public void Build(ReadOnlySpan<char> plain, IReadOnlyList<(int Start, int Length)> runs, float fontSize, in TextBox box, ITextMeasure measure)
    {
        float size = fontSize;
        if (box.BestFit && !Fits(plain, size, box, measure))
        {
            // largest size that fits, by halving the range of whole sizes
            int low = (int)Math.Max(1, Math.Min(box.MinFontSize, fontSize)), high = (int)fontSize - 1;
            size = low;
            while (low <= high)
            {
                int mid = (low + high) / 2;
                if (Fits(plain, mid, box, measure))
                {
                    size = mid;
                    low = mid + 1;
                }
                else
                {
                    high = mid - 1;
                }
            }
        }
        FontSize = size;
        LineHeight = measure.LineHeight(size) * box.LineSpacing;
        BreakLines(plain, size, box, measure);
        Place(plain, runs, size, box, measure);
    }

    private bool Fits(ReadOnlySpan<char> plain, float size, in TextBox box, ITextMeasure measure)
    {
        float widest = BreakLines(plain, size, box, measure);
        float height = _lines.Count * measure.LineHeight(size) * box.LineSpacing;
        return height <= box.Height + 0.5f && widest <= box.Width + 0.5f;
    }

    /// <summary>Fills the line list; answers the widest line.</summary>
    private float BreakLines(ReadOnlySpan<char> plain, float size, in TextBox box, ITextMeasure measure)
    {
        _lines.Clear();
        float widest = 0;
        int paragraph = 0;
        while (paragraph <= plain.Length)
        {
            int end = plain[paragraph..].IndexOf('\n');
            end = end < 0 ? plain.Length : paragraph + end;
            widest = Math.Max(widest, Wrap(plain, paragraph, end, size, box, measure));
            paragraph = end + 1;
        }
        return widest;
    }

    private float Wrap(ReadOnlySpan<char> plain, int start, int end, float size, in TextBox box, ITextMeasure measure)
    {
        if (!box.Wrap || start == end)
        {
            _lines.Add((start, end));
            return start == end ? 0 : measure.Width(plain[start..end], size);
        }
        float widest = 0;
        int lineStart = start, i = start;
        while (i < end)
        {
            // the next word with the spaces after it
            int wordEnd = i;
            while (wordEnd < end && plain[wordEnd] != ' ')
                wordEnd++;
            int next = wordEnd;
            while (next < end && plain[next] == ' ')
                next++;
            float width = measure.Width(plain[lineStart..wordEnd], size);
            if (width <= box.Width || wordEnd == i)
            {
                widest = Math.Max(widest, width);
                i = next;
                continue;
            }
            if (i > lineStart)
            {
                _lines.Add((lineStart, i));
                lineStart = i;
                continue; // the word starts the next line
            }
            // one word wider than the box: break it between letters
            int cut = i + 1;
            while (cut < wordEnd && measure.Width(plain[lineStart..(cut + 1)], size) <= box.Width)
                cut++;
            widest = Math.Max(widest, measure.Width(plain[lineStart..cut], size));
            _lines.Add((lineStart, cut));
            lineStart = i = cut;
        }
        if (lineStart < end)
            _lines.Add((lineStart, end));
        return widest;
    }

    private void Place(ReadOnlySpan<char> plain, IReadOnlyList<(int Start, int Length)> runs, float size, in TextBox box, ITextMeasure measure)
    {
        _segments.Clear();
        float total = _lines.Count * LineHeight;
        float y = box.Vertical switch
        {
            1 => (box.Height - total) / 2f,
            2 => box.Height - total,
            _ => 0f,
        };
        foreach (var (start, rawEnd) in _lines)
        {
            int end = rawEnd;
            while (end > start && plain[end - 1] == ' ')
                end--;
            float width = end > start ? measure.Width(plain[start..end], size) : 0;
            float x = box.Horizontal switch
            {
                1 => (box.Width - width) / 2f,
                2 => box.Width - width,
                _ => 0f,
            };
            for (int r = 0; r < runs.Count; r++)
            {
                int a = Math.Max(start, runs[r].Start), b = Math.Min(end, runs[r].Start + runs[r].Length);
                if (a >= b)
                    continue;
                if (_pieces.Count == _segments.Count)
                    _pieces.Add(new StringBuilder(Math.Max(b - a, PieceRoom)));
                _pieces[_segments.Count].Clear().Append(plain[a..b]);
                // position from the width of the line up to the piece, so kerning stays right
                float offset = a > start ? measure.Width(plain[start..a], size) : 0;
                _segments.Add(new LaidSegment(a, b - a, x + offset, y, r));
            }
            y += LineHeight;
        }
    }
}

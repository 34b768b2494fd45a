/*
 * Turns tagged label text into plain text plus runs that say which stretch has which colour, bold
 * or italic look. Parse scans once, keeping the open tags in a stack; TryTag decides whether a '<'
 * starts a tag, and Flush closes the current stretch with the look of the stack. Run positions
 * count characters of the returned plain text, not of the source.
 */
using System.Text;

namespace WhiskerHeights.Platform;

/// <summary>
/// Reads the rich-text tags the game writes into labels: &lt;color=#RRGGBB&gt; or
/// &lt;color=#RRGGBBAA&gt; (and a few colour names), &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt;, each
/// closed by its end tag; tags nest. Anything that is not a well-formed tag, including an end
/// tag with nothing open, stays in the text as written, and an unclosed tag runs to the end.
/// </summary>
public static class RichText
{
    private enum TagKind
    {
        Color,
        Bold,
        Italic,
        Size,
    }

    /// <summary>
    /// Clears and refills the caller's list; an empty source leaves it empty.
    /// </summary>
    public static string Parse(string source, List<TextRun> runs)
    {
        runs.Clear();
        if (source.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            if (source.Length > 0)
                runs.Add(new TextRun(0, source.Length, null));
            return source;
        }

        var plain = new StringBuilder(source.Length);
        var stack = new List<(TagKind Kind, Color Color)>();
        int runStart = 0;
        int i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<' && TryTag(source, i, out int end, out var kind, out bool closing, out var color))
            {
                if (closing)
                {
                    // Searches for the latest open tag of this kind, not just the top one, so
                    // crossed tags work: "<b><i>x</b>y</i>" gives a bold italic x and an italic y.
                    int open = stack.FindLastIndex(t => t.Kind == kind);
                    if (open < 0)
                    {
                        plain.Append(source, i, end - i);
                        i = end;
                        continue;
                    }
                    // Flush must come before the stack changes, so the text read so far keeps its
                    // old look.
                    Flush(plain, stack, runs, ref runStart);
                    stack.RemoveAt(open);
                }
                else
                {
                    Flush(plain, stack, runs, ref runStart);
                    stack.Add((kind, color));
                }
                i = end;
                continue;
            }
            // Only the '<' of a failed tag is copied, so the scan can still find a tag right
            // behind it: "<<b>" yields "<" and then opens bold.
            plain.Append(source[i]);
            i++;
        }
        Flush(plain, stack, runs, ref runStart);
        return plain.ToString();
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string source) => Parse(source, []);

    private static void Flush(StringBuilder plain, List<(TagKind Kind, Color Color)> stack, List<TextRun> runs, ref int runStart)
    {
        int length = plain.Length - runStart;
        if (length <= 0)
            return;
        // Later stack entries overwrite the colour, so the innermost colour wins. Size tags change
        // nothing here; they only vanish from the text.
        Color? color = null;
        bool bold = false, italic = false;
        foreach (var (kind, c) in stack)
        {
            switch (kind)
            {
                case TagKind.Color: color = c; break;
                case TagKind.Bold: bold = true; break;
                case TagKind.Italic: italic = true; break;
            }
        }
        // Neighbours with the same look merge, so plain text stays one run.
        if (runs.Count > 0)
        {
            // In "a<b></b>c" the empty bold stretch adds no run, so c joins a as one run of length
            // 2.
            var last = runs[^1];
            if (last.Color == color && last.Bold == bold && last.Italic == italic && last.Start + last.Length == runStart)
            {
                runs[^1] = last with { Length = last.Length + length };
                runStart = plain.Length;
                return;
            }
        }
        runs.Add(new TextRun(runStart, length, color, bold, italic));
        runStart = plain.Length;
    }

    /// <summary>
    /// On success, end is the index just past '&gt;'. The caller uses the out values only when this
    /// returns true.
    /// </summary>
    private static bool TryTag(string s, int at, out int end, out TagKind kind, out bool closing, out Color color)
    {
        kind = default;
        color = Color.White;
        end = s.IndexOf('>', at + 1);
        closing = false;
        if (end < 0)
            return false;
        var body = s.AsSpan(at + 1, end - at - 1);
        end++;
        if (body.Length > 0 && body[0] == '/')
        {
            closing = true;
            body = body[1..];
            return TryName(body, out kind);
        }
        int eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        if (!TryName(name, out kind))
            return false;
        if (kind is TagKind.Bold or TagKind.Italic)
            return eq < 0;
        if (eq < 0)
            return false;
        // Spaces go first, then quotes, so a quoted value is accepted too.
        var value = body[(eq + 1)..].Trim().Trim('"');
        // The size must be a whole number, but its value is dropped.
        if (kind == TagKind.Size)
            return int.TryParse(value, out _);
        return TryColor(value, out color);
    }

    private static bool TryName(ReadOnlySpan<char> name, out TagKind kind)
    {
        // Names match exactly, case included; -1 marks an unknown one.
        kind = name switch
        {
            "color" => TagKind.Color,
            "b" => TagKind.Bold,
            "i" => TagKind.Italic,
            "size" => TagKind.Size,
            _ => (TagKind)(-1),
        };
        return kind >= 0;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
            return Color.TryParseHex(value, out color);
        // Clear doubles as the mark for an unknown name, so the tag stays in the text.
        color = value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(1f, 0f, 0f),
            "green" => new Color(0f, 0.5f, 0f),
            "yellow" => new Color(1f, 0.92f, 0.016f),
            "orange" => new Color(1f, 0.65f, 0f),
            _ => Color.Clear,
        };
        return color != Color.Clear;
    }
}

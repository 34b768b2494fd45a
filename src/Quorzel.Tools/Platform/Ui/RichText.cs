namespace WhiskerHeights.Platform;

/// <summary>
/// Reads the rich-text tags the game writes into labels: &lt;color=#RRGGBB&gt; or
/// &lt;color=#RRGGBBAA&gt; (and a few colour names), &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt;, each
/// closed by its end tag; tags nest. Anything that is not a well-formed tag, including an end
/// tag with nothing open, stays in the text as written, and an unclosed tag runs to the end.
/// </summary>
public static class RichText
{
    // The open tags while parsing; kept so parsing a label allocates nothing once warm.
    [ThreadStatic]
    private static List<(TagKind Kind, Color Color)>? _stack;

    private enum TagKind
    {
        Color,
        Bold,
        Italic,
        Size,
    }

    /// <summary>Parses <paramref name="source"/> into <paramref name="runs"/>; answers the text without its tags.</summary>
    public static string Parse(string source, List<TextRun> runs)
    {
        char[] plain = [];
        int length = Parse(source, runs, ref plain);
        return plain.Length == 0 ? source : new string(plain, 0, length);
    }

    /// <summary>
    /// Parses <paramref name="source"/> into <paramref name="runs"/> and its characters without
    /// tags into <paramref name="plain"/>, which is replaced only when it is too short, so a label
    /// that changes every frame reuses one buffer. Answers the number of plain characters; text
    /// with no tag is not copied (its plain characters are the source's).
    /// </summary>
    public static int Parse(ReadOnlySpan<char> source, List<TextRun> runs, ref char[] plain)
    {
        runs.Clear();
        if (source.IndexOf('<') < 0)
        {
            if (source.Length > 0)
                runs.Add(new TextRun(0, source.Length, null));
            return source.Length;
        }

        if (plain.Length < source.Length)
            plain = new char[Math.Max(source.Length, plain.Length * 2)];
        var stack = _stack ??= [];
        stack.Clear();
        int length = 0;
        int runStart = 0;
        int i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<' && TryTag(source, i, out int end, out var kind, out bool closing, out var color))
            {
                if (closing)
                {
                    int open = LastOpen(stack, kind);
                    if (open < 0)
                    {
                        source[i..end].CopyTo(plain.AsSpan(length));
                        length += end - i;
                        i = end;
                        continue;
                    }
                    Flush(length, stack, runs, ref runStart);
                    stack.RemoveAt(open);
                }
                else
                {
                    Flush(length, stack, runs, ref runStart);
                    stack.Add((kind, color));
                }
                i = end;
                continue;
            }
            plain[length++] = source[i];
            i++;
        }
        Flush(length, stack, runs, ref runStart);
        stack.Clear();
        return length;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string source) => Parse(source, []);

    private static int LastOpen(List<(TagKind Kind, Color Color)> stack, TagKind kind)
    {
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].Kind == kind)
                return i;
        }
        return -1;
    }

    private static void Flush(int plainLength, List<(TagKind Kind, Color Color)> stack, List<TextRun> runs, ref int runStart)
    {
        int length = plainLength - runStart;
        if (length <= 0)
            return;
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
            var last = runs[^1];
            if (last.Color == color && last.Bold == bold && last.Italic == italic && last.Start + last.Length == runStart)
            {
                runs[^1] = last with { Length = last.Length + length };
                runStart = plainLength;
                return;
            }
        }
        runs.Add(new TextRun(runStart, length, color, bold, italic));
        runStart = plainLength;
    }

    private static bool TryTag(ReadOnlySpan<char> s, int at, out int end, out TagKind kind, out bool closing, out Color color)
    {
        kind = default;
        color = Color.White;
        closing = false;
        end = s[(at + 1)..].IndexOf('>');
        if (end < 0)
            return false;
        end += at + 1;
        var body = s.Slice(at + 1, end - at - 1);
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
        var value = body[(eq + 1)..].Trim().Trim('"');
        if (kind == TagKind.Size)
            return int.TryParse(value, out _);
        return TryColor(value, out color);
    }

    private static bool TryName(ReadOnlySpan<char> name, out TagKind kind)
    {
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

using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Checks the placeholders of a language's texts against the other language when it is
/// loaded. A text whose braces do not parse, or that asks for a higher argument than the other
/// language's text, breaks when formatted with the arguments the other one fits, so it gives
/// way to the other language's text. Of two texts the one asking for less is the safe one,
/// whichever file was damaged.
/// </summary>
internal static class LanguagePlaceholders
{
    /// <summary>Replaces the broken texts of <paramref name="map"/> in place; returns how many.</summary>
    public static int Repair(Dictionary<string, string> map, Dictionary<string, string>? other, string language, ILog log)
    {
        if (other == null)
            return 0;
        List<string>? broken = null;
        foreach (var (key, text) in map)
        {
            if (!other.TryGetValue(key, out var otherText))
                continue;
            var own = Checked(text);
            var theirs = Checked(otherText);
            if (theirs == null || (own != null && Highest(own) <= Highest(theirs)))
                continue;
            (broken ??= []).Add(key);
        }
        if (broken == null)
            return 0;
        foreach (string key in broken)
            map[key] = other[key];
        log.Warn($"Language {language}: {broken.Count} text(s) with broken placeholders use the other language: {string.Join(", ", broken)}");
        return broken.Count;
    }

    private static int Highest(HashSet<int> indices) => indices.Count == 0 ? -1 : indices.Max();

    // The runtime's own parser has the last word on alignments and formats the scan lets through.
    private static HashSet<int>? Checked(string text)
        => Indices(text) is { } found && TextFormat.Fits(text, Highest(found) + 1) ? found : null;

    /// <summary>The argument numbers a format text uses; null when its braces do not parse.</summary>
    public static HashSet<int>? Indices(string text)
    {
        var found = new HashSet<int>();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '}')
            {
                if (i + 1 < text.Length && text[i + 1] == '}')
                {
                    i++;
                    continue;
                }
                return null;
            }
            if (c != '{')
                continue;
            if (i + 1 < text.Length && text[i + 1] == '{')
            {
                i++;
                continue;
            }
            int close = text.IndexOf('}', i + 1);
            if (close < 0)
                return null;
            var item = text.AsSpan(i + 1, close - i - 1);
            int end = item.IndexOfAny(',', ':');
            var number = end < 0 ? item : item[..end];
            if (number.Length is 0 or > 6 || !int.TryParse(number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index)
                || item.Slice(number.Length).Contains('{'))
                return null;
            found.Add(index);
            i = close;
        }
        return found;
    }
}

using System.Xml;
using System.Xml.Linq;

namespace WhiskerHeights.UI;

/// <summary>
/// Reads one language file: the root element's "item" children, key in the "key" attribute,
/// text inside. Later entries replace earlier ones; anything else in the file is ignored.
/// </summary>
internal static class LanguageFile
{
    /// <summary>A language file is some hundred kilobytes; one far larger is not read.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>Root, items and a little markup inside a text; nothing authored nests deeper.</summary>
    public const int MaxDepth = 16;

    private static readonly XmlReaderSettings Settings = new()
    {
        // Language files are plain data: no DTDs, no external entities.
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        MaxCharactersInDocument = MaxBytes,
    };

    /// <summary>Parses <paramref name="xml"/>; throws <see cref="XmlException"/> when it is not a well-formed document.</summary>
    public static Dictionary<string, string> Parse(string xml)
    {
        RefuseDeepNesting(xml);
        using var text = new StringReader(xml);
        using var reader = XmlReader.Create(text, Settings);
        var root = XDocument.Load(reader).Root ?? throw new XmlException("The language file has no root element.");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var item in root.Elements("item"))
        {
            var key = item.Attribute("key")?.Value;
            if (string.IsNullOrEmpty(key))
                continue;
            map[key] = DropTrailingLineBreak(item.Value);
        }
        return map;
    }

    // A document nested thousands deep costs seconds to build; the scan stops at the limit.
    private static void RefuseDeepNesting(string xml)
    {
        using var text = new StringReader(xml);
        using var scan = XmlReader.Create(text, Settings);
        while (scan.Read())
        {
            if (scan.Depth > MaxDepth)
                throw new XmlException($"The language file nests deeper than {MaxDepth} elements.");
        }
    }

    /// <summary>The text as players see it: escaped line feeds and angle brackets decoded, outer white space gone.</summary>
    public static string Decode(string raw)
        => raw.Replace("\\n", "\n", StringComparison.Ordinal)
            .Replace("&lt;", "<", StringComparison.Ordinal)
            .Replace("&gt;", ">", StringComparison.Ordinal)
            .Trim();

    // Authoring tools end items with "\n" or "\r\n"; only the line break goes, never a real character.
    private static string DropTrailingLineBreak(string text)
    {
        if (text.EndsWith("\r\n", StringComparison.Ordinal))
            return text[..^2];
        if (text.EndsWith('\n'))
            return text[..^1];
        return text;
    }
}

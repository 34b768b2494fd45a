using System.Xml;
using System.Xml.Linq;

namespace WhiskerHeights.UI;

/// <summary>
/// Reads one language file: the root element's "item" children, key in the "key" attribute,
/// text inside. Later entries replace earlier ones; anything else in the file is ignored.
/// </summary>
internal static class LanguageFile
{
    private static readonly XmlReaderSettings Settings = new()
    {
        // Language files are plain data: no DTDs, no external entities.
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
    };

    /// <summary>Parses <paramref name="xml"/>; throws <see cref="XmlException"/> when it is not a well-formed document.</summary>
    public static Dictionary<string, string> Parse(string xml)
    {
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

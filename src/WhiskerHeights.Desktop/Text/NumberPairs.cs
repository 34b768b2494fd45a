using System.Text;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Every pair of the characters numbers are written with, in one string. A font caches a pair's
/// kerning the first time it meets it, and that first time allocates; measuring this once per
/// font size means a counter whose digits move every frame meets no new pair while the game runs.
/// </summary>
public static class NumberPairs
{
    private const string Figures = "0123456789.,:+-%/x$";
    private const string Suffixes = "KMBTabcdefghijklmnopqrstuvwxyz";

    public static readonly string Text = Build();

    /// <summary>Each of those characters once, for rasterising them ahead of need.</summary>
    public const string Characters = Figures + " " + Suffixes;

    private static string Build()
    {
        var text = new StringBuilder();
        foreach (char a in Figures)
        {
            foreach (char b in Figures)
                text.Append(a).Append(b).Append(' ');
            text.Append(' ').Append(a);
        }
        // suffixes follow a space ("1.5 K"), and the long ones a letter ("2.1 ab")
        foreach (char s in Suffixes)
            text.Append(' ').Append(s).Append('a').Append(s).Append(' ');
        return text.ToString();
    }
}

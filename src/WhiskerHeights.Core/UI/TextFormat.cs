using System.Globalization;

namespace WhiskerHeights.UI;

/// <summary>
/// Formats a language text with its arguments and never throws: a text with a broken
/// placeholder (a damaged language file) shows as it stands rather than stopping the game.
/// </summary>
public static class TextFormat
{
    public static string Invariant(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    /// <summary>True when <paramref name="format"/> formats with <paramref name="argumentCount"/> arguments.</summary>
    public static bool Fits(string format, int argumentCount)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, format, new object?[argumentCount]);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}

/*
 * Turns a number of seconds into clock text, choosing the format by the largest unit that is not
 * zero.
 */
using System.Globalization;

namespace WhiskerHeights.Progression;

/// <summary>Seconds as the countdowns show them: days:hours:minutes:seconds, dropping leading days and hours.</summary>
public static class CountdownText
{
    public static string Format(int seconds)
    {
        // Negative input shows as 00:00. 65 gives 01:05, 3661 gives 01:01:01 and 86400 gives
        // 01:00:00:00.
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var c = CultureInfo.InvariantCulture;
        if (t.Days > 0)
            return string.Format(c, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", t.Days, t.Hours, t.Minutes, t.Seconds);
        if (t.Hours > 0)
            return string.Format(c, "{0:D2}:{1:D2}:{2:D2}", t.Hours, t.Minutes, t.Seconds);
        return string.Format(c, "{0:D2}:{1:D2}", t.Minutes, t.Seconds);
    }
}

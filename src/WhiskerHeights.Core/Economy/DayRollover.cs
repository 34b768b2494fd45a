using System.Globalization;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// When a new day is due: today's local date is later than the date of the last new day, which
/// only moves forward. Setting the clock back gives no new day, and coming back to a date
/// already seen gives none either; a save from before this rule falls back to the date of its
/// time stamp.
/// </summary>
public sealed class DayRollover(IPreferences prefs)
{
    public const string LastNewDayPref = "PP_LAST_NEW_DAY";
    private const string Format = "yyyy-MM-dd";

    private DateTime? _lastNewDay;
    private string? _parsedText;

    /// <summary>The date of the last new day, if one was stored and is readable; parsed again only when the stored text changes.</summary>
    public DateTime? LastNewDay
    {
        get
        {
            string text = prefs.GetString(LastNewDayPref);
            if (!ReferenceEquals(text, _parsedText))
            {
                _parsedText = text;
                _lastNewDay = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
                    ? day.Date
                    : null;
            }
            return _lastNewDay;
        }
    }

    /// <summary>True when <paramref name="now"/> falls on a later date than the last new day (or, without one, than <paramref name="fallback"/>).</summary>
    public bool IsDue(DateTime now, DateTime? fallback)
    {
        var last = LastNewDay ?? fallback?.Date;
        return last == null || now.Date > last.Value;
    }

    public void Mark(DateTime now)
    {
        var last = LastNewDay;
        if (last != null && last.Value >= now.Date)
            return;
        prefs.SetString(LastNewDayPref, now.Date.ToString(Format, CultureInfo.InvariantCulture));
        prefs.Save();
    }

    /// <summary>Seconds from <paramref name="now"/> to the next local midnight.</summary>
    public static double SecondsToMidnight(DateTime now) => (now.Date.AddDays(1) - now).TotalSeconds;
}

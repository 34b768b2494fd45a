namespace WhiskerHeights.UI;

/// <summary>
/// Remaining time as the boost rows, the running-boost icons and the offline panel show it:
/// "hh:mm:ss" once there is an hour, else "mm:ss". Whole hours are counted, days included,
/// so three days read 72 hours and never wrap to "00:00". Written into a span, so a label
/// that refreshes every second allocates nothing.
/// </summary>
public static class Countdown
{
    /// <summary>Long enough for the largest count of hours an int of seconds holds.</summary>
    public const int MaxLength = 16;

    public static int Write(Span<char> into, double seconds)
    {
        long whole = double.IsFinite(seconds) && seconds > 0 ? (long)Math.Min(seconds, int.MaxValue) : 0;
        long hours = whole / 3600;
        int minutes = (int)(whole / 60 % 60);
        int secs = (int)(whole % 60);
        int at = 0;
        if (hours != 0)
        {
            at = Digits(into, hours);
            into[at++] = ':';
        }
        at += Digits(into[at..], minutes);
        into[at++] = ':';
        at += Digits(into[at..], secs);
        return at;
    }

    public static string Format(double seconds)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..Write(text, seconds)]);
    }

    /// <summary>At least two digits, as "D2" writes them.</summary>
    private static int Digits(Span<char> into, long value)
    {
        value.TryFormat(into, out int written, "D2", System.Globalization.CultureInfo.InvariantCulture);
        return written;
    }
}

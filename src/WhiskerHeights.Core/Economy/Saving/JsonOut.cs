/*
 * Builds the save text piece by piece in one StringBuilder through chained calls. Each value
 * writer, and Key, calls Separator first, which decides from the shared _first flag whether a
 * comma is due; opening a bracket or writing a key sets the flag, and closing a bracket clears it.
 * Nothing checks the nesting, so the caller must pair its Begin and End calls and write a Key
 * before each value in an object. Numbers use the invariant culture, so the device's language
 * cannot change the decimal point.
 */
using System.Globalization;
using System.Text;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// A compact JSON writer with the save file's own rules: reals in shortest round-trip form
/// with ".0" when they would read as integers, and dates as "\/Date(ms+HHMM)\/".
/// </summary>
internal sealed class JsonOut(TimeZoneInfo zone)
{
    private static readonly long EpochTicks = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    private readonly StringBuilder _text = new(4096);
    /// <summary>
    /// True when the next item needs no comma: at the start, after an opening bracket and after a
    /// key.
    /// </summary>
    private bool _first = true;

    public override string ToString() => _text.ToString();

    public JsonOut BeginObject() => Open('{');

    public JsonOut EndObject() => Close('}');

    public JsonOut BeginArray() => Open('[');

    public JsonOut EndArray() => Close(']');

    public JsonOut Key(string name)
    {
        Separator();
        WriteString(name);
        _text.Append(':');
        _first = true; // the value that follows needs no comma
        return this;
    }

    public JsonOut Int(int value)
    {
        Separator();
        _text.Append(value.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public JsonOut Float(float value)
    {
        Separator();
        // Formatted as a float, so 0.1f gives "0.1" and not the longer digits of its double value.
        // Positive infinity becomes the largest float, which JsonIn.Float can read back.
        AppendReal(float.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : FiniteText(value, float.MaxValue));
        return this;
    }

    public JsonOut Double(double value)
    {
        Separator();
        // Infinity becomes double.MaxValue with its sign kept; NaN becomes "0", to which
        // AppendReal adds ".0".
        AppendReal(double.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : FiniteText(value, double.MaxValue));
        return this;
    }

    public JsonOut Bool(bool value)
    {
        Separator();
        _text.Append(value ? "true" : "false");
        return this;
    }

    public JsonOut String(string? value)
    {
        Separator();
        if (value == null)
            _text.Append("null");
        else
            WriteString(value);
        return this;
    }

    public JsonOut Null()
    {
        Separator();
        _text.Append("null");
        return this;
    }

    /// <summary>Milliseconds since 1970 UTC and the local offset of that moment, as the save format has them.</summary>
    public JsonOut Date(DateTime local) => Date(local, OffsetAt(zone, local));

    /// <summary>
    /// Takes the offset from the caller, because UtcDate knows it exactly while the public overload
    /// must derive it from the wall clock.
    /// </summary>
    private JsonOut Date(DateTime local, TimeSpan utcOffset)
    {
        Separator();
        // Subtracting the offset first gives UTC: 02:00 on 1 January 1970 at +02:00 becomes 0 and
        // is written with "+0200". Parts of a millisecond are cut off.
        long ms = (local.Ticks - utcOffset.Ticks - EpochTicks) / TimeSpan.TicksPerMillisecond;
        int minutes = (int)Math.Round(utcOffset.TotalMinutes);
        char sign = minutes < 0 ? '-' : '+';
        // With the sign taken out, hours and minutes divide cleanly: -330 minutes gives "-0530",
        // where the raw number would put a minus into both parts.
        minutes = Math.Abs(minutes);
        // The backslashes are part of the format. A JSON parser turns "\/" into "/", so JsonIn
        // sees plain "/Date(".
        _text.Append("\"\\/Date(")
            .Append(ms.ToString(CultureInfo.InvariantCulture))
            .Append(sign)
            .Append((minutes / 60).ToString("00", CultureInfo.InvariantCulture))
            .Append((minutes % 60).ToString("00", CultureInfo.InvariantCulture))
            .Append(")\\/\"");
        return this;
    }

    /// <summary>A UTC moment in the same form, with the zone's offset at that moment.</summary>
    public JsonOut UtcDate(DateTime utc)
    {
        // An unset moment is written as null, which JsonIn.UtcDate reads as absent without noting
        // a problem.
        if (utc == default)
            return Null();
        var u = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        // The offset is looked up from the UTC moment. Going through the public Date would have to
        // guess in the hour that repeats when summer time ends.
        return Date(DateTime.SpecifyKind(u + zone.GetUtcOffset(u), DateTimeKind.Unspecified), zone.GetUtcOffset(u));
    }

    /// <summary>The zone's offset at a wall-clock time of that zone (not of the machine running the game).</summary>
    internal static TimeSpan OffsetAt(TimeZoneInfo zone, DateTime local)
        => zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));

    /// <summary>
    /// Stored as its number, which the reader casts back, so renumbering an enum member changes the
    /// meaning of existing saves.
    /// </summary>
    public JsonOut Enum<T>(T value)
        where T : struct, System.Enum
        => Int(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    // NaN or infinity would make the whole file unreadable; the nearest finite amount keeps it loadable.
    private static string FiniteText(double value, double largest)
        => double.IsNaN(value) ? "0" : (value > 0 ? largest : -largest).ToString("R", CultureInfo.InvariantCulture);

    private void AppendReal(string text)
    {
        _text.Append(text);
        // 5 becomes "5.0", while "0.25" and "1E+20" already read as reals and stay as they are.
        if (text.AsSpan().IndexOfAny('.', 'E', 'e') < 0)
            _text.Append(".0");
    }

    private JsonOut Open(char bracket)
    {
        // The bracket is itself a value in its parent, so it may need a comma before its own
        // content starts afresh.
        Separator();
        _text.Append(bracket);
        _first = true;
        return this;
    }

    private JsonOut Close(char bracket)
    {
        _text.Append(bracket);
        // Needed even after an empty pair of brackets, where the flag is still true: without it
        // "[{},{}]" would lose its comma.
        _first = false;
        return this;
    }

    private void Separator()
    {
        if (!_first)
            _text.Append(',');
        _first = false;
    }

    private void WriteString(string value)
    {
        _text.Append('"');
        foreach (char c in value)
        {
            switch (c)
            {
                case '"': _text.Append("\\\""); break;
                case '\\': _text.Append("\\\\"); break;
                case '\n': _text.Append("\\n"); break;
                case '\r': _text.Append("\\r"); break;
                case '\t': _text.Append("\\t"); break;
                case '\b': _text.Append("\\b"); break;
                case '\f': _text.Append("\\f"); break;
                default:
                    if (c < 0x20)
                        _text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        _text.Append(c);
                    break;
            }
        }
        _text.Append('"');
    }
}

/*
 * Wraps one JSON object of the save and hands out its values as typed fields. PlayerDataReader
 * opens one on the root; Object and List open further ones on nested elements, and they share the
 * same zone and problems list, so damage at any depth ends up in one place. A reader first checks
 * the kind of the value, usually through Has, then converts it, and returns the caller's fallback
 * when either step fails. Both date readers parse through TryUtcTicks and differ only in whether
 * the zone's offset is added.
 */
using System.Globalization;
using System.Text.Json;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Field readers for the save file: a key that is absent, null or of another kind leaves the
/// field at its constructor value. A key that is present but holds the wrong kind, or a
/// number the field cannot hold, is also noted in <c>problems</c>: the game never writes one,
/// so the file was damaged or edited.
/// </summary>
internal readonly struct JsonIn(JsonElement element, TimeZoneInfo zone, List<string> problems)
{
    /// <summary>
    /// DateTime ticks count from year 1 while the save's dates count milliseconds from 1970, so
    /// this is added to each parsed date.
    /// </summary>
    private static readonly long EpochTicks = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    public JsonElement Element => element;

    /// <summary>
    /// On false, value is default and must not be read. A null is noted as damage only where a
    /// number was asked for.
    /// </summary>
    public bool Has(string key, JsonValueKind kind, out JsonElement value)
    {
        // TryGetProperty throws on an element that is no object, so the kind is tested first. That
        // is what lets List hand over a broken element and have it read as empty.
        if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out value))
        {
            if (value.ValueKind == kind)
                return true;
            // Objects, lists and texts are written as null when missing; anything else is damage.
            if (value.ValueKind != JsonValueKind.Null || kind is JsonValueKind.Number)
                Wrong(key);
        }
        value = default;
        return false;
    }

    public int Int(string key, int fallback)
    {
        if (!Has(key, JsonValueKind.Number, out var v))
            return fallback;
        if (v.TryGetInt32(out int i))
            return i;
        // TryGetInt32 refuses a number written with a fraction or exponent. 12.0 is taken here as
        // 12 and 3.7 is cut to 3, while 3e9 lies outside int and is noted as wrong.
        if (v.TryGetDouble(out double d) && d is >= int.MinValue and <= int.MaxValue)
            return (int)d;
        return Wrong(key, fallback);
    }

    public float Float(string key, float fallback)
    {
        if (!Has(key, JsonValueKind.Number, out var v))
            return fallback;
        // The check is made after the cast: 1e39 is a finite double but becomes infinity as a
        // float, so it is refused.
        return v.TryGetDouble(out double d) && float.IsFinite((float)d) ? (float)d : Wrong(key, fallback);
    }

    public double Double(string key, double fallback)
    {
        if (!Has(key, JsonValueKind.Number, out var v))
            return fallback;
        return v.TryGetDouble(out double d) && double.IsFinite(d) ? d : Wrong(key, fallback);
    }

    public bool Bool(string key, bool fallback)
    {
        // True and false are two separate kinds, so Has with its single kind cannot be used. A
        // null therefore counts as damage here, unlike a null text or list.
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(key, out var v))
            return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => Wrong(key, fallback),
        };
    }

    public string String(string key, string fallback)
        => Has(key, JsonValueKind.String, out var v) ? v.GetString() ?? fallback : fallback;

    /// <summary>
    /// The result is wall-clock time in the given zone; use UtcDate where two moments must be
    /// compared exactly.
    /// </summary>
    public DateTime Date(string key, DateTime fallback)
    {
        if (!Has(key, JsonValueKind.String, out var v))
            return fallback;
        return TryDate(v.GetString(), zone, out var d) ? d : Wrong(key, fallback);
    }

    /// <summary>The same date as a UTC moment, exact even in the hour a change from summer time repeats.</summary>
    public DateTime UtcDate(string key, DateTime fallback)
    {
        if (!Has(key, JsonValueKind.String, out var v))
            return fallback;
        return TryUtcTicks(v.GetString(), out long ticks) ? new DateTime(ticks, DateTimeKind.Utc) : Wrong(key, fallback);
    }

    /// <summary>
    /// Null means absent or of the wrong kind, and the caller chooses the default. Problems inside
    /// the nested object are noted under their bare key, without the parent's name.
    /// </summary>
    public JsonIn? Object(string key)
        => Has(key, JsonValueKind.Object, out var v) ? new JsonIn(v, zone, problems) : null;

    /// <summary>A list of objects; an element that is no object is read as an empty one.</summary>
    public List<T> List<T>(string key, List<T> fallback, Func<JsonIn, T> read)
    {
        // The caller's own list instance comes back when the key is absent; otherwise a new list
        // is built and the fallback is left untouched.
        if (!Has(key, JsonValueKind.Array, out var v))
            return fallback;
        var list = new List<T>(v.GetArrayLength());
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object)
                Wrong(key);
            // A broken element is still added, with constructor values, so the later elements keep
            // their positions.
            list.Add(read(new JsonIn(item, zone, problems)));
        }
        return list;
    }

    /// <summary>
    /// An unreadable element becomes fallbackElement instead of being skipped, because the index
    /// carries meaning. Unlike Int, this accepts no number with a fraction part: 3.0 is noted as
    /// wrong.
    /// </summary>
    public List<int> Ints(string key, List<int> fallback, int fallbackElement)
    {
        if (!Has(key, JsonValueKind.Array, out var v))
            return fallback;
        var list = new List<int>(v.GetArrayLength());
        foreach (var item in v.EnumerateArray())
            list.Add(item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out int i) ? i : Wrong(key, fallbackElement));
        return list;
    }

    public List<bool> Bools(string key, List<bool> fallback)
    {
        if (!Has(key, JsonValueKind.Array, out var v))
            return fallback;
        var list = new List<bool>(v.GetArrayLength());
        foreach (var item in v.EnumerateArray())
        {
            // A broken flag reads as false and keeps its place, so the flags after it do not
            // shift.
            list.Add(item.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => Wrong(key, false),
            });
        }
        return list;
    }

    private T Wrong<T>(string key, T fallback)
    {
        Wrong(key);
        return fallback;
    }

    private void Wrong(string key)
    {
        // The same key occurs in many floors or items; it is listed once, however often it fails.
        if (!problems.Contains(key))
            problems.Add(key);
    }

    /// <summary>Reads "/Date(ms±HHMM)/" as the device's local time of that moment.</summary>
    public static bool TryDate(string? text, TimeZoneInfo zone, out DateTime local)
    {
        local = default;
        if (!TryUtcTicks(text, out long utcTicks))
            return false;
        // The offset comes from the zone, not from the text: "/Date(0+0200)/" read in a zone one
        // hour ahead gives 01:00 on 1 January 1970.
        var offset = zone.GetUtcOffset(new DateTime(utcTicks, DateTimeKind.Utc));
        // Adding the offset at either end of the calendar could leave DateTime's range, and its
        // constructor would throw.
        long ticks = Math.Clamp(utcTicks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        local = new DateTime(ticks, DateTimeKind.Local);
        return true;
    }

    private static bool TryUtcTicks(string? text, out long utcTicks)
    {
        utcTicks = 0;
        if (text == null || !text.StartsWith("/Date(", StringComparison.Ordinal) || !text.EndsWith(")/", StringComparison.Ordinal))
            return false;
        // The prefix has 6 characters and the suffix 2, and they cannot overlap, so the length is
        // at least zero. An empty body fails in the parse below.
        var body = text.AsSpan(6, text.Length - 8);
        int cut = body.Length;
        // Starts at 1 so that the minus of a date before 1970 is not taken for the offset's sign:
        // "-5000+0100" is cut at 5 and gives -5000.
        for (int i = 1; i < body.Length; i++)
        {
            if (body[i] is '+' or '-')
            {
                cut = i;
                break;
            }
        }
        if (!long.TryParse(body[..cut], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long ms))
            return false;
        try
        {
            // Some 9.2e14 milliseconds are the most that fit in a long as ticks. Without checked,
            // a larger number would wrap round to a believable but false date.
            utcTicks = checked(EpochTicks + (ms * TimeSpan.TicksPerMillisecond));
        }
        catch (OverflowException)
        {
            return false;
        }
        // A number can fit in a long and still lie past the year 9999; it is pulled to the nearest
        // date DateTime can hold.
        utcTicks = Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return true;
    }
}

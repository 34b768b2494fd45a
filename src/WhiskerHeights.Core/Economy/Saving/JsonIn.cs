using System.Globalization;
using System.Text.Json;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Field readers for the save file: a key that is absent, null or of another kind leaves the
/// field at its constructor value.
/// </summary>
internal readonly struct JsonIn(JsonElement element, TimeSpan utcOffset)
{
    private static readonly long EpochTicks = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    public JsonElement Element => element;

    public bool Has(string key, JsonValueKind kind, out JsonElement value)
    {
        if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out value) && value.ValueKind == kind)
            return true;
        value = default;
        return false;
    }

    public int Int(string key, int fallback)
    {
        if (!Has(key, JsonValueKind.Number, out var v))
            return fallback;
        if (v.TryGetInt32(out int i))
            return i;
        return v.TryGetDouble(out double d) && d is >= int.MinValue and <= int.MaxValue ? (int)d : fallback;
    }

    public float Float(string key, float fallback)
        => Has(key, JsonValueKind.Number, out var v) && v.TryGetDouble(out double d) ? (float)d : fallback;

    public double Double(string key, double fallback)
        => Has(key, JsonValueKind.Number, out var v) && v.TryGetDouble(out double d) ? d : fallback;

    public bool Bool(string key, bool fallback)
    {
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(key, out var v))
            return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => fallback,
        };
    }

    public string String(string key, string fallback)
        => Has(key, JsonValueKind.String, out var v) ? v.GetString() ?? fallback : fallback;

    public DateTime Date(string key, DateTime fallback)
        => Has(key, JsonValueKind.String, out var v) && TryDate(v.GetString(), utcOffset, out var d) ? d : fallback;

    public JsonIn? Object(string key)
        => Has(key, JsonValueKind.Object, out var v) ? new JsonIn(v, utcOffset) : null;

    public List<T> List<T>(string key, List<T> fallback, Func<JsonIn, T> read)
    {
        if (!Has(key, JsonValueKind.Array, out var v))
            return fallback;
        var list = new List<T>(v.GetArrayLength());
        foreach (var item in v.EnumerateArray())
            list.Add(read(new JsonIn(item, utcOffset)));
        return list;
    }

    public int AsInt(int fallback)
        => element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int i) ? i : fallback;

    public bool AsBool(bool fallback) => element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => fallback,
    };

    /// <summary>Reads "/Date(ms±HHMM)/" as local time of the device now.</summary>
    public static bool TryDate(string? text, TimeSpan utcOffset, out DateTime local)
    {
        local = default;
        if (text == null || !text.StartsWith("/Date(", StringComparison.Ordinal) || !text.EndsWith(")/", StringComparison.Ordinal))
            return false;
        var body = text.AsSpan(6, text.Length - 8);
        int cut = body.Length;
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
        long ticks;
        try
        {
            ticks = checked(EpochTicks + (ms * TimeSpan.TicksPerMillisecond) + utcOffset.Ticks);
        }
        catch (OverflowException)
        {
            return false;
        }
        ticks = Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        local = new DateTime(ticks, DateTimeKind.Local);
        return true;
    }
}

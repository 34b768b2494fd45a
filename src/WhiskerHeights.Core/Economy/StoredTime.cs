using System.Globalization;

namespace WhiskerHeights.Economy;

/// <summary>
/// Date-times kept as preference text: written in the invariant round-trip form; read back in
/// that form or, for values written by older versions, in the invariant or the machine's own
/// culture. A value none of them reads is treated as absent.
/// </summary>
public static class StoredTime
{
    public static string Write(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        const DateTimeStyles local = DateTimeStyles.AssumeLocal;
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time))
            return true;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, local, out time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, local, out time);
    }
}

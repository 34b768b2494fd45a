using System.Globalization;

namespace WhiskerHeights.Economy;

/// <summary>
/// Short display texts for amounts that grow far beyond what digits can show: at most two
/// decimals and a suffix naming the power of a thousand. Only the result text is allocated.
/// </summary>
public static class ToolHelper
{
    /// <summary>Suffixes by power of a thousand. Entry 28 has no space; that is how it ships.</summary>
    public static readonly IReadOnlyList<string> TextFormat =
    [
        " ", " K", " M", " B", " T", " a", " b", " c", " d", " e",
        " f", " g", " h", " i", " j", " k", " l", " m", " n", " o",
        " p", " q", " r", " s", " t", " u", " v", " w", "x", " y",
        " z", " aa", " ab", " ac", " ad", " ae", " af", " ag", " ah", " ai",
        " aj", " ak", " al", " am", " an", " ao", " ap", " aq", " ar", " as",
        " at", " au", " av", " aw", " ax", " ay", " az",
    ];

    // Correctly rounded powers 10^(3i); parsing the literal avoids the last-bit drift of Math.Pow.
    private static readonly double[] Thousands = BuildThousands();

    /// <summary>Coin amounts and most prices.</summary>
    public static string FormatDouble(double value)
    {
        if (double.IsNaN(value))
            return "NaN";
        if (value < 1000)
            return TruncateToInt(value).ToString(CultureInfo.InvariantCulture);
        if (double.IsPositiveInfinity(value))
            return string.Empty;

        int exponent = (int)Math.Log10(value);
        int power = exponent / 3;
        if (power >= TextFormat.Count)
            return string.Empty;
        return WithSuffix(value / Thousands[power], TextFormat[power]);
    }

    /// <summary>Dollars, subscribers and audience counts.</summary>
    public static string FormatDouble2(double value)
    {
        if (value == 0)
            return "0";
        int exponent = 0;
        if (value > 0)
        {
            double log = Math.Log10(value);
            exponent = double.IsPositiveInfinity(log) ? int.MaxValue : (int)log;
        }
        if (exponent is >= -2 and <= 2)
            return TruncateToInt(value).ToString(CultureInfo.InvariantCulture);
        return FormatDouble(value);
    }

    /// <summary>Truncates toward zero; NaN gives 0 and out-of-range values clamp to the int range.</summary>
    private static int TruncateToInt(double value)
    {
        if (double.IsNaN(value))
            return 0;
        if (value <= int.MinValue)
            return int.MinValue;
        if (value >= int.MaxValue)
            return int.MaxValue;
        return (int)value;
    }

    private static string WithSuffix(double scaled, string suffix)
    {
        Span<char> text = stackalloc char[48];
        // "F2" rounds the exact binary value correctly but sends an exact half to even;
        // amounts round halves away from zero, so an exact half is nudged up first.
        if (IsExactHalfCent(scaled))
            scaled = Math.BitIncrement(scaled);
        scaled.TryFormat(text, out int length, "F2", CultureInfo.InvariantCulture);

        // Tidy: "1.00 K" reads "1 K". A suffix without a leading space is left alone, because
        // the split at the first space then finds no number part to tidy.
        bool tidy = suffix.Length > 0 && suffix[0] == ' '
            && length >= 3 && text[length - 3] == '.' && text[length - 2] == '0' && text[length - 1] == '0';
        if (tidy)
            length -= 3;
        suffix.AsSpan().CopyTo(text[length..]);
        return new string(text[..(length + suffix.Length)]);
    }

    /// <summary>True when <paramref name="scaled"/> × 100 ends in exactly one half.</summary>
    private static bool IsExactHalfCent(double scaled)
    {
        double doubled = scaled * 200;
        if (Math.FusedMultiplyAdd(scaled, 200, -doubled) != 0)
            return false; // the product was rounded, so the value is no exact multiple of 1/200
        return Math.Floor(doubled) == doubled && Math.IEEERemainder(doubled, 2) != 0;
    }

    private static double[] BuildThousands()
    {
        var result = new double[57];
        for (int i = 0; i < result.Length; i++)
            result[i] = double.Parse("1e" + (3 * i).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return result;
    }
}

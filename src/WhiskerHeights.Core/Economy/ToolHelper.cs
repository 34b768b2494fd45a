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

    /// <summary>Room that every formatted amount fits in.</summary>
    public const int MaxLength = 48;

    /// <summary>
    /// How amounts from a thousand up are written. Every text the game writes goes through here
    /// without a game at hand, so the setting is kept per thread: each game runs on its own,
    /// and two games in one process (tests) each keep theirs.
    /// </summary>
    [ThreadStatic]
    private static NumberNotation _notation;

    public static NumberNotation Notation
    {
        get => _notation;
        set => _notation = value;
    }

    /// <summary>Coin amounts and most prices.</summary>
    public static string FormatDouble(double value)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..FormatDouble(value, text)]);
    }

    /// <summary>Dollars, subscribers and audience counts.</summary>
    public static string FormatDouble2(double value)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..FormatDouble2(value, text)]);
    }

    /// <summary>
    /// Writes what <see cref="FormatDouble(double)"/> returns into <paramref name="text"/> (at least
    /// <see cref="MaxLength"/> long) and gives its length, so per-frame labels can compare before allocating.
    /// </summary>
    public static int FormatDouble(double value, Span<char> text)
    {
        if (double.IsNaN(value))
            return Copy("NaN", text);
        if (value < 1000)
            return WriteInt(TruncateToInt(value), text);
        if (double.IsPositiveInfinity(value))
            return 0;

        int exponent = (int)Math.Log10(value);
        if (_notation != NumberNotation.Suffixes)
            return WithExponent(value, exponent, text);
        int power = exponent / 3;
        if (power >= TextFormat.Count)
            return 0;
        return WithSuffix(value / Thousands[power], TextFormat[power], text);
    }

    /// <summary>"1.23e6" (scientific) or "12.3e6"-style with exponents in threes (engineering), two decimals at most.</summary>
    private static int WithExponent(double value, int exponent, Span<char> text)
    {
        if (_notation == NumberNotation.Engineering)
            exponent -= exponent % 3;
        double scaled = value / Math.Pow(10, exponent);
        if (scaled >= (_notation == NumberNotation.Engineering ? 1000 : 10) - 0.005)
        {
            // rounding carried into the next digit: 9.999e6 is written 1e7
            exponent += _notation == NumberNotation.Engineering ? 3 : 1;
            scaled = value / Math.Pow(10, exponent);
        }
        scaled.TryFormat(text, out int length, "0.##", CultureInfo.InvariantCulture);
        text[length++] = 'e';
        exponent.TryFormat(text[length..], out int digits, default, CultureInfo.InvariantCulture);
        return length + digits;
    }

    /// <summary>The span form of <see cref="FormatDouble2(double)"/>.</summary>
    public static int FormatDouble2(double value, Span<char> text)
    {
        if (value == 0)
            return Copy("0", text);
        int exponent = 0;
        if (value > 0)
        {
            double log = Math.Log10(value);
            exponent = double.IsPositiveInfinity(log) ? int.MaxValue : (int)log;
        }
        if (exponent is >= -2 and <= 2)
            return WriteInt(TruncateToInt(value), text);
        return FormatDouble(value, text);
    }

    private static int Copy(string value, Span<char> text)
    {
        value.AsSpan().CopyTo(text);
        return value.Length;
    }

    private static int WriteInt(int value, Span<char> text)
    {
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        return length;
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

    private static int WithSuffix(double scaled, string suffix, Span<char> text)
    {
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
        return length + suffix.Length;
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

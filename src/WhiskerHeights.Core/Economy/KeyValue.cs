using System.Globalization;

namespace WhiskerHeights.Economy;

/// <summary>
/// A string pair, the element of every design table. The readings parse the text on every
/// call; two pairs are equal only when they are the same object.
/// </summary>
public sealed class KeyValue
{
    public string? Key;
    public string? Value;

    public KeyValue()
    {
    }

    public KeyValue(string? key, string? value)
    {
        Key = key;
        Value = value;
    }

    public int KeyInt() => ParseInt(Key);

    public int ValueInt() => ParseInt(Value);

    public float KeyFloat() => ParseFloat(Key);

    public float ValueFloat() => ParseFloat(Value);

    public double ValueDouble() => double.Parse(Require(Value), NumberStyles.Float, CultureInfo.InvariantCulture);

    internal static bool IsInt(string? text)
        => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    internal static bool IsFiniteNumber(string? text)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f);

    private static int ParseInt(string? text) => int.Parse(Require(text), NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static float ParseFloat(string? text) => float.Parse(Require(text), NumberStyles.Float, CultureInfo.InvariantCulture);

    private static string Require(string? text) => text ?? throw new FormatException("The pair holds no text.");
}

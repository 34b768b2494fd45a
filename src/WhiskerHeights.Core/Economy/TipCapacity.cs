using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The capacity of every emotion bar, in hearts. It is compared with whole heart counts and
/// divides the bar's fill, so it must be a whole number of at least 1.
/// </summary>
public static class TipCapacity
{
    public const float Default = 10f;

    /// <summary><paramref name="value"/> when it is a whole number of at least 1, else the default (with a log line).</summary>
    public static float Validate(float value, ILog log)
    {
        if (float.IsFinite(value) && value >= 1f && value <= int.MaxValue && MathF.Floor(value) == value)
            return value;
        log.Warn("MaxTipCount " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not a whole number of at least 1; " + Default + " is used");
        return Default;
    }
}

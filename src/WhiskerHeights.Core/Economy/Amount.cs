namespace WhiskerHeights.Economy;

/// <summary>
/// Money-like amounts saturate instead of reaching infinity: a balance that is not finite
/// cannot be written, compared or shown. NaN counts as nothing.
/// </summary>
public static class Amount
{
    /// <summary>Far above anything play reaches, with room for a few multiplications before double overflows.</summary>
    public const double Max = 1e300;

    public static double Add(double balance, double change) => Clamp(Clamp(balance) + Clamp(change));

    /// <summary>The nearest amount in [−<see cref="Max"/>, <see cref="Max"/>]; NaN becomes 0.</summary>
    public static double Clamp(double value) => double.IsNaN(value) ? 0 : Math.Clamp(value, -Max, Max);

    /// <summary>A whole count of an amount, saturating at the integer limits instead of wrapping.</summary>
    public static int Count(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>Counters saturate too: a statistic that wrapped would turn negative.</summary>
    public static int AddCount(int count, int more) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);

    /// <summary>A factor kept finite in single precision; NaN becomes the neutral 1.</summary>
    public static float Factor(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, -float.MaxValue, float.MaxValue);
}

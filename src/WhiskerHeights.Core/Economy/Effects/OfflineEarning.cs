namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// Coins for time away at a reduced rate: a fifth of the income for a short absence, a tenth
/// from ten minutes on, counting at most a day.
/// </summary>
public static class OfflineEarning
{
    public const double NothingUpTo = 30;
    public const double LongAbsence = 600;
    public const double Cap = 86400;

    /// <summary>The single-precision factors, widened as the formula has always used them.</summary>
    public const double ShortFactor = 0.2f;
    public const double LongFactor = 0.1f;

    public static double Amount(double seconds, double ratePerSecond)
    {
        if (!(seconds > NothingUpTo) || !double.IsFinite(ratePerSecond) || ratePerSecond <= 0)
            return 0;
        return seconds < LongAbsence
            ? ShortFactor * (seconds * ratePerSecond)
            : LongFactor * (Counted(seconds) * ratePerSecond);
    }

    /// <summary>The seconds the amount is computed on.</summary>
    public static double Counted(double seconds) => Math.Min(seconds, Cap);

    public static double Factor(double seconds) => seconds < LongAbsence ? ShortFactor : LongFactor;

    /// <summary>
    /// Credits the coins for <paramref name="seconds"/> away and returns them. Nothing while a
    /// rewarded video is on (the time away was spent watching it); the video's result clears that.
    /// </summary>
    public static double Credit(DataManager data, double seconds)
    {
        if (data.NotLoad)
            return 0;
        double coins = Amount(seconds, data.ResourceCurrentJobPerSecNoNeedDir.value);
        if (coins > 0)
            data.AddTotalResource(coins, true);
        return coins;
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// Time away as every catch-up must read it. A clock set back makes the raw difference
/// negative; that must not lengthen boosts or cooldowns or pay anything, so it counts as zero.
/// </summary>
public static class SafeElapsed
{
    public static double Seconds(DateTime from, DateTime to, ILog? log = null)
    {
        double raw = (to - from).TotalSeconds;
        if (raw >= 0 && double.IsFinite(raw))
            return raw;
        log?.Warn($"The clock went back by {-raw:0} s since {from:yyyy-MM-dd HH:mm:ss}; no time is credited");
        return 0;
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// How much time away a load may credit. Times are compared in UTC, so a change to or from
/// summer time is no hour away. The latest moment the game has seen is kept across saves:
/// moving the clock forward, back and forward again credits the same stretch only once, as
/// only the time past that mark counts.
/// </summary>
public sealed class AwayClock
{
    /// <summary>The latest UTC moment seen by a load or a save; default until the first one.</summary>
    public DateTime LatestSeenUtc { get; private set; }

    public static DateTime NowUtc(IClock clock)
        => DateTime.SpecifyKind(clock.Now - clock.UtcOffset, DateTimeKind.Utc);

    /// <summary>A local time of <paramref name="zone"/> as UTC, for stamps that came without their moment.</summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
        => DateTime.SpecifyKind(local - zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    /// <summary>Remembers <paramref name="nowUtc"/> when it is later than anything seen; returns the mark.</summary>
    public DateTime Note(DateTime nowUtc)
    {
        if (nowUtc > LatestSeenUtc)
            LatestSeenUtc = DateTime.SpecifyKind(nowUtc, DateTimeKind.Utc);
        return LatestSeenUtc;
    }

    /// <summary>Forgets the mark, for a new game.</summary>
    public void Reset() => LatestSeenUtc = default;

    /// <summary>
    /// The seconds to credit for a save stamped <paramref name="savedUtc"/> and carrying the mark
    /// <paramref name="savedLatestUtc"/> (default in older files), never negative; then notes now.
    /// </summary>
    public double Load(DateTime savedUtc, DateTime savedLatestUtc, DateTime nowUtc, ILog log)
    {
        var from = savedLatestUtc > savedUtc ? savedLatestUtc : savedUtc;
        LatestSeenUtc = default;
        Note(from);
        double seconds = SafeElapsed.Seconds(from, nowUtc, log);
        Note(nowUtc);
        return seconds;
    }
}

namespace WhiskerHeights.Rewards;

/// <summary>
/// When the return reminders fire, from the local time of the start: four return reminders
/// after a base that lands them in the day, the next 10:00 and the next 20:00.
/// </summary>
public static class ReminderSchedule
{
    /// <summary>The four return reminders' extra delays and ids; two share id 1, so the later replaces the earlier.</summary>
    public static readonly (long After, int Id)[] Returns = [(54000, 1), (86400, 0), (172800, 1), (259200, 2)];

    public const int MorningId = 5;
    public const int EveningId = 6;

    public static long Base(DateTime now)
    {
        int h = now.Hour, m = now.Minute, s = now.Second;
        long rest = (m * 60) + s;
        if (h >= 21)
            return ((32 - h) * 3600L) + rest;
        if (h <= 7)
            return ((8 - h) * 3600L) + rest;
        return rest;
    }

    /// <summary>Seconds to the next 10:00:00, or null at 9 and 10 o'clock.</summary>
    public static long? Morning(DateTime now) => Next(now, 10, 24);

    /// <summary>Seconds to the next 20:00:00, or null at 19 and 20 o'clock.</summary>
    public static long? Evening(DateTime now) => Next(now, 20, 24);

    private static long? Next(DateTime now, int hour, int day)
    {
        int h = now.Hour;
        if (h == hour - 1 || h == hour)
            return null;
        long clock = (now.Minute * 60L) + now.Second;
        return h > hour ? ((day + hour - h) * 3600L) - clock : ((hour - h) * 3600L) - clock;
    }
}

/*
 * Checks a simulated run's log against target times and returns one result per aim. Check looks up
 * milestones and hands most of them to Within, while FirstPrestige compares levels and Quiet
 * measures gaps between actions. Times are in seconds throughout, and Time formats them only for
 * display. A milestone that is missing from the log gives NotReached, not Missed.
 */
using System.Globalization;
using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Aims;

/// <summary>The balance aims written down in the design notes, checked against a run.</summary>
internal static class BalanceAims
{
    /// <summary>
    /// These units are in seconds, like the times in the log.
    /// </summary>
    public const double Minute = 60;
    public const double Hour = 3600;
    public const double Day = 24 * Hour;

    /// <summary>The longest quiet stretch an attentive player may meet early on, and how early "early" is.</summary>
    public const double LongestQuiet = 10 * Minute;
    public const double QuietWindow = 3 * Hour;

    public static List<AimResult> Check(SimResult run)
    {
        var log = run.Log;
        var aims = new List<AimResult>();
        // A casual run is held to these two aims only and skips the early pacing checks below.
        if (run.Strategy == "casual")
        {
            aims.Add(Within("all ten floors of job 0", log.First(MilestoneWatcher.Floor, "floor 10 open"), 0, 2 * Day, "within 2 days"));
            aims.Add(Within("job 1", log.First(MilestoneWatcher.Job), 0, 4 * Day, "within a few days"));
            return aims;
        }
        aims.Add(Within("floor 2 opens", log.First(MilestoneWatcher.Floor, "floor 2 open"), 0, Minute, "within 1 min"));
        double? allOpen = log.First(MilestoneWatcher.Floor, "floor 10 open");
        // If floor 10 never opened, the first director is held to 60 minutes instead.
        aims.Add(Within("first director", log.First(MilestoneWatcher.Staff, "first director"), 0, allOpen ?? 60 * Minute, "before floor 10"));
        aims.Add(Within("all ten floors of job 0", allOpen, 30 * Minute, 60 * Minute, "30–60 min"));
        aims.Add(FirstPrestige(log));
        aims.Add(Within("job 1", log.First(MilestoneWatcher.Job), 2 * Hour, 3 * Hour, "2–3 h"));
        // A run shorter than the window is checked only to its end, so time that was not simulated
        // does not count as quiet.
        aims.Add(Quiet(log, Math.Min(QuietWindow, run.SimulatedSeconds)));
        return aims;
    }

    /// <summary>The longest time without a purchase or another action, from the start to <paramref name="until"/>.</summary>
    public static (double Seconds, double At) LongestQuietStretch(RunLog log, double until)
    {
        double last = 0, longest = 0, at = 0;
        // Appending the end counts the stretch after the last action too. Actions at 100 and 400
        // with an end of 1000 give gaps of 100, 300 and 600, so the result is 600 from 400.
        foreach (double t in log.Actions.Append(until).Order())
        {
            if (t > until)
                break;
            // Strictly greater, so the earliest of equal stretches is reported.
            if (t - last > longest)
                (longest, at) = (t - last, last);
            last = t;
        }
        return (longest, at);
    }

    private static AimResult Quiet(RunLog log, double until)
    {
        var (longest, at) = LongestQuietStretch(log, until);
        string measured = Time(longest) + " from " + Time(at);
        return new AimResult("longest stretch with nothing to buy or do, first " + Time(until), "≤ " + Time(LongestQuiet), measured,
            longest <= LongestQuiet ? AimVerdict.Met : AimVerdict.Missed);
    }

    /// <summary>Levels the first prestige gave: the level reached right after it against the level before.</summary>
    private static AimResult FirstPrestige(RunLog log)
    {
        double? at = log.First(MilestoneWatcher.Prestige);
        if (at == null)
            return new AimResult("first prestige", "≥ 1 level", "no prestige", AimVerdict.NotReached);
        // Looks just before the prestige, to leave out entries stamped at that moment, and five
        // seconds after it, to let the new level reach the log.
        int before = LevelAt(log, at.Value - 1e-6), after = LevelAt(log, at.Value + 5);
        return new AimResult("first prestige", "≥ 1 level", $"level {before} → {after} at {Time(at.Value)}",
            after > before ? AimVerdict.Met : AimVerdict.Missed);
    }

    /// <summary>
    /// Takes the last sample up to the given time, then raises it by level events up to that time,
    /// since an event can be newer than the sample. A sample of level 3 at 60 s and "level 4" at 70
    /// s give 4 at 75 s. The samples must be in time order; with no entries the level is 0.
    /// </summary>
    private static int LevelAt(RunLog log, double seconds)
    {
        int level = 0;
        foreach (var s in log.Samples)
        {
            if (s.Seconds > seconds)
                break;
            level = s.Level;
        }
        foreach (var e in log.Events)
        {
            if (e.Kind == MilestoneWatcher.Level && e.Seconds <= seconds
                && int.TryParse(e.Label.AsSpan("level ".Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out int l))
                level = Math.Max(level, l);
        }
        return level;
    }

    /// <summary>
    /// Both ends of the range count as met.
    /// </summary>
    private static AimResult Within(string aim, double? seconds, double from, double to, string target)
    {
        if (seconds == null)
            return new AimResult(aim, target, "not reached", AimVerdict.NotReached);
        var verdict = seconds >= from && seconds <= to ? AimVerdict.Met : AimVerdict.Missed;
        return new AimResult(aim, target, Time(seconds.Value), verdict);
    }

    /// <summary>
    /// The arms are tried in order, and each larger unit starts at two: 90 gives "90 s", 5400 "90
    /// min", 7200 "2 h" and 172800 "2 days".
    /// </summary>
    public static string Time(double seconds) => seconds switch
    {
        < 120 => seconds.ToString("0", CultureInfo.InvariantCulture) + " s",
        < 2 * Hour => (seconds / Minute).ToString("0.#", CultureInfo.InvariantCulture) + " min",
        < 2 * Day => (seconds / Hour).ToString("0.##", CultureInfo.InvariantCulture) + " h",
        _ => (seconds / Day).ToString("0.##", CultureInfo.InvariantCulture) + " days",
    };
}

/*
 * Turns polled game state into log events by comparing each Observe call with what earlier calls
 * remembered. Labels held in a set are logged once per instance, while prestige, level and tower
 * counts are compared with the last stored value. An event carries the time of the call that
 * noticed it, so a counter that jumps several steps between calls yields one event with the newest
 * value.
 */
namespace WhiskerHeights.Sim.Recording;

/// <summary>
/// Looks at the game after every turn and writes down what is new: each floor opened, each 25
/// performers, the first director, manager and make-up artist, each level, prestige and job.
/// </summary>
internal sealed class MilestoneWatcher
{
    public const string Floor = "floor";
    public const string Performers = "performers";
    public const string Staff = "staff";
    public const string Level = "level";
    public const string Prestige = "prestige";
    public const string Tower = "tower";
    public const string Job = "job";

    private readonly HashSet<string> _seen = [];
    /// <summary>
    /// Minus one means no level seen yet, so the first look stores the level without logging it.
    /// </summary>
    private int _level = -1;
    private int _prestiges;
    private int _towers;

    public void Observe(SimGame game, RunLog log)
    {
        var data = game.Data;
        double t = game.Seconds;
        int run = data.TotalGameStatics.PrestigeCount;
        if (run > _prestiges)
        {
            _prestiges = run;
            log.Event(t, Prestige, run == 1 ? "first prestige" : "prestige " + run);
        }
        // Keeps labels distinct after a prestige, so floors and performer steps are logged again:
        // a count of 1 gives " (run 2)".
        string runTag = run == 0 ? "" : " (run " + (run + 1) + ")";
        foreach (var floor in data.ListCurrentFloors)
        {
            var m = floor.FloorModel;
            if (m.CurrentNumber <= 0)
                continue;
            string where = m.Job == 0 ? "floor " + m.Type : "job " + m.Job + " floor " + m.Type;
            Once(log, t, Floor, where + " open" + runTag);
            // Walks every step up to the current number, so a jump from 20 to 60 logs both 25 and
            // 50.
            for (int step = 25; step <= m.CurrentNumber; step += 25)
                Once(log, t, Performers, where + ": " + step + " performers" + runTag);
            if (m.BoostDirectorLevel > 0)
                Once(log, t, Staff, "first director");
            if (m.BoostManagerLevel > 0)
                Once(log, t, Staff, "first manager");
            if (m.BoostMakeUpLevel > 0)
                Once(log, t, Staff, "first make-up artist");
        }
        if (data.CurrentJob > 0)
            Once(log, t, Job, "job " + data.CurrentJob);
        if (data.CurrentLevel != _level)
        {
            if (_level >= 0 && data.CurrentLevel > _level)
                log.Event(t, Level, "level " + data.CurrentLevel);
            // Stored on a drop too, so levels climbed again afterwards are logged again.
            _level = data.CurrentLevel;
        }
        int towers = TowersBuilt(data);
        if (towers > _towers)
        {
            _towers = towers;
            log.Event(t, Tower, "tower " + towers);
        }
    }

    /// <summary>Towers claimed after building (the first row stands from the start); −1 is claimed.</summary>
    private static int TowersBuilt(Economy.DataManager data)
    {
        int claimed = 0;
        for (int i = 1; i < data.ListTowerStatus.Count; i++)
        {
            if (data.ListTowerStatus[i] == -1)
                claimed++;
        }
        return claimed;
    }

    /// <summary>
    /// Uniqueness rests on the label alone; the kind is not part of the key.
    /// </summary>
    private void Once(RunLog log, double t, string kind, string label)
    {
        if (_seen.Add(label))
            log.Event(t, kind, label);
    }
}

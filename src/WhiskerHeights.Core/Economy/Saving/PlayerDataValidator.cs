/*
 * Walks a freshly read PlayerData and corrects it in place, with one SaveRepairs passed along to
 * apply the limits and gather the keys. Validate handles the single values itself and gives each
 * nested list to a helper, which first filters or shortens the list and then bounds what is left.
 * CrashSave treats any returned key as proof that the state is unsound, so a limit set too tight
 * would make it refuse good saves. Missing floors and pairs that are no numbers are left to
 * PlayerDataRepair.
 */
namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Checks every saved value against what play can reach (<see cref="SaveLimits"/>) and
/// repairs one that is out of range to the nearest safe value. Returns the keys repaired, so
/// the player can be told; nothing is changed without being named.
/// </summary>
public static class PlayerDataValidator
{
    /// <summary>
    /// Changes d directly, so pass a copy when the live state must stay as it is; CrashSave reads
    /// one back from the text for this. An empty result means nothing had to be repaired. The buy
    /// mode is not checked here but in PlayerDataRepair.
    /// </summary>
    public static List<string> Validate(PlayerData d, SaveLimits limits)
    {
        var r = new SaveRepairs();
        // Assigned back because the helper returns its argument; a missing balance stays null and
        // is not reported here, since the reader has already noted it.
        d.TotalResource = Balance(d.TotalResource, CURRENCY_TYPE.coin, "TotalResource", r);
        d.TotalDollar = Balance(d.TotalDollar, CURRENCY_TYPE.dollar, "TotalDollar", r);
        r.Clamp(ref d.BoostPrestigeLevel, 0, SaveLimits.Level, "BoostPrestigeLevel");
        r.Clamp(ref d.BoostPrestigeValue, 0, float.MaxValue, "BoostPrestigeValue");
        // Jobs are numbered from 0, so the last valid one is Jobs - 1, the same range the filter
        // on Houses accepts.
        r.Clamp(ref d.CurrentJob, 0, SaveLimits.Jobs - 1, "CurrentJob");
        // The upper bound is the type's own maximum, so only a negative number is out of range.
        r.Clamp(ref d.TotalSubcribe, 0, int.MaxValue, "TotalSubcribe");
        r.Clamp(ref d.CurrentTalentPoint, 0, int.MaxValue, "CurrentTalentPoint");
        // The lowest level is 1, unlike the talents, which start at 0: a saved 0 becomes 1.
        r.Clamp(ref d.CurrentLevel, 1, SaveLimits.Level, "CurrentLevel");
        r.Clamp(ref d.TalentSubcribeBonusLevel, 0, SaveLimits.Level, "TalentSubcribeBonusLevel");
        r.Clamp(ref d.TalentProfitLevel, 0, SaveLimits.Level, "TalentProfitLevel");
        // This talent and the two after it have a limit of their own, CappedTalentLevel, in place
        // of the general Level.
        r.Clamp(ref d.TalentUpgradeCostLevel, 0, SaveLimits.CappedTalentLevel, "TalentUpgradeCostLevel");
        r.Clamp(ref d.TalentLivestreamDurationLevel, 0, SaveLimits.CappedTalentLevel, "TalentLivestreamDurationLevel");
        r.Clamp(ref d.TalentEkipBuffLevel, 0, SaveLimits.CappedTalentLevel, "TalentEkipBuffLevel");
        r.Clamp(ref d.RateNow, 0, SaveLimits.Count, "RateNow");
        Houses(d, limits, r);
        Advisors(d.ListBoostAdvisorLevel, r);
        Statics(d.TotalGameStatics, "TotalGameStatics", r);
        Statics(d.CurrentGameStatics, "CurrentGameStatics", r);
        Quests(d.ListDailyQuestModel, r);
        Timers(d.timerItems, r);
        Items(d.Inventory, r);
        r.Trim(d.ListEnableButton, limits.ButtonFlags, "ListEnableButton");
        Towers(d.ListTowerStatus, limits, r);
        return r.Keys;
    }

    private static Currency? Balance(Currency? c, CURRENCY_TYPE type, string key, SaveRepairs r)
    {
        if (c == null)
            return null;
        // The field decides the currency, not the file: 50 stored under TotalDollar with the coin
        // type stays 50 and becomes dollars.
        if (c.Type != type)
        {
            c.Type = type;
            r.Note(key);
        }
        r.Clamp(ref c.value, 0, Amount.Max, key);
        return c;
    }

    private static void Houses(PlayerData d, SaveLimits limits, SaveRepairs r)
    {
        // One house per job, each job once; the house of the current job is added by the structural repair.
        var seen = new HashSet<int>();
        // Add returns false for a job already seen, so of jobs 0, 1, 1 the second 1 is refused and
        // the first is kept. The range is tested first, so an invalid job never enters the set.
        // The test has this side effect and must run just once per house, in order.
        r.Keep(d.Houses, SaveLimits.Jobs, h => h.Job is >= 0 and < SaveLimits.Jobs && seen.Add(h.Job), "Houses");
        foreach (var house in d.Houses)
        {
            foreach (var f in house.ListFloor)
            {
                // A floor repeats the job of its house; where they differ the house wins, as it
                // has already passed the filter.
                if (f.Job != house.Job)
                {
                    f.Job = house.Job;
                    r.Note("ListFloor");
                }
                r.Clamp(ref f.CurrentNumber, 0, SaveLimits.Performers, "CurrentNumber");
                r.Clamp(ref f.CurrentTip, 0, SaveLimits.Count, "CurrentTip");
                // This bound comes from the limits passed in, while the others in this loop are
                // fixed on the type.
                r.Clamp(ref f.CurrentCountDownTime, 0, limits.LongestCycle, "CurrentCountDownTime");
                r.Clamp(ref f.BoostManagerLevel, 0, SaveLimits.ManagerLevel, "BoostManagerLevel");
                r.Clamp(ref f.BoostSubcribeLevel, 0, SaveLimits.ManagerLevel, "BoostSubcribeLevel");
                r.Clamp(ref f.BoostAssetLevel, 0, SaveLimits.ManagerLevel, "BoostAssetLevel");
                r.Clamp(ref f.BoostDirectorLevel, 0, SaveLimits.CrewLevel, "BoostDirectorLevel");
                r.Clamp(ref f.BoostMakeUpLevel, 0, SaveLimits.CrewLevel, "BoostMakeUpLevel");
                r.Clamp(ref f.EmotionBarCount, 0, SaveLimits.Count, "EmotionBarCount");
            }
        }
    }

    private static void Advisors(List<DefaultFloorParameter> entries, SaveRepairs r)
    {
        var seen = new HashSet<int>();
        // The entry's Level has the same range as a job, and only the first entry for each is
        // accepted.
        r.Keep(entries, SaveLimits.Jobs, e => e.Level is >= 0 and < SaveLimits.Jobs && seen.Add(e.Level), "ListBoostAdvisorLevel");
        foreach (var entry in entries)
        {
            // A pair whose key is no number is let through on purpose, and the short circuit keeps
            // KeyInt from being called on it. Of the numeric keys, "0" is refused and "1"
            // accepted.
            r.Keep(entry.ListDefaultValue, SaveLimits.ListEntries,
                static kv => !KeyValue.IsInt(kv.Key) || kv.KeyInt() is >= 1 and <= SaveLimits.FloorsPerJob, "ListBoostAdvisorLevel");
            // Pairs that are no numbers at all are the structural repair's to drop.
            foreach (var kv in entry.ListDefaultValue)
            {
                if (!KeyValue.IsInt(kv.Value))
                    continue;
                int level = kv.ValueInt();
                int safe = Math.Clamp(level, 0, SaveLimits.AdvisorLevel);
                // Values already in range are left alone, so a sound save is not reported as
                // repaired.
                if (safe == level)
                    continue;
                // The level is stored as text, so the corrected number is written back in the
                // invariant form: "-3" becomes "0".
                kv.Value = safe.ToString(System.Globalization.CultureInfo.InvariantCulture);
                r.Note("ListBoostAdvisorLevel");
            }
        }
    }

    /// <summary>
    /// Serves both the lifetime and the current statistics; key tells them apart, so a repair names
    /// the whole block and not the single counter. ActiveTime is a date and has no limit here.
    /// </summary>
    private static void Statics(GameStatics s, string key, SaveRepairs r)
    {
        r.Clamp(ref s.TotalTimePlay, 0, float.MaxValue, key);
        r.Clamp(ref s.TipTap, 0, int.MaxValue, key);
        r.Clamp(ref s.UpgradeCount, 0, int.MaxValue, key);
        r.Clamp(ref s.UpgradeIdolCount, 0, int.MaxValue, key);
        r.Clamp(ref s.UpgradeDirectorCount, 0, int.MaxValue, key);
        r.Clamp(ref s.UpgradeMakeUpCount, 0, int.MaxValue, key);
        r.Clamp(ref s.PrestigeCount, 0, int.MaxValue, key);
        r.Clamp(ref s.LikeCount, 0, Amount.Max, key);
        r.Clamp(ref s.CoinCount, 0, Amount.Max, key);
        r.Clamp(ref s.SubcribeCount, 0, Amount.Max, key);
        r.Clamp(ref s.CoinSpendCount, 0, Amount.Max, key);
        r.Clamp(ref s.DollarBought, 0, int.MaxValue, key);
        r.Clamp(ref s.DollarSpend, 0, int.MaxValue, key);
        r.Clamp(ref s.WatchAds, 0, int.MaxValue, key);
        r.Clamp(ref s.TransferCount, 0, int.MaxValue, key);
        r.Clamp(ref s.BoostUsed, 0, int.MaxValue, key);
    }

    private static void Quests(List<DailyQuestModel> quests, SaveRepairs r)
    {
        const string key = "ListDailyQuestModel";
        // The reader casts any number to the enum, so an entry of an unknown type is filtered out
        // here before other code can switch on it.
        r.Keep(quests, SaveLimits.ListEntries, static q => Enum.IsDefined(q.DailyQuestType), key);
        foreach (var q in quests)
        {
            r.Clamp(ref q.TargetValue, 0, SaveLimits.Count, key);
            r.Clamp(ref q.CurrentValue, 0, SaveLimits.Count, key);
        }
    }

    private static void Timers(List<TimerItem> timers, SaveRepairs r)
    {
        const string key = "timerItems";
        r.Keep(timers, SaveLimits.ListEntries, static t => Enum.IsDefined(t.TimerItemType), key);
        foreach (var t in timers)
        {
            // Only the length and the strength are bounded; the start and end times stay as they
            // were read.
            r.Clamp(ref t.Duration, 0, SaveLimits.Seconds, key);
            r.Clamp(ref t.Value, 0, float.MaxValue, key);
        }
    }

    private static void Items(List<BoostItemData> items, SaveRepairs r)
    {
        const string key = "Inventory";
        r.Keep(items, SaveLimits.ListEntries, static i => Enum.IsDefined(i.type), key);
        // Runs after the filter, so only items of a known type are bounded. All repairs in this
        // list are reported as "Inventory".
        foreach (var i in items)
        {
            r.Clamp(ref i.number, 0, SaveLimits.Count, key);
            r.Clamp(ref i.CostDollar, 0, Amount.Max, key);
            r.Clamp(ref i.Duration, 0, SaveLimits.Seconds, key);
            r.Clamp(ref i.CoolDown, 0, SaveLimits.Seconds, key);
            r.Clamp(ref i.value, 0, float.MaxValue, key);
        }
    }

    // −2 ready, −1 built, 1–1999999999 seconds left, int.MaxValue locked.
    private static void Towers(List<int> status, SaveLimits limits, SaveRepairs r)
    {
        const string key = "ListTowerStatus";
        // Shortened first, so the loop below does not repair or report rows beyond the tower
        // table.
        r.Trim(status, limits.TowerRows, key);
        for (int i = 0; i < status.Count; i++)
        {
            int s = status[i];
            // -5 is no known state and becomes locked; 0 would be a countdown with nothing left,
            // so it becomes 1 second; 2000000000 is longer than any build and becomes locked. -2,
            // -1 and ordinary countdowns pass unchanged.
            int safe = s switch
            {
                < -2 => SaveLimits.TowerLocked,
                0 => 1,
                > SaveLimits.TowerLongestBuild => SaveLimits.TowerLocked,
                _ => s,
            };
            // A tower that is already locked takes the third arm but comes out with the same
            // value, so it is not reported.
            if (safe == s)
                continue;
            status[i] = safe;
            r.Note(key);
        }
    }
}

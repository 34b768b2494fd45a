namespace WhiskerHeights.Economy;

/// <summary>
/// The prestige towers: which is locked, counting down, waiting or claimed, what finishing and
/// claiming them does, and the lasting buffs the claimed ones grant. Statuses are kept one per
/// design row (row 0 is the starting tower), so tower id N is at index N − 1. Every step acts
/// only on the status it expects, so a late or repeated request changes nothing.
/// </summary>
public sealed class TowerProgress(Func<List<int>> statuses, Func<List<TowerData>> rows, RunningEffects effects)
{
    /// <summary>The chance of a second heart per tip when no claimed tower raises it.</summary>
    public const float DefaultDoubleTipChance = 0.01f;

    public int Count => rows().Count;

    /// <summary>A roll of 0 to 99 against the double-tip chance, which is a fraction (0.2 doubles one tip in five).</summary>
    public static bool RollsDoubleTip(int roll, float chance) => roll < chance * 100f;

    public TowerData? Row(int row) => row >= 0 && row < rows().Count ? rows()[row] : null;

    /// <summary>The status of design row <paramref name="row"/>; locked when the list has no entry.</summary>
    public int Status(int row)
    {
        var list = statuses();
        return row >= 0 && row < list.Count ? list[row] : TowerStatus.Locked;
    }

    /// <summary>Recomputes the seven buffs from the claimed towers.</summary>
    public void ResetTowerBonusBuff()
    {
        float subscribe = 1f, profit = 1f, upgradeCost = 1f, happyTime = 1f, unlockTopic = 1f, processTime = 1f;
        float doubleTip = DefaultDoubleTipChance;
        var design = rows();
        for (int r = 0; r < design.Count; r++)
        {
            if (Status(r) != TowerStatus.Claimed)
                continue;
            var t = design[r];
            subscribe += t.BuffSubcribe;
            profit += t.BuffProfit;
            if (t.BuffReduceUpgradeCost != 0)
                upgradeCost *= t.BuffReduceUpgradeCost;
            happyTime += t.BuffHappyTime;
            // A fraction (0.1 is 10 %); the best tower counts, and one without the buff keeps it.
            doubleTip = MathF.Max(doubleTip, t.BuffPercentDoubleTip);
            if (t.BuffReduceUnlockTopicCost != 0)
                unlockTopic *= t.BuffReduceUnlockTopicCost;
            if (t.BuffReduceProcessTime != 0)
                processTime *= t.BuffReduceProcessTime;
        }
        effects.TowerBuffSubcribe = subscribe;
        effects.TowerBuffProfit = profit;
        effects.TowerBuffReduceUpgradeCost = upgradeCost;
        effects.TowerBuffHappyTime = happyTime;
        effects.TowerBuffPercentDoubleTip = doubleTip;
        effects.TowerBuffReduceUnlockTopicCost = unlockTopic;
        effects.TowerBuffReduceProcessTime = processTime;
    }

    /// <summary>The first locked row in design order that <paramref name="level"/> allows; −1 when none.</summary>
    public int NextToStart(int level)
    {
        var design = rows();
        for (int r = 0; r < design.Count; r++)
        {
            if (design[r].LevelUnlock <= level && TowerStatus.IsLocked(Status(r)))
                return r;
        }
        return -1;
    }

    /// <summary>
    /// Starts the countdown of a locked row and returns its tower id (0 when it was not locked).
    /// A tower of no seconds is ready to claim at once.
    /// </summary>
    public int StartUnlocking(int row)
    {
        var design = Row(row);
        if (design == null || !TowerStatus.IsLocked(Status(row)))
            return 0;
        Set(row, design.TimeUnlockSeconds > 0 ? design.TimeUnlockSeconds : TowerStatus.Waiting);
        return design.TowerID;
    }

    /// <summary>Finishes a counting-down row at once (dollars or the free finish); false for any other status.</summary>
    public bool Finish(int row)
    {
        if (!TowerStatus.IsUnlocking(Status(row)))
            return false;
        Set(row, TowerStatus.Waiting);
        return true;
    }

    /// <summary>A finished video: half an hour off, or finished when less is left. False when the row is not counting down.</summary>
    public bool ShortenByVideo(int row)
    {
        int s = Status(row);
        if (!TowerStatus.IsUnlocking(s))
            return false;
        Set(row, s > TowerStatus.VideoSeconds ? s - TowerStatus.VideoSeconds : TowerStatus.Waiting);
        return true;
    }

    /// <summary>
    /// Claims a waiting row: marks it claimed before anything is paid, applies its buffs at once
    /// and returns its rewards; null when the row was not waiting (a second tap, a late finish).
    /// </summary>
    public IReadOnlyList<KeyValue>? Claim(int row)
    {
        if (!TowerStatus.IsWaiting(Status(row)) || row == 0)
            return null;
        Set(row, TowerStatus.Claimed);
        ResetTowerBonusBuff();
        return Row(row)!.ListRewardItems;
    }

    /// <summary>After a claim: starts the next row when the level allows it; its tower id, or 0.</summary>
    public int StartNextAfter(int row, int level)
    {
        var next = Row(row + 1);
        return next != null && level >= next.LevelUnlock ? StartUnlocking(row + 1) : 0;
    }

    /// <summary>The first row after the starting tower waiting to be claimed; −1 when none.</summary>
    public int FirstWaiting()
    {
        for (int r = 1; r < Count; r++)
        {
            if (TowerStatus.IsWaiting(Status(r)))
                return r;
        }
        return -1;
    }

    /// <summary>
    /// The row the tower list opens on: the highest one counting down or waiting, else the last
    /// claimed one.
    /// </summary>
    public int SelectedRow()
    {
        int selected = 0;
        int n = Count;
        for (int r = 0; r < n; r++)
        {
            if (Status(r) < TowerStatus.LockedAbove && (r == n - 1 || Status(r + 1) != TowerStatus.Claimed))
                selected = r;
        }
        return selected;
    }

    private void Set(int row, int value)
    {
        var list = statuses();
        while (list.Count <= row)
            list.Add(list.Count == 0 ? TowerStatus.Claimed : TowerStatus.Locked);
        list[row] = value;
    }
}

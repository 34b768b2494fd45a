using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>The save file: writing it, reading it back into the state, deleting it.</summary>
public sealed partial class DataManager
{
    private static readonly HashSet<int> TutorialStepsToShow = [0, 5, 9, 10, 1011, 1012, 1013, 13, 15];

    private SaveStore? _store;

    public SaveStore SaveStore => _store ??= new SaveStore(
        Services.Files, Services.DataFolder.PersistentDataPath, Services.Clock, Services.Log) { Limits = new(Design.ListTowerData.Count, FlagCount) };

    /// <summary>False after a save that could not be written; the state in memory is then the only copy.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    /// <summary>What the last load had to tell the player about the save, for an interface that comes up later.</summary>
    public string? LastSaveNotice { get; private set; }

    /// <summary>Seconds away found by the last load, never negative; every catch-up reads this.</summary>
    public double SecondsAway { get; private set; }

    /// <summary>Writes the progress; returns false (and tells the player) when the disk refused it.</summary>
    public bool Save() => Save(stopEffectTimer: true);

    /// <summary>
    /// Writes the progress. Leaving the game stops the one-second timer until the next load;
    /// a save during play must leave it running, since no load follows to restart it.
    /// </summary>
    public bool Save(bool stopEffectTimer)
    {
        if (!IsLoaded)
        {
            // Writing the empty state of a manager that has not loaded would replace the player's file.
            Services.Log.Warn("Nothing loaded yet; the save file is left as it is");
            return false;
        }
        if (stopEffectTimer)
            Runtime.Signals.Send(new EffectTimerStopRequested());
        var log = Services.Log;
        log.Info("Saving game...");
        string json = PlayerDataWriter.Write(BuildPlayerData(), Services.Clock.TimeZone);
        LastSaveSucceeded = SaveStore.Write(json, out string problem);
        if (!LastSaveSucceeded)
        {
            log.Error("Game not saved: " + problem);
            Runtime.Signals.Send(new SaveFileProblem("Your progress could not be saved (" + problem + "). The game keeps trying."));
            return false;
        }
        // The size, not the text: a whole save every 30 s would bury the log.
        log.Debug("Save text: " + json.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + " characters");
        Services.Preferences.Save();
        log.Info("Game saved!");
        return true;
    }

    /// <summary>The progress as the save file would hold it, without writing it.</summary>
    public string SnapshotJson() => PlayerDataWriter.Write(BuildPlayerData(), Services.Clock.TimeZone);

    /// <summary>Debug control: deletes the save and every preference.</summary>
    public void DeleteSaveFile()
    {
        // The progress still in memory must not be written back by the next autosave or the quit.
        IsLoaded = false;
        SaveStore.Delete();
        Services.Preferences.DeleteAll();
        Services.Preferences.Save();
        Services.Log.Info("Save game deleted!");
    }

    /// <summary>The file part of loading; false when there is nothing to restore and a new game starts.</summary>
    public bool RestoreFromSave()
    {
        var result = SaveStore.Read();
        LastSaveNotice = result.Notice;
        if (result.Notice != null)
            Runtime.Signals.Send(new SaveFileProblem(result.Notice));
        if (result.Data is not { } data)
            return false;
        Apply(data, result.Json);
        return true;
    }

    private PlayerData BuildPlayerData() => new()
    {
        TotalResource = TotalResource ?? new Currency(CURRENCY_TYPE.coin, 0),
        TotalDollar = TotalDollar ?? new Currency(CURRENCY_TYPE.dollar, 0),
        timeStamp = Services.Clock.Now,
        BoostPrestigeLevel = BoostPrestigeLevel,
        BoostPrestigeValue = BoostPrestigeValue,
        ListBoostAdvisorLevel = ListBoostAdvisorLevel,
        Houses = currentHouses,
        CurrentJob = CurrentJob,
        TotalSubcribe = TotalSubcribe,
        CurrentTalentPoint = CurrentTalentPoint,
        CurrentLevel = CurrentLevel,
        TalentSubcribeBonusLevel = TalentSubcribeBonusLevel,
        TalentProfitLevel = TalentProfitLevel,
        TalentUpgradeCostLevel = TalentUpgradeCostLevel,
        TalentLivestreamDurationLevel = TalentLivestreamDurationLevel,
        TalentEkipBuffLevel = TalentEkipBuffLevel,
        RateNow = RateNow,
        GeneratorsBuyNumber = FloorsBuyNumber,
        TotalGameStatics = TotalGameStatics,
        CurrentGameStatics = CurrentGameStatics,
        ListDailyQuestModel = ListDailyQuestModel,
        timerItems = TimerItems,
        Inventory = Inventory,
        ListEnableButton = ListEnableButton,
        ListTowerStatus = ListTowerStatus,
    };

    private void Apply(PlayerData data, string json)
    {
        var log = Services.Log;
        var signals = Runtime.Signals;
        TotalResource = data.TotalResource ?? new Currency(CURRENCY_TYPE.coin, 0);
        TotalDollar = data.TotalDollar ?? new Currency(CURRENCY_TYPE.dollar, 0);
        CurrentJob = data.CurrentJob;
        BoostPrestigeLevel = data.BoostPrestigeLevel;
        ListBoostAdvisorLevel = data.ListBoostAdvisorLevel;
        BoostPrestigeValue = data.BoostPrestigeValue;
        currentHouses = data.Houses.ConvertAll(static h => new HouseModel(h));
        TotalSubcribe = data.TotalSubcribe;
        CurrentLevel = data.CurrentLevel;
        CurrentTalentPoint = data.CurrentTalentPoint;
        TalentSubcribeBonusLevel = data.TalentSubcribeBonusLevel;
        TalentProfitLevel = data.TalentProfitLevel;
        TalentUpgradeCostLevel = data.TalentUpgradeCostLevel;
        TalentLivestreamDurationLevel = data.TalentLivestreamDurationLevel;
        TalentEkipBuffLevel = data.TalentEkipBuffLevel;
        TotalGameStatics = data.TotalGameStatics;
        CurrentGameStatics = data.CurrentGameStatics;
        TimerItems = data.timerItems;
        Inventory = data.Inventory;
        ListDailyQuestModel = data.ListDailyQuestModel;

        // Older files: the key's presence decides, as a plain search of the text.
        RateNow = json.Contains("RateNow", StringComparison.Ordinal) ? data.RateNow : 0;
        if (json.Contains("ListEnableButton", StringComparison.Ordinal))
            ListEnableButton = data.ListEnableButton;
        else
            ListEnableButton = [.. new bool[FlagCount]];
        ListTowerStatus = json.Contains("ListTowerStatus", StringComparison.Ordinal)
            ? data.ListTowerStatus
            : DefaultTowerStatus();
        // The tower panel reads one entry per tower row; a short list would stop it.
        while (ListTowerStatus.Count < Design.ListTowerData.Count)
            ListTowerStatus.Add(ListTowerStatus.Count == 0 ? -1 : int.MaxValue);

        signals.Send(new UpgradeOfferLevelsRebuildRequested(CurrentJob));
        var now = Services.Clock.Now;
        double raw = (now - data.timeStamp).TotalSeconds;
        SecondsAway = SafeElapsed.Seconds(data.timeStamp, now, log);
        signals.Send(new EffectsCatchUpRequested(SecondsAway));
        SetUpFloor();
        signals.Send(new UpgradeOffersTopUpRequested(ListUpgradeDataManager.Count == 0, ListUpgradeDataDirectorMakeUp.Count == 0));
        FloorsBuyNumber = data.GeneratorsBuyNumber;
        log.Info("Game loaded!");
        SetBoostTotalMileStone();

        // A clock set back is no new day: the hour test only counts when time moved forward.
        if (SecondsAway >= 86400 || (raw >= 0 && now.Hour < data.timeStamp.Hour))
            signals.Send(new DailyQuestsResetRequested());

        int step = Tutorial;
        log.Info("Load Tutorial " + step);
        if (TutorialStepsToShow.Contains(step))
        {
            if (step == 13)
                Tutorial = step = 12;
            signals.Send(new TutorialResumeRequested(step, Show: true));
        }
        else if (step == 17)
        {
            signals.Send(new TutorialResumeRequested(step, Show: false));
        }
        signals.Send(new OfflineEarningRequested(SecondsAway));
    }

    private List<int> DefaultTowerStatus()
    {
        int rows = Design.ListTowerData.Count;
        var list = new List<int>(Math.Max(1, rows)) { -1 };
        for (int i = 1; i < rows; i++)
            list.Add(int.MaxValue);
        return list;
    }
}

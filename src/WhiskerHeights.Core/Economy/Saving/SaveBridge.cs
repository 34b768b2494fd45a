using System.Globalization;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Between the state manager and its save file: writes the progress, reads it back into the
/// state (crediting the time away), deletes it. Nothing is written before a game is in memory.
/// </summary>
public sealed class SaveBridge(DataManager data)
{
    private static readonly HashSet<int> TutorialStepsToShow =
    [
        TutorialStep.Comic, TutorialStep.OpenFirstFloor, TutorialStep.BuyPerformers, TutorialStep.CoinGift,
        TutorialStep.BuyAmountSelector, TutorialStep.BuyTwentyThree, TutorialStep.DirectorGift,
        TutorialStep.SecondFloorShown, TutorialStep.TipAndHappyTime,
    ];

    private SaveStore? _store;

    public SaveStore SaveStore => _store ??= new SaveStore(
        Services.Files, Services.DataFolder.PersistentDataPath, Services.Clock, Services.Log)
    {
        Limits = new SaveLimits(data.Design.ListTowerData.Count, ButtonUnlocks.FlagCount, LongestCycle()),
        Wording = data.Runtime.GetSingleton<ISaveWording>(),
    };

    /// <summary>True once a save or a new game is in memory; before that there is nothing to save.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>False after a save that could not be written; the state in memory is then the only copy.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    /// <summary>What the last load had to tell the player about the save, for an interface that comes up later.</summary>
    public string? LastSaveNotice { get; private set; }

    /// <summary>Seconds away found by the last load, never negative; every catch-up reads this.</summary>
    public double SecondsAway { get; private set; }

    private GameServices Services => data.Services;

    private SignalHub Signals => data.Runtime.Signals;

    /// <summary>
    /// Writes the progress. Leaving the game stops the one-second timer until the next load;
    /// a save during play must leave it running, since no load follows to restart it.
    /// </summary>
    public bool Save(bool stopEffectTimer)
    {
        var log = Services.Log;
        if (!IsLoaded)
        {
            // Writing the empty state of a manager that has not loaded would replace the player's file.
            log.Warn("Nothing loaded yet; the save file is left as it is");
            return false;
        }
        if (stopEffectTimer)
        {
            Signals.Send(new PendingCreditsRequested());
            Signals.Send(new EffectTimerStopRequested());
        }
        Signals.Send(new SaveStarting());
        log.Info("Saving game...");
        string json = PlayerDataWriter.Write(Snapshot(), Services.Clock.TimeZone);
        LastSaveSucceeded = SaveStore.Write(json, out string problem);
        if (!LastSaveSucceeded)
        {
            log.Error("Game not saved: " + problem);
            Signals.Send(new SaveFileProblem(SaveWords.Say(SaveStore.Wording, SaveWords.NotWritten, problem)));
            return false;
        }
        // The size, not the text: a whole save every 30 s would bury the log.
        log.Debug("Save text: " + json.Length.ToString(CultureInfo.InvariantCulture) + " characters");
        Services.Preferences.Save();
        log.Info("Game saved!");
        return true;
    }

    /// <summary>Deletes the save and every preference.</summary>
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
            Signals.Send(new SaveFileProblem(result.Notice));
        if (result.Data is not { } saved)
            return false;
        Apply(saved, result.Json);
        return true;
    }

    private float LongestCycle()
        => data.FunctionParameter.TimeSpawnLoop is { Length: > 0 } loop ? loop.Max() : SaveLimits.Seconds;

    /// <summary>The progress as the save file would hold it, without writing it.</summary>
    public string SnapshotJson() => PlayerDataWriter.Write(Snapshot(), Services.Clock.TimeZone);

    private PlayerData Snapshot() => new()
    {
        TotalResource = data.TotalResource,
        TotalDollar = data.TotalDollar,
        timeStamp = Services.Clock.Now,
        LatestTimeSeen = data.Away.Note(AwayClock.NowUtc(Services.Clock)),
        BoostPrestigeLevel = data.BoostPrestigeLevel,
        BoostPrestigeValue = data.BoostPrestigeValue,
        ListBoostAdvisorLevel = data.ListBoostAdvisorLevel,
        Houses = data.currentHouses,
        CurrentJob = data.CurrentJob,
        TotalSubcribe = data.TotalSubcribe,
        CurrentTalentPoint = data.CurrentTalentPoint,
        CurrentLevel = data.CurrentLevel,
        TalentSubcribeBonusLevel = data.TalentSubcribeBonusLevel,
        TalentProfitLevel = data.TalentProfitLevel,
        TalentUpgradeCostLevel = data.TalentUpgradeCostLevel,
        TalentLivestreamDurationLevel = data.TalentLivestreamDurationLevel,
        TalentEkipBuffLevel = data.TalentEkipBuffLevel,
        RateNow = data.RateNow,
        GeneratorsBuyNumber = data.FloorsBuyNumber,
        TotalGameStatics = data.TotalGameStatics,
        CurrentGameStatics = data.CurrentGameStatics,
        ListDailyQuestModel = data.ListDailyQuestModel,
        timerItems = data.TimerItems,
        Inventory = data.Inventory,
        ListEnableButton = data.ListEnableButton,
        ListTowerStatus = data.ListTowerStatus,
    };

    private void Apply(PlayerData saved, string json)
    {
        var log = Services.Log;
        var signals = Signals;
        data.TotalResource = saved.TotalResource ?? new Currency(CURRENCY_TYPE.coin, 0);
        data.TotalDollar = saved.TotalDollar ?? new Currency(CURRENCY_TYPE.dollar, 0);
        data.CurrentJob = saved.CurrentJob;
        data.BoostPrestigeLevel = saved.BoostPrestigeLevel;
        data.ListBoostAdvisorLevel = Upgrades.AdvisorLevels.Complete(saved.ListBoostAdvisorLevel);
        data.BoostPrestigeValue = saved.BoostPrestigeValue;
        data.currentHouses = saved.Houses.ConvertAll(static h => new HouseModel(h));
        data.TotalSubcribe = saved.TotalSubcribe;
        data.CurrentLevel = saved.CurrentLevel;
        data.CurrentTalentPoint = saved.CurrentTalentPoint;
        data.TalentSubcribeBonusLevel = saved.TalentSubcribeBonusLevel;
        data.TalentProfitLevel = saved.TalentProfitLevel;
        data.TalentUpgradeCostLevel = saved.TalentUpgradeCostLevel;
        data.TalentLivestreamDurationLevel = saved.TalentLivestreamDurationLevel;
        data.TalentEkipBuffLevel = saved.TalentEkipBuffLevel;
        data.Talents.Clamp();
        data.TotalGameStatics = saved.TotalGameStatics;
        data.CurrentGameStatics = saved.CurrentGameStatics;
        data.TimerItems = saved.timerItems;
        data.Inventory = InventoryBook.MergedWithDesign(saved.Inventory, data.Design.ListBoostItemData);
        data.ListDailyQuestModel = saved.ListDailyQuestModel;

        // Older files: the key's presence decides, as a plain search of the text.
        data.RateNow = json.Contains("RateNow", StringComparison.Ordinal) ? saved.RateNow : 0;
        if (json.Contains("ListEnableButton", StringComparison.Ordinal))
            data.ListEnableButton = saved.ListEnableButton;
        else
            data.Unlocks.LockAll();
        data.ListTowerStatus = json.Contains("ListTowerStatus", StringComparison.Ordinal)
            ? saved.ListTowerStatus
            : NewTowerStatus(data.Design.ListTowerData.Count);
        // The tower panel reads one entry per tower row; a short list would stop it.
        var towers = data.ListTowerStatus;
        while (towers.Count < data.Design.ListTowerData.Count)
            towers.Add(towers.Count == 0 ? -1 : int.MaxValue);
        data.ResetTowerBonusBuff();

        signals.Send(new UpgradeOfferLevelsRebuildRequested(data.CurrentJob));
        var now = Services.Clock.Now;
        var savedUtc = saved.timeStampUtc == default ? AwayClock.ToUtc(saved.timeStamp, Services.Clock.TimeZone) : saved.timeStampUtc;
        SecondsAway = data.Away.Load(savedUtc, saved.LatestTimeSeen, AwayClock.NowUtc(Services.Clock), log);
        signals.Send(new EffectsCatchUpRequested(SecondsAway));
        data.SetUpFloor();
        signals.Send(new UpgradeOffersTopUpRequested(data.ListUpgradeDataManager.Count == 0, data.ListUpgradeDataDirectorMakeUp.Count == 0));
        data.FloorsBuyNumber = saved.GeneratorsBuyNumber;
        log.Info("Game loaded!");
        data.SetBoostTotalMileStone();

        // A new date is a new day; a list an older or damaged file cannot play is drawn again
        // without counting as one.
        if (data.Days.IsDue(now, saved.timeStamp))
        {
            signals.Send(new DailyQuestsResetRequested());
        }
        else
        {
            data.Days.Mark(saved.timeStamp > now ? saved.timeStamp : now);
            if (data.Quests.IsBroken())
                data.Quests.Draw();
        }

        int step = data.Tutorial;
        log.Info("Load Tutorial " + step);
        if (TutorialStepsToShow.Contains(step))
        {
            if (step == TutorialStep.SecondFloorShown)
                data.Tutorial = step = TutorialStep.OpenSecondFloor;
            signals.Send(new TutorialResumeRequested(step, Show: true));
        }
        else if (step == TutorialStep.ChangeJob)
        {
            signals.Send(new TutorialResumeRequested(step, Show: false));
        }
        signals.Send(new OfflineEarningRequested(SecondsAway));
    }

    /// <summary>A new game's towers: the first built, every other one locked.</summary>
    public static List<int> NewTowerStatus(int rows)
    {
        var list = new List<int>(Math.Max(1, rows)) { -1 };
        for (int i = 1; i < rows; i++)
            list.Add(int.MaxValue);
        return list;
    }
}

/*
 * Puts the whole state back to that of a fresh game when no save could be restored. The order
 * matters: job, balances and the single closed house are set before SetUpFloor, and the milestone
 * is recomputed only after it, because that reads the current floors. Signals sent along the way
 * reset offers, tutorial and daily quests.
 */
using System.Globalization;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    /// <summary>A new game: 0 coins, 0 dollars, level 1, ten closed floors of job 0 and the starting items.</summary>
    public void LoadDataDefault()
    {
        Services.Log.Info("No save file found!");
        var design = Design;

        // The first tower starts as built (-1) and the others as int.MaxValue, which lies above
        // 1999999999 and so means locked.
        ListTowerStatus = new List<int>(design.ListTowerData.Count) { -1 };
        for (int i = 1; i < design.ListTowerData.Count; i++)
            ListTowerStatus.Add(int.MaxValue);

        CurrentJob = 0;
        TotalResource = new Currency(CURRENCY_TYPE.coin, 0);
        TotalSubcribe = 0;
        FloorsBuyNumber = 0;
        RateNow = 0;
        TotalDollar = new Currency(CURRENCY_TYPE.dollar, 0);

        currentHouses = [HouseModel.CreateClosed(0)];
        SetUpFloor();
        Runtime.Signals.Send(new UpgradeOffersResetRequested());

        BoostPrestigeLevel = 0;
        ListBoostAdvisorLevel = [];
        for (int job = 0; job < 10; job++)
        {
            // Level carries the job number here, and the keys "1" to "10" are what FindAdvisorPair
            // matches as floor type.
            var entry = new DefaultFloorParameter { Level = job };
            for (int type = 1; type <= 10; type++)
                entry.ListDefaultValue.Add(new KeyValue(type.ToString(CultureInfo.InvariantCulture), "0"));
            ListBoostAdvisorLevel.Add(entry);
        }

        // Exactly ten flags, even if a list was left over from an earlier state.
        ListEnableButton = [.. new bool[FlagCount]];

        SetBoostTotalMileStone();
        // This also overwrites the stored preference, so a step left by an earlier game is gone
        // before the tutorial starts.
        Tutorial = 0;
        BoostPrestigeValue = 1f;
        Runtime.Signals.Send(new TutorialStartRequested());
        Runtime.Signals.Send(new DailyQuestsResetRequested());

        TimerItems = [];
        Away.Reset();
        Inventory = design.ListBoostItemData.ConvertAll(static item => item.Copy());
        CurrentTalentPoint = 0;
        CurrentLevel = 1;
        TalentSubcribeBonusLevel = 0;
        TalentProfitLevel = 0;
        TalentUpgradeCostLevel = 0;
        TalentLivestreamDurationLevel = 0;
        TalentEkipBuffLevel = 0;
        ResetEffectFactors();
    }
}

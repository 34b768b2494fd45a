using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The state of a new game: 0 coins, 0 dollars, level 1, ten closed floors of job 0 and the
/// designers' starting items. The order matters: each balance and the buy mode are shown as
/// they are set, and the floors are handed to the scene before the offers are rebuilt.
/// </summary>
internal static class NewGame
{
    public static void Start(DataManager data)
    {
        var signals = data.Runtime.Signals;
        data.Services.Log.Info("No save file found!");
        var design = data.Design;

        data.ListTowerStatus = SaveBridge.NewTowerStatus(design.ListTowerData.Count);
        data.CurrentJob = 0;
        data.TotalResource = new Currency(CURRENCY_TYPE.coin, 0);
        data.TotalSubcribe = 0;
        data.FloorsBuyNumber = 0;
        data.RateNow = 0;
        data.TotalDollar = new Currency(CURRENCY_TYPE.dollar, 0);

        data.currentHouses = [HouseModel.CreateClosed(0)];
        data.SetUpFloor();
        signals.Send(new UpgradeOffersResetRequested());

        data.BoostPrestigeLevel = 0;
        data.ListBoostAdvisorLevel = StaffFormulas.NoAdvisors();

        // Exactly ten flags, even if a list was left over from an earlier state.
        data.Unlocks.LockAll();

        data.SetBoostTotalMileStone();
        data.Tutorial = TutorialStep.Comic;
        data.BoostPrestigeValue = 1f;
        signals.Send(new TutorialStartRequested());
        signals.Send(new DailyQuestsResetRequested());

        data.TimerItems = [];
        data.Away.Reset();
        data.Inventory = design.ListBoostItemData.ConvertAll(static item => item.Copy());
        data.CurrentTalentPoint = 0;
        data.CurrentLevel = 1;
        data.Talents.Reset();
        data.Effects.ResetFactors();
    }
}

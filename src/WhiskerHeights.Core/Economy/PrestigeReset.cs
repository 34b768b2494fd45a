using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The state side of a prestige. Coins, floors and every job but job 0 go; dollars, items,
/// boosts, subscribers, talents, towers and statistics stay. The level, its talent points and
/// the tower it starts are settled here, at once, so a quit right after keeps them.
/// </summary>
internal static class PrestigeReset
{
    public static PrestigeOutcome Run(DataManager data)
    {
        data.TotalResource = new Currency(CURRENCY_TYPE.coin, 0);
        data.ListCurrentFloors = [];
        data.CurrentJob = 0;
        if (data.resourceCurrentJobPerSecNoNeedDir is { } rate)
            rate.value = 0;
        data.currentHouses = [HouseModel.CreateClosed(0)];
        data.SetUpFloor();
        data.SetBoostTotalMileStone();
        data.Runtime.Signals.Send(new UpgradeOffersResetRequested());
        data.AddPrestigeCount(1);

        int gained = data.CheckCurrentLevel();
        int tower = 0;
        if (gained > 0)
        {
            data.Services.Log.Info("New Level");
            int row = data.Towers.NextToStart(data.CurrentLevel);
            if (row >= 0)
                tower = data.Towers.StartUnlocking(row);
        }
        data.AddTotalResource(0, false);
        return new PrestigeOutcome(gained, tower);
    }
}

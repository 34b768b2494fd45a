using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>What using a boost item does, whether it came from stock or was bought at that moment.</summary>
public static class BoostUse
{
    /// <summary>Coins a coin item grants: the job's income per second times a twentieth of its size.</summary>
    public static double CoinGrant(DataManager data, BoostItemData item)
        => data.ResourceCurrentJobPerSecNoNeedDir.value * item.Duration / 20;

    public static bool IsTimed(BOOST_TYPE type)
        => type is BOOST_TYPE.MORE_PROFIT or BOOST_TYPE.REDUCE_UPGRADE_COST or BOOST_TYPE.REDUCE_PROCESS_TIME;

    public static void Apply(GameRuntime runtime, BoostItemData item)
    {
        var data = DataManager.Of(runtime);
        var ui = UIController.Of(runtime);
        if (item.type == BOOST_TYPE.ADD_COIN)
        {
            // Paid through the reward panel's coins; coin items have no cooldown.
            ui.ShowReward(CoinGrant(data, item), 0, 0);
        }
        else if (IsTimed(item.type))
        {
            var timer = TimedBoosts.Start(data, item.type, item.Duration, item.value);
            ui.SpawnItemEffectIcon(timer);
            if (GamePlayController.IsIn(runtime))
                GamePlayController.Of(runtime).UpdateAllUpgradeItems(item.type != BOOST_TYPE.REDUCE_UPGRADE_COST);
            // The row stays locked while its boost runs.
            item.CoolDown = item.Duration;
        }
        data.AddBoostUsedCount(1);
    }
}

/*
 * Starts from neutral values, walks data.TimerItems once and writes the results back to the
 * DataManager. Nothing carries over from an earlier run, so it must run again after TimerItems
 * changes, or the formulas keep outdated factors.
 */
namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// The multipliers and flags the formulas read, rebuilt from the running effects. Effects of
/// one kind stack by multiplication; with none running each factor is 1.
/// </summary>
public static class BoostFactors
{
    public static void Recompute(DataManager data)
    {
        // The loop only switches flags on, so without this reset an ended effect would leave its
        // flag set.
        data.BoostProfit1 = false;
        data.BoostProfit2 = false;
        data.BoostReduceTime1 = false;
        data.BoostReduceTime2 = false;
        data.BoostLiveStream = false;
        float profit = 1f, upgradeCost = 1f, processTime = 1f;
        var timers = data.TimerItems;
        for (int i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            switch (timer.TimerItemType)
            {
                case BOOST_TYPE.MORE_PROFIT:
                    data.BoostProfit2 = true;
                    profit *= timer.Value;
                    break;
                // Two timers of 0.5 give 0.25, not 0. This kind sets no flag, whereas
                // LIVESTREAM_BOOST sets only a flag and its Value is not read.
                case BOOST_TYPE.REDUCE_UPGRADE_COST:
                    upgradeCost *= timer.Value;
                    break;
                case BOOST_TYPE.REDUCE_PROCESS_TIME:
                    data.BoostReduceTime2 = true;
                    processTime *= timer.Value;
                    break;
                case BOOST_TYPE.LIVESTREAM_BOOST:
                    data.BoostLiveStream = true;
                    break;
            }
        }
        data.BoostAssetValue = profit;
        data.boostReduceUpgradeCostPercent = upgradeCost;
        data.boostReduceProcessTimePercent = processTime;
    }
}

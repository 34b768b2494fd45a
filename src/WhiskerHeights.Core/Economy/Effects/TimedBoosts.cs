namespace WhiskerHeights.Economy.Effects;

/// <summary>Starting a timed boost, as every boost user does: the effect, its factor at once, then a full recompute.</summary>
public static class TimedBoosts
{
    public static TimerItem Start(DataManager data, BOOST_TYPE type, float duration, float value)
    {
        var timer = new TimerItem(type, duration, value, data.Services);
        data.TimerItems.Add(timer);
        switch (type)
        {
            case BOOST_TYPE.MORE_PROFIT:
                data.BoostAssetValue *= value;
                break;
            case BOOST_TYPE.REDUCE_UPGRADE_COST:
                data.boostReduceUpgradeCostPercent *= value;
                break;
            case BOOST_TYPE.REDUCE_PROCESS_TIME:
                data.boostReduceProcessTimePercent *= value;
                break;
        }
        data.ResetBoostAssetValue();
        return timer;
    }
}

namespace WhiskerHeights.Economy;

/// <summary>One prestige tower and the lasting buffs it grants once built.</summary>
public sealed class TowerData
{
    public int TowerID;
    public int TimeUnlockSeconds;
    public int LevelUnlock;
    public float BuffSubcribe;
    public float BuffProfit;
    public float BuffReduceUpgradeCost;
    public float BuffHappyTime;
    public float BuffPercentDoubleTip;
    public float BuffReduceUnlockTopicCost;
    public float BuffReduceProcessTime;

    /// <summary>Key "CASH" grants dollars; any other key is a boost item ID.</summary>
    public List<KeyValue> ListRewardItems = [];
}

namespace WhiskerHeights.Economy;

/// <summary>
/// What running boosts and built towers add to the game right now. Every load sets the
/// factors back to neutral; the timers and towers then rebuild them.
/// </summary>
public sealed class RunningEffects
{
    public float BoostAssetValue { get; set; } = 1f;

    public bool BoostLiveStream { get; set; }

    public bool BoostProfit1 { get; set; }

    public bool BoostProfit2 { get; set; }

    public bool BoostReduceTime1 { get; set; }

    public bool BoostReduceTime2 { get; set; }

    public float BoostReduceUpgradeCostPercent { get; set; } = 1f;

    public float BoostReduceProcessTimePercent { get; set; } = 1f;

    public float TowerBuffSubcribe { get; set; } = 1f;

    public float TowerBuffProfit { get; set; } = 1f;

    public float TowerBuffReduceUpgradeCost { get; set; } = 1f;

    public float TowerBuffHappyTime { get; set; } = 1f;

    /// <summary>The chance of a second heart per tip as a fraction (0.01 is 1 %), unless towers raise it.</summary>
    public float TowerBuffPercentDoubleTip { get; set; } = TowerProgress.DefaultDoubleTipChance;

    public float TowerBuffReduceUnlockTopicCost { get; set; } = 1f;

    public float TowerBuffReduceProcessTime { get; set; } = 1f;

    /// <summary>The boost factors and the seven tower buffs back to 1; the boost switches stay as they are.</summary>
    public void ResetFactors()
    {
        BoostAssetValue = 1f;
        BoostReduceUpgradeCostPercent = 1f;
        BoostReduceProcessTimePercent = 1f;
        TowerBuffSubcribe = 1f;
        TowerBuffProfit = 1f;
        TowerBuffReduceUpgradeCost = 1f;
        TowerBuffHappyTime = 1f;
        TowerBuffPercentDoubleTip = TowerProgress.DefaultDoubleTipChance;
        TowerBuffReduceUnlockTopicCost = 1f;
        TowerBuffReduceProcessTime = 1f;
    }
}

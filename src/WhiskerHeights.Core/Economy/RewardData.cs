namespace WhiskerHeights.Economy;

/// <summary>One reward bundle, for example one day of the login calendar.</summary>
public sealed class RewardData
{
    public List<ShortBoostItemData> ListReward = [];
}

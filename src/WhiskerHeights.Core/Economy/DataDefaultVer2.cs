namespace WhiskerHeights.Economy;

/// <summary>The design tables. Shipped with the game and never modified at run time.</summary>
public sealed partial class DataDefaultVer2
{
    public const string FileName = "DataDefaultVer2.json";

    public float HappyTime;

    /// <summary>Key = floor type "1"–"10"; value = base price of that floor's manager.</summary>
    public List<KeyValue> ListDefaulManagerCost = [];

    /// <summary>Indexed by advisor level: entry n is the profit factor of level n.</summary>
    public List<KeyValue> ListBoostFromAdvisor = [];

    /// <summary>Key = advisor level; value = its price in dollars. No row: no further level.</summary>
    public List<KeyValue> ListBoostFromAdvisorCost = [];

    public List<BoostItemData> ListBoostItemData = [];

    /// <summary>Row d − 1 is the reward of login day d.</summary>
    public List<RewardData> List7dayLogin = [];

    public List<TowerData> ListTowerData = [];
}

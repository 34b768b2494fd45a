using WhiskerHeights.Economy;

namespace WhiskerHeights.Progression;

/// <summary>
/// A claimed tower's rewards: any key but "CASH" adds that many of the boost item of that ID at
/// once; the dollars of "CASH" are returned, for the reward panel to announce and pay.
/// </summary>
public static class TowerRewardPayout
{
    public const string Cash = "CASH";

    public static double AddItems(DataManager data, IReadOnlyList<KeyValue> rewards)
    {
        double dollars = 0;
        foreach (var reward in rewards)
        {
            int amount = reward.ValueInt();
            if (amount <= 0 || string.IsNullOrEmpty(reward.Key))
                continue;
            if (reward.Key == Cash)
                dollars += amount;
            else
                data.AddItemIntoInventory(reward.Key, amount);
        }
        return dollars;
    }
}

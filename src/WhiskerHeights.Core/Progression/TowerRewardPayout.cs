using WhiskerHeights.Economy;

namespace WhiskerHeights.Progression;

/// <summary>A claimed tower's rewards: "CASH" is dollars, any other key that many of the boost item of that ID.</summary>
public static class TowerRewardPayout
{
    public const string Cash = "CASH";

    public static void Pay(DataManager data, IReadOnlyList<KeyValue> rewards)
    {
        foreach (var reward in rewards)
        {
            int amount = reward.ValueInt();
            if (amount <= 0 || string.IsNullOrEmpty(reward.Key))
                continue;
            if (reward.Key == Cash)
                data.AddTotalDollar(amount, true);
            else
                AddItem(data, reward.Key, amount);
        }
    }

    private static void AddItem(DataManager data, string id, int amount)
    {
        var owned = data.Inventory.Find(i => i.ID == id);
        if (owned == null)
        {
            var design = data.Design.ListBoostItemData.Find(i => i.ID == id);
            owned = design?.Copy() ?? new BoostItemData { ID = id };
            owned.number = 0;
            data.Inventory.Add(owned);
        }
        owned.number += amount;
    }
}

using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// The player's boost items. Items are found by ID without regard to letter case or
/// surrounding spaces; a saved inventory is completed from the design list at load.
/// </summary>
public static class InventoryBook
{
    public static bool Matches(BoostItemData item, string id)
        => string.Equals(item.ID.Trim(), id.Trim(), StringComparison.OrdinalIgnoreCase);

    /// <summary>Adds to the player's items and refreshes the bottom-bar badges.</summary>
    public static void Add(DataManager data, string id, int number)
    {
        Add(data.Inventory, id, number, data.Services.Log);
        data.Runtime.Signals.Send(new LevelBadgesRefreshRequested());
    }

    /// <summary>Adds <paramref name="number"/> to every item with that ID; true when one matched.</summary>
    public static bool Add(List<BoostItemData> items, string id, int number, ILog log)
    {
        log.Info(id + "___");
        bool found = false;
        foreach (var item in items)
        {
            if (!Matches(item, id))
                continue;
            log.Info(id + "___" + item.number);
            item.number = (int)Math.Clamp((long)item.number + number, 0, int.MaxValue);
            log.Info(id + "___" + item.number);
            found = true;
        }
        return found;
    }

    public static int Count(List<BoostItemData> items, string id)
    {
        foreach (var item in items)
        {
            if (Matches(item, id))
                return item.number;
        }
        return 0;
    }

    /// <summary>The entry with exactly that ID, or null.</summary>
    public static BoostItemData? Find(List<BoostItemData> items, string id)
    {
        foreach (var item in items)
        {
            if (item.ID == id)
                return item;
        }
        return null;
    }

    /// <summary>
    /// The saved items in their saved order, followed by copies of the design items the save
    /// lacks (a file from before an item existed, or with no inventory at all), so no reward
    /// or boost row loses its item.
    /// </summary>
    public static List<BoostItemData> MergedWithDesign(List<BoostItemData>? saved, List<BoostItemData> design)
    {
        var merged = saved != null ? new List<BoostItemData>(saved) : new List<BoostItemData>(design.Count);
        foreach (var item in design)
        {
            if (Find(merged, item.ID) == null)
                merged.Add(item.Copy());
        }
        return merged;
    }
}

namespace WhiskerHeights.Economy.Upgrades;

/// <summary>
/// Makes the next offer from the next-level lists: always the cheapest candidate, the earlier one
/// in list order among equal prices, and advances that floor's pair by one level.
/// </summary>
public static class UpgradeOfferMaker
{
    /// <summary>Performers a director offer of level <c>v</c> asks for is 25 × v − 25; a make-up offer 25 × v.</summary>
    public const int ConditionStep = 25;

    /// <summary>The next manager offer; an empty next-level list starts fresh.</summary>
    public static UpgradeData NextManager(DataManager data)
    {
        var levels = data.ListCurrentUpgradeManagerLevelInList;
        if (levels.Count == 0)
            data.ListCurrentUpgradeManagerLevelInList = levels = UpgradeOfferLevels.Fresh(UpgradeOfferLevels.FreshManager);
        var baseCosts = data.Design.ListDefaulManagerCost;
        KeyValue? best = null;
        double bestCost = 0;
        for (int i = 0; i < levels.Count; i++)
        {
            var pair = levels[i];
            // In double: the float of the design table times 5^(v − 1) leaves float range near level 55.
            double cost = UpgradeOfferLevels.GetKeyValueInListByKey(pair.Key ?? "", baseCosts).ValueFloat() * Math.Pow(5, pair.ValueInt() - 1);
            if (best == null || cost < bestCost)
            {
                best = pair;
                bestCost = cost;
            }
        }
        int floor = best!.KeyInt();
        int level = best.ValueInt();
        best.Value = UpgradeOfferLevels.Text(level + 1);
        return new UpgradeData(Id(UpgradeKind.Manager, floor, level), bestCost, ManagerValue(level));
    }

    /// <summary>
    /// The next director or make-up offer that <paramref name="offers"/> does not already hold for
    /// its kind and floor, or none. Directors come before make-ups among equal prices.
    /// </summary>
    public static UpgradeData? NextDirectorMakeUp(DataManager data, List<UpgradeData> offers)
    {
        KeyValue? best = null;
        string kind = "";
        double bestCost = 0;
        Consider(data, offers, data.ListCurrentDataDirectorLevelInList, UpgradeKind.Director, ref best, ref kind, ref bestCost);
        Consider(data, offers, data.ListCurrentDataMakeUpLevelInList, UpgradeKind.MakeUp, ref best, ref kind, ref bestCost);
        if (best == null)
            return null;
        int floor = best.KeyInt();
        int level = best.ValueInt();
        best.Value = UpgradeOfferLevels.Text(level + 1);
        bool director = kind == UpgradeKind.Director;
        return new UpgradeData(Id(kind, floor, level), bestCost, director ? DirectorValue(level) : MakeUpValue(level))
        {
            UpgradeCondition = director ? (ConditionStep * level) - ConditionStep : ConditionStep * level,
        };
    }

    /// <summary>False when <paramref name="offers"/> already holds an offer of that kind for that floor.</summary>
    public static bool CanAdd(List<UpgradeData> offers, string type, int floor)
    {
        for (int i = 0; i < offers.Count; i++)
        {
            if (offers[i].Floor == floor && offers[i].Type == type)
                return false;
        }
        return true;
    }

    /// <summary>What an offer costs now: directors and make-ups are priced at the floor's current level.</summary>
    public static double CurrentCost(DataManager data, UpgradeData offer) => offer.Type switch
    {
        UpgradeKind.Director => data.GetCostUPgradeDirector(offer.Floor + (data.CurrentJob * 10)),
        UpgradeKind.MakeUp => data.GetCostUPgradeMakeUp(offer.Floor + (data.CurrentJob * 10)),
        _ => offer.UpgradeCost,
    };

    public static float ManagerValue(int level) => MathF.Pow(1.1f, level - 1);

    /// <summary>The factor of the cycle time.</summary>
    public static float DirectorValue(int level) => MathF.Pow(0.8f, level);

    public static float MakeUpValue(int level) => MathF.Pow(1.2f, level);

    private static string Id(string kind, int floor, int level)
        => "UP_" + kind + "_" + UpgradeOfferLevels.Text(floor) + "_" + UpgradeOfferLevels.Text(level);

    private static void Consider(DataManager data, List<UpgradeData> offers, List<KeyValue> levels, string type,
        ref KeyValue? best, ref string kind, ref double bestCost)
    {
        int job = data.CurrentJob;
        for (int i = 0; i < levels.Count; i++)
        {
            var pair = levels[i];
            int floor = pair.KeyInt();
            if (!CanAdd(offers, type, floor))
                continue;
            int total = floor + (job * 10);
            double cost = type == UpgradeKind.Director ? data.GetCostUPgradeDirector(total) : data.GetCostUPgradeMakeUp(total);
            // Strictly cheaper only: the first of equal prices stays, as a stable sort would keep it.
            if (best == null || cost < bestCost)
            {
                best = pair;
                kind = type;
                bestCost = cost;
            }
        }
    }
}

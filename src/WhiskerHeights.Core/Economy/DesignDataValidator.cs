/*
 * Collects the problems found in the design data as lines of text in one list, so a single run can
 * report many of them. Validate hands its checkers the same Fail callback, which puts the source
 * in front and appends; an empty list means that no rule was broken. CheckItems must run before
 * CheckLogin and CheckTowers, because the set of IDs it returns is what their rewards are looked
 * up in. A checker whose table is missing reports that once and the remaining checkers still run.
 */
namespace WhiskerHeights.Economy;

/// <summary>
/// Checks the design tables when they are loaded, so broken data is refused with a message
/// naming the table and row instead of failing the first time a panel reads it.
/// </summary>
internal static class DesignDataValidator
{
    /// <summary>
    /// A minimum, not an exact size: a longer factor list passes, and its extra rows are checked
    /// too.
    /// </summary>
    public const int AdvisorLevels = 5;
    public const int LoginDays = 7;

    /// <summary>Boost items other parts of the game address by name.</summary>
    public static readonly string[] RequiredItems =
        ["BOOSTS_PACK_1", "BOOSTS_PACK_6", "BOOSTS_PACK_7", "BOOSTS_PACK_8", "BOOSTS_PACK_9", "BOOSTS_PACK_10", "BOOSTS_PACK_11"];

    /// <summary>
    /// Needs a non-null d; source only labels the messages. Nothing is thrown for a broken rule, so
    /// the caller has to look at the returned list.
    /// </summary>
    public static List<string> Validate(DataDefaultVer2 d, string source)
    {
        var errors = new List<string>();
        void Fail(string field, string problem) => errors.Add($"{source}: {field} {problem}");

        // The finite test is needed besides the comparison: NaN <= 0 is false, so NaN would pass
        // the second half alone, as would positive infinity.
        if (!float.IsFinite(d.HappyTime) || d.HappyTime <= 0f)
            Fail(nameof(d.HappyTime), $"is {d.HappyTime}; it must be above 0 seconds");

        CheckManagerCosts(d.ListDefaulManagerCost, nameof(d.ListDefaulManagerCost), Fail);
        CheckAdvisor(d, Fail);
        var items = CheckItems(d.ListBoostItemData, nameof(d.ListBoostItemData), Fail);
        CheckLogin(d.List7dayLogin, items, Fail);
        CheckTowers(d.ListTowerData, items, Fail);
        return errors;
    }

    /// <summary>
    /// Requires a whole-number key and a price above 0 in each row, then a row for each floor type.
    /// A row with a bad key gets only the key message, as the price test is the else branch.
    /// </summary>
    private static void CheckManagerCosts(List<KeyValue>? rows, string table, Action<string, string> fail)
    {
        if (rows == null)
        {
            fail(table, "is missing");
            return;
        }
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (!KeyValue.IsInt(row?.Key))
                fail($"{table}[{i}].Key", $"is \"{row?.Key}\"; it must be a whole number");
            else if (!KeyValue.IsFiniteNumber(row!.Value) || row.ValueFloat() <= 0f)
                fail($"{table}[{i}].Value", $"is \"{row.Value}\"; a price must be a number above 0");
        }
        // Looks for the key as exact text, so a row keyed "01" does not count as type 1. Keys
        // outside 1–10 are no error.
        for (int type = 1; type <= 10; type++)
        {
            string key = type.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!rows.Exists(r => r?.Key == key))
                fail(table, $"has no row with key \"{key}\"; every floor type 1–10 needs a manager price");
        }
    }

    /// <summary>
    /// Factors are addressed by position and costs by key: the factor of level 3 is row 3, whatever
    /// its Key says, while a cost row names its level in Key.
    /// </summary>
    private static void CheckAdvisor(DataDefaultVer2 d, Action<string, string> fail)
    {
        var factors = d.ListBoostFromAdvisor;
        string factorTable = nameof(d.ListBoostFromAdvisor);
        if (factors == null)
            fail(factorTable, "is missing");
        else
        {
            if (factors.Count < AdvisorLevels)
                fail(factorTable, $"has {factors.Count} rows; advisor levels 0–{AdvisorLevels - 1} each need a factor");
            // Runs over the rows present, not up to AdvisorLevels, so a short list still has its
            // values checked and rows past the fifth are covered.
            for (int i = 0; i < factors.Count; i++)
            {
                if (!KeyValue.IsFiniteNumber(factors[i]?.Value) || factors[i].ValueFloat() <= 0f)
                    fail($"{factorTable}[{i}].Value", $"is \"{factors[i]?.Value}\"; the factor of advisor level {i} must be a number above 0");
            }
        }

        var costs = d.ListBoostFromAdvisorCost;
        string costTable = nameof(d.ListBoostFromAdvisorCost);
        if (costs == null)
        {
            fail(costTable, "is missing");
            return;
        }
        for (int i = 0; i < costs.Count; i++)
        {
            var row = costs[i];
            // The order matters: KeyInt is read only once the key is known to be a whole number.
            // With 5 factors, keys 0 to 4 pass and 5 is refused; without a factor table the range
            // test is skipped. Unlike a manager price, a cost of 0 is allowed.
            if (!KeyValue.IsInt(row?.Key))
                fail($"{costTable}[{i}].Key", $"is \"{row?.Key}\"; it must be a whole number");
            else if (!KeyValue.IsInt(row!.Value) || row.ValueInt() < 0)
                fail($"{costTable}[{i}].Value", $"is \"{row.Value}\"; a price in dollars must be a whole number, 0 or more");
            else if (factors != null && (row.KeyInt() < 0 || row.KeyInt() >= factors.Count))
                fail($"{costTable}[{i}]", $"prices advisor level {row.KeyInt()}, which has no factor in {factorTable}");
        }
    }

    private static HashSet<string> CheckItems(List<BoostItemData>? items, string table, Action<string, string> fail)
    {
        // Ordinal makes reward lookups exact, so an ID in other letter case is reported, although
        // InventoryBook.Matches would accept it.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        if (items == null)
        {
            fail(table, "is missing");
            // The empty set makes later item rewards fail their lookup too, so one missing table
            // can produce many messages.
            return ids;
        }
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item == null || string.IsNullOrEmpty(item.ID))
            {
                fail($"{table}[{i}].ID", "is empty");
                continue;
            }
            // Add returns false for an ID already in the set; the other fields of the duplicate
            // are still checked.
            if (!ids.Add(item.ID))
                fail($"{table}[{i}].ID", $"\"{item.ID}\" appears twice");
            if (!float.IsFinite(item.Duration) || item.Duration <= 0f)
                fail($"{table}[{i}].Duration", $"is {item.Duration}; it must be above 0");
            // BoostFactors multiplies the values of running effects, so a single 0 would turn the
            // whole product into 0.
            if (!float.IsFinite(item.value) || item.value <= 0f)
                fail($"{table}[{i}].value", $"is {item.value}; a factor must be above 0");
            if (!double.IsFinite(item.CostDollar))
                fail($"{table}[{i}].CostDollar", "must be a finite number");
            if (item.number < 0)
                fail($"{table}[{i}].number", $"is {item.number}; it must not be negative");
            if (item.CoolDown < 0f || !float.IsFinite(item.CoolDown))
                fail($"{table}[{i}].CoolDown", $"is {item.CoolDown}; it must not be negative");
        }
        foreach (string id in RequiredItems)
        {
            if (!ids.Contains(id))
                fail(table, $"has no item \"{id}\"");
        }
        return ids;
    }

    private static void CheckLogin(List<RewardData>? days, HashSet<string> items, Action<string, string> fail)
    {
        const string table = nameof(DataDefaultVer2.List7dayLogin);
        if (days == null)
        {
            fail(table, "is missing");
            return;
        }
        // Too few days is one message, and the days that exist are still checked below.
        if (days.Count < LoginDays)
            fail(table, $"has {days.Count} days; {LoginDays} are needed");
        for (int d = 0; d < days.Count; d++)
        {
            var lines = days[d]?.ListReward;
            if (lines == null || lines.Count == 0)
            {
                fail($"{table}[{d}].ListReward", "is empty; every login day needs a reward");
                continue;
            }
            for (int i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                string field = $"{table}[{d}].ListReward[{i}]";
                // Dollar rewards skip the ID lookup because they name no boost item.
                if (line == null || line.number <= 0)
                    fail(field, "must grant a number above 0");
                else if (line.type != BOOST_TYPE.ADD_DOLLAR && !items.Contains(line.ID))
                    fail($"{field}.ID", $"\"{line.ID}\" is not a boost item");
            }
        }
    }

    private static void CheckTowers(List<TowerData>? towers, HashSet<string> items, Action<string, string> fail)
    {
        const string table = nameof(DataDefaultVer2.ListTowerData);
        if (towers == null || towers.Count == 0)
        {
            fail(table, "is empty; the first tower is the one the player starts with");
            return;
        }
        var seen = new HashSet<int>();
        for (int t = 0; t < towers.Count; t++)
        {
            var tower = towers[t];
            string row = $"{table}[{t}]";
            if (tower == null)
            {
                fail(row, "is empty");
                continue;
            }
            if (!seen.Add(tower.TowerID))
                fail($"{row}.TowerID", $"{tower.TowerID} appears twice");
            // Status values above 2000000000 mean "locked", so a longer build would never start.
            if (tower.TimeUnlockSeconds < 0 || tower.TimeUnlockSeconds >= 2000000000)
                fail($"{row}.TimeUnlockSeconds", $"is {tower.TimeUnlockSeconds}; it must be from 0 to 1999999999");
            float[] buffs = [tower.BuffSubcribe, tower.BuffProfit, tower.BuffReduceUpgradeCost, tower.BuffHappyTime,
                tower.BuffPercentDoubleTip, tower.BuffReduceUnlockTopicCost, tower.BuffReduceProcessTime];
            // Gives one message per tower, without saying which buff failed; a buff of 0 is
            // accepted.
            if (Array.Exists(buffs, b => !float.IsFinite(b) || b < 0f))
                fail(row, "has a buff that is negative or not a finite number");
            // A tower without a reward list is valid and counts as having no rewards.
            var rewards = tower.ListRewardItems ?? [];
            for (int i = 0; i < rewards.Count; i++)
            {
                var r = rewards[i];
                if (r?.Key != "CASH" && !items.Contains(r?.Key ?? ""))
                    fail($"{row}.ListRewardItems[{i}].Key", $"\"{r?.Key}\" is neither \"CASH\" nor a boost item");
                // Tested apart from the key, so one row can yield two messages.
                if (!KeyValue.IsInt(r?.Value) || r!.ValueInt() <= 0)
                    fail($"{row}.ListRewardItems[{i}].Value", $"is \"{r?.Value}\"; it must be a whole number above 0");
            }
        }
    }
}

/*
 * Turns a tower's buff values into display lines, looking up each format through the text function
 * as the caller enumerates the result.
 */
using System.Globalization;
using WhiskerHeights.Economy;

namespace WhiskerHeights.Progression;

/// <summary>The buff lines of a tower as its card shows them, in a fixed order, skipping the buffs it does not give.</summary>
public static class TowerBuffLines
{
    public static IEnumerable<string> Of(TowerData tower, Func<string, string> text)
    {
        var lines = new (float Value, string Key, bool Reduces)[]
        {
            (tower.BuffSubcribe, "TOWER_BUFF_SUBSCRIBE", false),
            (tower.BuffProfit, "TOWER_BUFF_PROFIT", false),
            (tower.BuffReduceUpgradeCost, "TOWER_BUFF_ReduceUpgradeCost", true),
            (tower.BuffHappyTime, "TOWER_BUFF_HappyTime", false),
            (tower.BuffPercentDoubleTip, "TOWER_BUFF_PercentDoubleTip", false),
            (tower.BuffReduceUnlockTopicCost, "TOWER_BUFF_ReduceUnlockTopicCost", true),
            (tower.BuffReduceProcessTime, "TOWER_BUFF_ReduceProcessTime", true),
        };
        foreach (var (value, key, reduces) in lines)
        {
            // Zero means the buff is absent; a reducing one would otherwise read as a 100 percent
            // cut.
            if (value == 0)
                continue;
            // Reducing buffs store the share that remains, so 0.85 shows as 15, while 0.2 of an
            // ordinary buff shows as 20. Rounding hides float noise.
            float percent = MathF.Round((reduces ? 1f - value : value) * 100f, 2);
            yield return string.Format(CultureInfo.InvariantCulture, text(key), percent);
        }
    }
}

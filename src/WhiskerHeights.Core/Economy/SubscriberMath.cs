namespace WhiskerHeights.Economy;

/// <summary>
/// Subscriber counts are stored as 32-bit numbers. Sums and products are taken in double and
/// held at the largest count instead of wrapping negative, which would collapse the level.
/// </summary>
public static class SubscriberMath
{
    public static int Saturate(double value)
    {
        if (double.IsNaN(value) || value <= 0)
            return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }

    /// <summary>Like <see cref="Saturate"/> but keeps negative values (a count that may go down).</summary>
    public static int Clamp(double value)
    {
        if (double.IsNaN(value))
            return 0;
        if (value >= int.MaxValue)
            return int.MaxValue;
        return value <= int.MinValue ? int.MinValue : (int)value;
    }

    /// <summary>
    /// What a prestige gives: the floors' base times the tower and talent factors, truncated
    /// (22 base with factors 1.5 and 1.2 gives 39).
    /// </summary>
    public static int PrestigeReward(int baseSubscribers, float towerBuff, float talentValue)
        => Saturate(towerBuff * (double)baseSubscribers * talentValue);
}

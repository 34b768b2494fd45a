namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// What play can reach, with room to spare: a saved value outside these bounds was damaged or
/// edited, and every bound keeps the formulas finite (prices stay below
/// <see cref="Amount.Max"/>, factors within single precision).
/// </summary>
/// <param name="LongestCycle">The longest production cycle of the coefficients: a floor's countdown never starts above it.</param>
public sealed record SaveLimits(int TowerRows, int ButtonFlags, float LongestCycle = SaveLimits.Seconds)
{
    public const int Jobs = 10;
    public const int FloorsPerJob = 10;

    /// <summary>Past this a performer costs more than any balance can hold (prices grow by at least 1.09 each).</summary>
    public const int Performers = 10_000;

    /// <summary>Director and make-up prices grow 200-fold a level; beyond this they pass every balance.</summary>
    public const int CrewLevel = 130;

    /// <summary>The manager factor 1.1^level stays finite in single precision well past this.</summary>
    public const int ManagerLevel = 900;

    public const int AdvisorLevel = 4;

    /// <summary>Talents with a highest level; the other two are bounded only by the points earned.</summary>
    public const int CappedTalentLevel = 5;

    public const int Level = 1_000_000;

    /// <summary>Boosts run for hours, towers build for days; a month covers any of them.</summary>
    public const float Seconds = 30 * 24 * 3600f;

    public const int Count = 100_000_000;

    public const int ListEntries = 100;

    public const int TowerLocked = int.MaxValue;

    public const int TowerLongestBuild = 1_999_999_999;

    public static SaveLimits Default { get; } = new(TowerRows: 14, ButtonFlags: 10);
}

namespace WhiskerHeights.Economy.Effects;

/// <summary>What a tower status number means.</summary>
public static class TowerTimer
{
    public const int Claimed = -1;
    public const int ReadyToClaim = -2;

    /// <summary>The largest number of seconds a building tower can have left; anything above is locked.</summary>
    public const int LongestBuild = 1999999999;

    public static bool IsBuilding(int status) => status is >= 1 and <= LongestBuild;
}

namespace WhiskerHeights.Economy.Upgrades;

/// <summary>The three kinds of offer, as the second field of an offer's identifier.</summary>
public static class UpgradeKind
{
    public const string Manager = "MANAGER";
    public const string Director = "DIRECTOR";
    public const string MakeUp = "MAKEUP";
}

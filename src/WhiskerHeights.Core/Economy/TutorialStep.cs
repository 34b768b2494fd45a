namespace WhiskerHeights.Economy;

/// <summary>
/// The steps of the guided first game, as <see cref="DataManager.Tutorial"/> stores them. The
/// three gift steps were slotted in between 10 and 11 later, so they carry numbers above 1000:
/// compare steps with <see cref="IsBefore"/>, never with the raw numbers.
/// </summary>
public static class TutorialStep
{
    public const int Comic = 0;
    public const int OpenFirstFloor = 5;
    public const int FirstTap = 6;
    public const int WaitForCoins = 7;
    public const int WaitingForCoins = 8;
    public const int BuyPerformers = 9;
    public const int CoinGift = 10;
    public const int BuyAmountSelector = 1011;
    public const int BuyTwentyThree = 1012;
    public const int DirectorGift = 1013;
    public const int HireDirector = 11;
    public const int OpenSecondFloor = 12;
    public const int SecondFloorShown = 13;
    public const int WaitForTip = 14;
    public const int TipAndHappyTime = 15;
    public const int Prestige = 16;
    public const int ChangeJob = 17;
    public const int Done = 18;

    /// <summary>Where a step stands in the order the player meets them.</summary>
    public static float Order(int step) => step switch
    {
        BuyAmountSelector => 10.25f,
        BuyTwentyThree => 10.5f,
        DirectorGift => 10.75f,
        _ => step,
    };

    /// <summary>True when <paramref name="step"/> comes before <paramref name="other"/> in play.</summary>
    public static bool IsBefore(int step, int other) => Order(step) < Order(other);
}

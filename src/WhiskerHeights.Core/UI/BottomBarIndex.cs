using WhiskerHeights.Economy;

namespace WhiskerHeights.UI;

/// <summary>
/// The five bottom-bar buttons by index, left to right. The order is the order of their panels'
/// <see cref="UITYPE"/> values (shop 1 to prestige 5), which the pages compare to slide left or right.
/// </summary>
public static class BottomBarIndex
{
    public const int Shop = 0;
    public const int Info = 1;
    public const int Upgrade = 2;
    public const int Boosts = 3;
    public const int Prestige = 4;
    public const int Count = 5;

    // By button index: shop, info, upgrade, boosts, prestige.
    private static readonly int[] Flags = [EnableFlag.Shop, EnableFlag.Info, EnableFlag.Upgrade, EnableFlag.Boosts, EnableFlag.Prestige];

    /// <summary>The entry of <see cref="DataManager.ListEnableButton"/> that unlocks the button at <paramref name="index"/>.</summary>
    public static int EnableFlagOf(int index) => Flags[index];
}

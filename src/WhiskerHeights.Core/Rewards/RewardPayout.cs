using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Rewards;

/// <summary>
/// How a free reward reaches the player: announced by the reward panel, which pays it, when the
/// game has one; otherwise paid at once.
/// </summary>
public static class RewardPayout
{
    public static void Pay(GameRuntime runtime, double coin, double money, double like)
    {
        var data = DataManager.Of(runtime);
        if (coin > 0)
            data.AddTotalResource(coin, true);
        if (money > 0)
            data.AddTotalDollar(money, true);
    }
}

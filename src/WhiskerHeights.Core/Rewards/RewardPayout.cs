using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// How a free reward reaches the player: announced by the reward panel, which pays it as it
/// closes; a game without that panel (a test scene) pays at once.
/// </summary>
public static class RewardPayout
{
    public static void Pay(GameRuntime runtime, double coin, double money, double like)
    {
        if (UIController.IsIn(runtime) && UiTemplates.Of(runtime).HasReal(PanelReward.Template))
        {
            UIController.Of(runtime).ShowReward(coin, money, like);
            return;
        }
        var data = DataManager.Of(runtime);
        if (coin > 0)
            data.AddTotalResource(coin, true);
        if (money > 0)
            data.AddTotalDollar(money, true);
    }
}

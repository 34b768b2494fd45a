namespace WhiskerHeights.UI;

/// <summary>The panel that announces a free reward of coins, dollars and likes, and pays it when closed.</summary>
public interface IRewardPanel
{
    void SetUpData(double coin, double Money, double Like);
}

namespace WhiskerHeights.UI;

/// <summary>
/// The panel that announces a free reward and pays it when closed. Registered with the runtime
/// by whoever builds it; until then a reward flies straight to the top bar.
/// </summary>
public interface IRewardPanel
{
    void SetUpData(double coin, double Money, double Like);
}

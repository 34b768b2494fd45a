namespace WhiskerHeights.UI;

/// <summary>The panel that announces what a rewarded video paid.</summary>
public interface IVideoRewardPanel
{
    void SetUpData(int Type, double coin, double Money, double Like);
}

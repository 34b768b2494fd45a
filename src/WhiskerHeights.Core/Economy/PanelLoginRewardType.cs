/*
 * Holds a single value, 0, which is also the enum's default.
 */
namespace WhiskerHeights.Economy;

public enum PanelLoginRewardType
{
    PanelLoginReward = 0,
}

/*
 * Selects the offer's multiplier, and its numbers index PanelVideoAward's arrays.
 */
namespace WhiskerHeights.Rewards;

public enum PanelVideoAwardType
{
    rewardOffline = 0,
    rewardWatchVideo = 1,
    rewardTip = 2,
}

/*
 * Turns the outcome of a rewarded video into a payment or a returned offer, chosen by its
 * placement number. Grant serves finished videos and NotGranted the others; both mostly pass the
 * result to the panel that offered the video, while the bird's reward is drawn here by BirdDraw. A
 * placement without a case does nothing.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Progression;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>What each placement pays for a video watched to the end, and what a requester is told when it was not.</summary>
public static class VideoRewards
{
    public static void Grant(GameRuntime runtime, int placement)
    {
        var ui = UIController.Of(runtime);
        switch (placement)
        {
            case AdsManager.None:
                // None is shared by two offers, told apart by whether the award panel is on
                // display. Otherwise twice the special tip is shown as the reward, or 0 outside
                // gameplay.
                if (ui.PanelVideAward is PanelVideoAward { IsShown: true } offer)
                    offer.FinishAds(true);
                else
                    ui.ShowReward(2 * (GamePlayController.IsIn(runtime) ? GamePlayController.Of(runtime).SpecialTipCoinCount : 0), 0, 0);
                break;
            case AdsManager.UpProduceFloor_Video:
            case AdsManager.DownProduceTime_Video:
            case AdsManager.Offline_Video:
            case AdsManager.HappyTime_Video:
                PanelVideoAds.FinishAds(runtime, placement);
                break;
            case AdsManager.UpTipReward_Video:
                (ui.PanelOfflineReward as PanelOfflineReward)?.FinishAds(true);
                break;
            case AdsManager.Bird_Video:
                BirdReward(runtime, ui);
                break;
            case AdsManager.Prestige_Video:
                (ui.PanelPrestige as PanelPrestige)?.WatchAdsFinish();
                break;
        }
    }

    /// <summary>A skipped or failed video: panels waiting on it give their offer back; nothing is paid.</summary>
    public static void NotGranted(GameRuntime runtime, int placement)
    {
        var ui = UIController.Of(runtime);
        // Only these two placements have an offer to give back; the rest fall through silently.
        if (placement == AdsManager.None && ui.PanelVideAward is PanelVideoAward { IsShown: true } offer)
            offer.FinishAds(false);
        else if (placement == AdsManager.UpTipReward_Video)
            (ui.PanelOfflineReward as PanelOfflineReward)?.FinishAds(false);
    }

    /// <summary>Coins worth 45, 90 or 180 seconds of income (70 %), or 1, 2 or 3 dollars.</summary>
    public static (double Coins, double Dollars) BirdDraw(IRandomSource random, double incomePerSecond)
    {
        int a = random.Range(0, 100);
        // Draws 0 to 19 give 30, 20 to 24 give 60 and the rest 15. The formula below turns these
        // into 90, 180 and 45 seconds of income: at 10 per second, a draw of 22 pays 60 * 10 * 60
        // / 20 = 1800 coins.
        int minutes = a <= 19 ? 30 : a <= 24 ? 60 : 15;
        int b = random.Range(0, 100);
        if (b <= 69)
            return (minutes * incomePerSecond * 60 / 20, 0);
        // Of the draws above 69, 70 to 89 give 1 dollar, 90 to 95 give 2 and higher ones 3.
        return (0, b <= 89 ? 1 : b <= 95 ? 2 : 3);
    }

    private static void BirdReward(GameRuntime runtime, UIController ui)
    {
        var data = DataManager.Of(runtime);
        var (coins, dollars) = BirdDraw(runtime.Services.Random, data.ResourceCurrentJobPerSecNoNeedDir.value);
        ui.ShowReward(coins, dollars, 0);
    }
}

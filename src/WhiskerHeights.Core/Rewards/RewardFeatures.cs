/*
 * Connects the reward features to one UIController. Install registers a builder for each panel
 * under its template name, then creates a "Rewards" object beneath the interface's object and adds
 * the components that run the rewards, sharing and videos. Settings and links are handed over
 * here, right after each component is added.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The daily quests, the login calendar, the videos, the invitation and rating, the reminders:
/// their panels registered by name for the interface to open, and the components that run them.
/// </summary>
public static class RewardFeatures
{
    public static void Install(UIController ui, RewardSettings settings, SocialLinks links)
    {
        var templates = UiTemplates.Of(ui.Runtime);
        templates.Register(PanelDailyQuest.Template, PanelDailyQuest.Build);
        templates.Register(PanelLoginReward.Template, PanelLoginReward.Build);
        templates.Register(PanelVideoAds.Template, PanelVideoAds.Build);
        templates.Register(PanelVideoAward.Template, PanelVideoAward.Build);
        templates.Register(PanelNoAds.Template, PanelNoAds.Build);
        templates.Register(PanelHouseVideo.Template, PanelHouseVideo.Build);
        templates.Register(PanelShop.Template, PanelShop.Build);
        templates.Register(PanelShare.Template, PanelShare.Build);
        templates.Register(UIInviteFriend.Template, UIInviteFriend.Build);
        templates.Register(UiRewardInviteFriend.Template, UiRewardInviteFriend.Build);
        // Build takes only the parent, so this wrapper gives each rating panel its links as it is
        // built.
        templates.Register(PanelRateUs.Template, parent =>
        {
            var rate = PanelRateUs.Build(parent);
            rate.Links = links;
            return rate;
        });
        var o = new SceneObject(ui.Runtime, "Rewards", ui.SceneObject);
        o.AddComponent<DailyRewards>();
        var services = o.AddComponent<ServicesAdapter>();
        services.urlShare = settings.ShareLink;
        services.m_shareMessage = settings.ShareMessage;
        var ads = o.AddComponent<AdsManager>();
        ads.First = new HouseVideo(ui, settings.HouseVideoSeconds);
        // Only the exact value House gives a second house video, with its own instance; any other
        // text, even a misspelt one, gives the network that never has a video.
        ads.Second = settings.SecondNetwork == RewardSettings.House ? new HouseVideo(ui, settings.HouseVideoSeconds) : new NeverReadyVideo();
        var host = ui.Runtime.Services;
        ads.Probe = new ConnectivityProbe(host.Network, settings, host.Clock, host.Log);
        // Without an "Android" entry in the settings the identifier is empty rather than null.
        ads.appID = settings.AppIds.TryGetValue("Android", out var id) ? id : "";
    }
}

namespace WhiskerHeights.UI;

/// <summary>
/// Identity of a panel on the panel stack. The numbers are stored on the stack and compared:
/// the five bottom-bar panels (1 to 5) slide left or right by their order.
/// </summary>
public enum UITYPE
{
    main = 0,
    shop = 1,
    info = 2,
    upgrade = 3,
    boot = 4,
    prestige = 5,
    setting = 6,
    changeJob = 7,
    dailyQuest = 8,
    videosReward = 9,
    loginReward = 11,
    OfflineReward = 13,
    RebornNote = 14,
    newLevel = 15,
    rateUs = 16,
    happy = 17,
    panelVideoAds = 18,
    PanelReturnGame = 19,
    PopUpInviteFriend = 20,
    PanelReward = 21,
    PanelQuit = 22,
    PanelChangerLanguage = 23,
    PanelRewardInviteFriend = 24,
    PanelNoAds = 25,
    PanelConfirm = 26,
    PanelTowerReward = 27,
    PanelSaveNotice = 28,
    PanelShare = 29,
    HouseVideo = 30,
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Every panel the interface knows, where each kind sits, and which one is active. Panels set
/// on the scene are here from the start; the others are made from their templates on first
/// use and kept from then on.
/// </summary>
public sealed class UiPanels
{
    private readonly Component _owner;

    public PanelUI? PanelShop;
    public PanelInfo? PanelInfo;
    public PanelUI? PanelUpgrade;
    public PanelUI? PanelBoot;
    public PanelUI? PanelPrestige;
    public PanelSetting? PanelSetting;
    public PanelUI? PanelChangeJob;
    public PanelUI? PanelDailyQuest;
    public PanelUI? PanelVideAward;
    public PanelUI? PanelLoginReward;
    public PanelUI? PanelOfflineReward;
    public PanelUI? PanelNewLevel;
    public PanelUI? PanelRateUs;
    public PanelUI? PanelHappy;
    public PanelUI? PanelVideoAds;
    public PanelUI? PanelReturnGameReward;
    public PanelUI? uIInviteFriend;
    public PanelUI? PanelReward;
    public PanelQuit? PanelQuit;
    public PanelChangerLanguage? panelChangerLanguage;
    public PanelUI? UiRewardInviteFriend;
    public PanelUI? PanelNoAds;
    public PanelConfirm? PanelConfirm;
    public PanelUI? PanelTowerReward;
    public PanelSaveNotice? PanelSaveNotice;
    public PanelUI? PanelShare;
    public PanelUI? PanelHouseVideo;

    /// <summary>The tutorial overlay; not a panel and never the active one.</summary>
    public SceneObject? PanelTutorial;

    /// <summary>Pages (bottom-bar panels) sit below the bars; popups above them; effects and the tutorial over everything.</summary>
    public SceneObject? PanelRoot;

    public SceneObject? PopupRoot;

    public SceneObject? OverlayRoot;

    /// <param name="owner">The interface component; panels made here without a root go under its object.</param>
    public UiPanels(Component owner) => _owner = owner;

    /// <summary>
    /// The panel that a tap on the dim or the back key closes: the first open one in a fixed
    /// order, which is not necessarily the top of the stack.
    /// </summary>
    public PanelUI? Active
    {
        get
        {
            if (IsOpen(PanelSaveNotice)) return PanelSaveNotice; // shown over everything, closed first
            if (IsOpen(PanelHouseVideo)) return PanelHouseVideo; // the back key skips the video
            if (IsOpen(PanelShare)) return PanelShare;
            if (IsOpen(PanelInfo)) return PanelInfo;
            if (IsOpen(PanelUpgrade)) return PanelUpgrade;
            if (IsOpen(PanelPrestige)) return PanelPrestige;
            if (IsOpen(UiRewardInviteFriend)) return UiRewardInviteFriend;
            if (IsOpen(uIInviteFriend)) return uIInviteFriend;
            if (IsOpen(PanelShop)) return PanelShop;
            if (IsOpen(PanelReward)) return PanelReward;
            if (IsOpen(PanelBoot)) return PanelBoot;
            if (IsOpen(panelChangerLanguage)) return panelChangerLanguage;
            if (IsOpen(PanelSetting)) return PanelSetting;
            if (IsOpen(PanelChangeJob)) return PanelChangeJob;
            if (IsOpen(PanelDailyQuest)) return PanelDailyQuest;
            if (IsOpen(PanelVideAward)) return PanelVideAward;
            if (IsOpen(PanelLoginReward)) return PanelLoginReward;
            if (IsOpen(PanelOfflineReward)) return PanelOfflineReward;
            if (IsOpen(PanelRateUs)) return PanelRateUs;
            if (IsOpen(PanelNewLevel)) return PanelNewLevel;
            if (IsOpen(PanelHappy)) return PanelHappy;
            if (IsOpen(PanelVideoAds)) return PanelVideoAds;
            if (IsOpen(PanelReturnGameReward)) return PanelReturnGameReward;
            if (IsOpen(PanelNoAds)) return PanelNoAds;
            if (IsOpen(PanelConfirm)) return PanelConfirm;
            return null;
        }
    }

    public ITutorialOverlay? Tutorial => PanelTutorial is { IsDestroyed: false } overlay ? overlay.GetComponent<ITutorialOverlay>() : null;

    public bool TutorialVisible => PanelTutorial is { IsDestroyed: false, ActiveInHierarchy: true };

    private UiTemplates Templates => UiTemplates.Of(_owner.Runtime);

    /// <summary>True while <paramref name="panel"/> exists and is on screen.</summary>
    public static bool IsOpen(PanelUI? panel) => panel is { IsDestroyed: false } && panel.SceneObject.ActiveInHierarchy;

    /// <summary>True when the panel named <paramref name="template"/> can be opened in this game.</summary>
    public bool HasPanel(string template) => Templates.Has(template);

    /// <summary>The panel in <paramref name="field"/>, made (inactive) from <paramref name="template"/> the first time.</summary>
    public T? Make<T>(ref T? field, string template, bool page)
        where T : PanelUI
    {
        if (field is { IsDestroyed: false })
            return field;
        var made = Templates.Create<T>(template, (page ? PanelRoot : PopupRoot) ?? _owner.SceneObject);
        if (made == null)
            return null;
        made.SceneObject.RectTransform?.Stretch();
        made.SceneObject.SetActive(false);
        field = made;
        return made;
    }

    /// <summary>A new prestige note on every call, stretched over the screen; the caller owns it.</summary>
    public PanelUI? NewRebornNote()
    {
        var note = Templates.Create<PanelUI>("PrestigeContract", PopupRoot ?? _owner.SceneObject);
        note?.SceneObject.RectTransform?.Stretch();
        return note;
    }

    /// <summary>Makes the tutorial overlay (inactive) over everything else, once.</summary>
    public void PrepareTutorial()
    {
        if (PanelTutorial is { IsDestroyed: false })
            return;
        var made = Templates.Create<Component>("PanelTutorial", OverlayRoot ?? _owner.SceneObject);
        if (made == null)
            return;
        made.SceneObject.RectTransform?.Stretch();
        made.SceneObject.SetActive(false);
        PanelTutorial = made.SceneObject;
    }
}

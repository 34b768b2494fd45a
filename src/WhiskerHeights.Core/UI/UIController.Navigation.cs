using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The panel stack, the active panel, the back key and the dim behind panels.</summary>
public sealed partial class UIController
{
    /// <summary>How long the dim ignores taps after it appears, so the tap that opened a panel cannot close it.</summary>
    public const float MaskUnlockSeconds = 0.3f;

    public const float BottomSuspendSeconds = 0.34f;

    /// <summary>Top of the stack; an empty stack counts as the main screen.</summary>
    public UITYPE TopOfStack => CurrentUI.Count == 0 ? UITYPE.main : CurrentUI.Peek();

    /// <summary>True when the stack is empty or only the main screen is on top.</summary>
    public bool OnlyMainRemains => CurrentUI.Count == 0 || CurrentUI.Peek() == UITYPE.main;

    /// <summary>
    /// The panel that a tap on the dim or the back key closes: the first open one in a fixed
    /// order, which is not necessarily the top of the stack.
    /// </summary>
    public PanelUI? CurretnActiveUI
    {
        get
        {
            if (Open(PanelSaveNotice)) return PanelSaveNotice; // shown over everything, closed first
            if (Open(PanelInfo)) return PanelInfo;
            if (Open(PanelUpgrade)) return PanelUpgrade;
            if (Open(PanelPrestige)) return PanelPrestige;
            if (Open(UiRewardInviteFriend)) return UiRewardInviteFriend;
            if (Open(uIInviteFriend)) return uIInviteFriend;
            if (Open(PanelShop)) return PanelShop;
            if (Open(PanelReward)) return PanelReward;
            if (Open(PanelBoot)) return PanelBoot;
            if (Open(panelChangerLanguage)) return panelChangerLanguage;
            if (Open(PanelSetting)) return PanelSetting;
            if (Open(PanelChangeJob)) return PanelChangeJob;
            if (Open(PanelDailyQuest)) return PanelDailyQuest;
            if (Open(PanelVideAward)) return PanelVideAward;
            if (Open(PanelLoginReward)) return PanelLoginReward;
            if (Open(PanelOfflineReward)) return PanelOfflineReward;
            if (Open(PanelRateUs)) return PanelRateUs;
            if (Open(PanelNewLevel)) return PanelNewLevel;
            if (Open(PanelHappy)) return PanelHappy;
            if (Open(PanelVideoAds)) return PanelVideoAds;
            if (Open(PanelReturnGameReward)) return PanelReturnGameReward;
            if (Open(PanelNoAds)) return PanelNoAds;
            if (Open(PanelConfirm)) return PanelConfirm;
            return null;
        }
    }

    private bool TutorialVisible => PanelTutorial is { IsDestroyed: false, ActiveInHierarchy: true };

    private bool QuitVisible => Open(PanelQuit);

    /// <summary>Pops one entry; a pop on an empty stack is skipped.</summary>
    public void PopStack()
    {
        if (CurrentUI.Count > 0)
            CurrentUI.Pop();
    }

    /// <summary>Pops the topmost entry of <paramref name="type"/>, wherever it sits; never the main screen.</summary>
    public void PopStack(UITYPE type) => PanelStackRules.Remove(CurrentUI, type);

    /// <summary>The back key: closes what is open, offers to quit at the main screen, never leaves happy time.</summary>
    public void OnBack()
    {
        if (CurrentUI.Count == 0)
            return;
        switch (CurrentUI.Peek())
        {
            case UITYPE.PanelQuit:
                if (PanelTutorial == null || QuitVisible)
                    PanelQuit?.OnHide();
                return;
            case UITYPE.happy:
                Services.Log.Info("Panel Happy Can't Back");
                return;
            case UITYPE.main:
                BottomNotification();
                SetActiveMask(false);
                if (TutorialVisible || QuitVisible)
                    return;
                Make(ref PanelQuit, "PanelQuit", page: false)?.OnShow();
                return;
            default:
                if (TutorialVisible)
                    return;
                CurretnActiveUI?.OnHide();
                return;
        }
    }

    /// <summary>A tap on the dim closes the active panel, except the offline-earnings panel, which has its own buttons.</summary>
    public void OnBtnUICloseClick()
    {
        if (!canClickCloseUI)
            return;
        var active = CurretnActiveUI;
        if (active == null)
            return;
        if (active.UIType == UITYPE.OfflineReward)
        {
            Services.Log.Info("OnBtnUICloseClick");
            return;
        }
        active.OnHide();
    }

    public void SetActiveMask(bool Active)
    {
        if (Mask == null)
            return;
        if (!Active)
        {
            Mask.SceneObject.SetActive(false);
            return;
        }
        Mask.SceneObject.SetActive(true);
        Mask.Suspend = true;
        t?.Kill();
        t = Delay.Call(MaskUnlockSeconds, () =>
        {
            Mask.Suspend = false;
            Mask.canclick = true;
        }, unscaled: true);
        PlaceMask();
    }

    public void SetCanClickMask(bool CanClick)
    {
        if (Mask != null)
            Mask.canclick = CanClick;
    }

    public void ShowPanelConfirm(string title, string des, Action action)
        => Make(ref PanelConfirm, "PanelConfirm", page: false)?.SetUpData(title, des, action);

    public void OnBtnBtnShopClick() => Make(ref PanelShop, "PanelShop", page: true)?.OnShow();

    public void OnBtnBtnAchieveClick() => Make(ref PanelInfo, "PanelInfo", page: true)?.OnShow();

    public void OnBtnUpgradeClick()
    {
        Bottom(2)?.HideNotification();
        Make(ref PanelUpgrade, "PanelUpgrade", page: true)?.OnShow();
    }

    public void OnBtnBtnBootClick() => Make(ref PanelBoot, "PanelBoot", page: true)?.OnShow();

    public void OnBtnChangeJobClick() => Make(ref PanelChangeJob, "PanelChangeJob", page: true)?.OnShow();

    public void OnBtnDailyQuestClick() => Make(ref PanelDailyQuest, "PanelDailyQuest", page: false)?.OnShow();

    public void OnBtnSettingClick() => Make(ref PanelSetting, "PanelSetting", page: false)?.OnShow();

    public void OnBtnPanelVideoAdsClick()
    {
        Services.Analytics.LogEvent("ClickFreeBoost");
        Services.Social.LogAppEvent("ClickFreeBoost", 1);
        Make(ref PanelVideoAds, "PanelVideoAds", page: false)?.OnShow();
    }

    public void OnBtnLoginCheckClick() => Make(ref PanelLoginReward, "7dayLogIn", page: false)?.OnShow();

    private static bool Open(PanelUI? panel) => panel is { IsDestroyed: false } && panel.SceneObject.ActiveInHierarchy;
}

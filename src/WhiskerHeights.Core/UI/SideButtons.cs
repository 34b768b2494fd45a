using WhiskerHeights.Economy;

namespace WhiskerHeights.UI;

/// <summary>The round buttons at the sides of the main screen: shown once unlocked, with their badges.</summary>
public sealed class SideButtons
{
    private static readonly string[] BoostVideoPacks = ["BOOSTS_PACK_7", "BOOSTS_PACK_8", "BOOSTS_PACK_9", "BOOSTS_PACK_10"];

    private readonly UiPanels _panels;

    public SideButtons(UiPanels panels) => _panels = panels;

    public UIButton? BtnChangeJob;
    public UIButton? BtnSetting;
    public UIButton? BtnDailyRequest;
    public UIButton? BtnCheckLogIn;
    public UIButton? BtnPanelVideoAds;

    /// <summary>Each button shown by its unlock flag, and only when its panel exists in this game.</summary>
    public void ApplyEnableFlags(DataManager data, IReadOnlyList<bool> flags)
    {
        Show(BtnDailyRequest, flags[EnableFlag.DailyQuest], "PanelDailyQuest");
        Show(BtnCheckLogIn, flags[EnableFlag.DailyLogin] && data.CheckLoginDone < 7, "7dayLogIn");
        Show(BtnPanelVideoAds, flags[EnableFlag.Boosts], "PanelVideoAds");
        Show(BtnChangeJob, flags[EnableFlag.ChangeJob], "PanelChangeJob");
    }

    public void ShowDailyQuestBadge(bool show)
    {
        if (show)
            BtnDailyRequest?.ShowNotification();
        else
            BtnDailyRequest?.HideNotification();
    }

    /// <summary>The free-boost badge: on while one of the video boost packs is off cool-down.</summary>
    public void RefreshVideoAdsBadge(DataManager data)
    {
        if (BtnPanelVideoAds == null)
            return;
        bool ready = false;
        foreach (var item in data.Inventory)
        {
            if (item.CoolDown == 0 && Array.IndexOf(BoostVideoPacks, item.ID) >= 0)
                ready = true;
        }
        if (ready)
            BtnPanelVideoAds.ShowNotification();
        else
            BtnPanelVideoAds.HideNotification();
    }

    /// <summary>The login badge: off once today's reward is claimed.</summary>
    public void RefreshLoginBadge(DataManager data)
    {
        if (BtnCheckLogIn == null)
            return;
        if (data.CheckLoginDone == data.CheckLogin)
            BtnCheckLogIn.HideNotification();
        else
            BtnCheckLogIn.ShowNotification();
    }

    private void Show(UIButton? button, bool flag, string template)
        => button?.SceneObject.SetActive(flag && _panels.HasPanel(template));
}

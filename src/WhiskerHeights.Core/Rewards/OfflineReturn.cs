using WhiskerHeights.Economy;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The screen the player comes back to after the offline coins were credited: whatever was
/// open is closed (a reward on display is paid as it closes), and the offline panel tells
/// what was earned, unless happy time or a tutorial lesson holds the screen.
/// </summary>
public static class OfflineReturn
{
    public static void Show(UIController ui, DataManager data, double seconds, double coins, double ratePerSecond)
    {
        ui.SetActiveMask(false);
        var active = ui.CurretnActiveUI;
        if (active != null && active.UIType != UITYPE.videosReward)
            active.OnHide();
        if (IsOpen(ui.PanelHappy) || ui.PanelTutorial is { IsDestroyed: false, ActiveInHierarchy: true })
            return;
        ui.CurrentUI.Clear();
        ui.CurrentUI.Push(UITYPE.main);
        int step = data.Tutorial;
        if (coins <= 0 || TutorialStep.IsBefore(step, TutorialStep.Prestige))
            return;
        var panel = ui.Make(ref ui.PanelOfflineReward, PanelOfflineReward.Template, page: false) as PanelOfflineReward;
        panel?.SetUpData(Countdown.Format(seconds), coins, seconds, ratePerSecond);
    }

    private static bool IsOpen(PanelUI? panel) => panel is { IsDestroyed: false } && panel.SceneObject.ActiveInHierarchy;
}

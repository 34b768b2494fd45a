using System.Collections;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The interface's start-up: the main screen at the bottom of the stack, the buttons wired,
/// the building placed a step later and the badges a second after that, when the game state
/// has settled; then whatever the load had to say about the save.
/// </summary>
internal static class ShellStartUp
{
    public static IEnumerator Run(UIController ui)
    {
        ui.CurrentUI.Push(UITYPE.main);
        WireButtons(ui);
        var data = ui.Data;
        if (ui.BtnCheckLogIn != null)
        {
            if (data == null || data.CheckLoginDone < 7)
                ui.BtnCheckLogIn.SetUpEvent(ui.OnBtnLoginCheckClick, 0);
            else
                ui.BtnCheckLogIn.SceneObject.SetActive(false);
        }
        ui.ReSetCheckLogInBtn();
        yield return new WaitForFixedUpdate();
        ui.SetImageBuilding();
        ui.DebugButton?.SetUpEvent(ui.DebugGame, 0);
        ui.TestAddMoney?.SetUpEvent(ui.OnTestAddMoneyClick, 0);
        yield return new WaitForSeconds(1f);
        ui.ReSetVideoAdsPanelBtn();
        ui.BottomNotification();
        // The early lessons hand the selector over themselves; with no tutorial to do that it
        // would stay hidden for good.
        if (data != null && data.Tutorial <= 10 && ui.Tutorial != null)
            ui.BtnSelectBuyNumber?.SceneObject.SetActive(false);
        ui.SaveNotices.ShowStartUpNotices();
    }

    private static void WireButtons(UIController ui)
    {
        var bar = ui.BottomBar;
        bar.Button(BottomBarIndex.Upgrade)?.SetUpEvent(ui.OnBtnUpgradeClick, 0);
        bar.Button(BottomBarIndex.Info)?.SetUpEvent(ui.OnBtnBtnAchieveClick, 0);
        bar.Button(BottomBarIndex.Prestige)?.SetUpEvent(ui.OnBtnPrestigeClick, 0);
        bar.Button(BottomBarIndex.Shop)?.SetUpEvent(ui.OnBtnBtnShopClick, 0);
        bar.Button(BottomBarIndex.Boosts)?.SetUpEvent(ui.OnBtnBtnBootClick, 0);
        ui.BtnChangeJob?.SetUpEvent(ui.OnBtnChangeJobClick, 0);
        // The "+" is the shop button itself, click lock and size change included.
        ui.AddDollar?.SetUpEvent(() => bar.Button(BottomBarIndex.Shop)?.OnClick(), 0);
        ui.BtnSelectBuyNumber?.SetUpEvent(ui.OnBtnSelectBuyNumberClick, 0);
        ui.Mask?.SetUpEvent(ui.OnBtnUICloseClick, 0);
        ui.BtnSetting?.SetUpEvent(ui.OnBtnSettingClick, 0);
        ui.BtnDailyRequest?.SetUpEvent(ui.OnBtnDailyQuestClick, 0);
        ui.BtnPanelVideoAds?.SetUpEvent(ui.OnBtnPanelVideoAdsClick, 0);
    }
}

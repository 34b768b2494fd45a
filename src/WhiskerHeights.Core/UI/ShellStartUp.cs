using System.Collections;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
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
                ui.BtnCheckLogIn.SetUpEvent(ui.OnBtnLoginCheckClick, GameSound.Click);
            else
                ui.BtnCheckLogIn.SceneObject.SetActive(false);
        }
        ui.ReSetCheckLogInBtn();
        yield return new WaitForFixedUpdate();
        ui.SetImageBuilding();
        ui.DebugButton?.SetUpEvent(ui.DebugGame, GameSound.Click);
        ui.TestAddMoney?.SetUpEvent(ui.OnTestAddMoneyClick, GameSound.Click);
        yield return new WaitForSeconds(1f);
        ui.ReSetVideoAdsPanelBtn();
        ui.BottomNotification();
        // The early lessons hand the selector over themselves; with no tutorial to do that it
        // would stay hidden for good.
        if (data != null && !TutorialStep.IsBefore(TutorialStep.CoinGift, data.Tutorial) && ui.Tutorial != null)
            ui.BtnSelectBuyNumber?.SceneObject.SetActive(false);
        ui.SaveNotices.ShowStartUpNotices();
    }

    private static void WireButtons(UIController ui)
    {
        var bar = ui.BottomBar;
        bar.Button(BottomBarIndex.Upgrade)?.SetUpEvent(ui.OnBtnUpgradeClick, GameSound.Click);
        bar.Button(BottomBarIndex.Info)?.SetUpEvent(ui.OnBtnBtnAchieveClick, GameSound.Click);
        bar.Button(BottomBarIndex.Prestige)?.SetUpEvent(ui.OnBtnPrestigeClick, GameSound.Click);
        bar.Button(BottomBarIndex.Shop)?.SetUpEvent(ui.OnBtnBtnShopClick, GameSound.Click);
        bar.Button(BottomBarIndex.Boosts)?.SetUpEvent(ui.OnBtnBtnBootClick, GameSound.Click);
        ui.BtnChangeJob?.SetUpEvent(ui.OnBtnChangeJobClick, GameSound.Click);
        // The "+" is the shop button itself, click lock and size change included.
        ui.AddDollar?.SetUpEvent(() => bar.Button(BottomBarIndex.Shop)?.OnClick(), GameSound.Click);
        ui.BtnSelectBuyNumber?.SetUpEvent(ui.OnBtnSelectBuyNumberClick, GameSound.Click);
        ui.Mask?.SetUpEvent(ui.OnBtnUICloseClick, GameSound.Click);
        ui.BtnSetting?.SetUpEvent(ui.OnBtnSettingClick, GameSound.Click);
        ui.BtnDailyRequest?.SetUpEvent(ui.OnBtnDailyQuestClick, GameSound.Click);
        ui.BtnPanelVideoAds?.SetUpEvent(ui.OnBtnPanelVideoAdsClick, GameSound.Click);
    }
}

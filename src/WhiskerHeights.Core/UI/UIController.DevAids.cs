using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Development shortcuts: two debug buttons and a few keys, on only when the preference
/// "PP_DEV_TOOLS" is 1. Not tied to debug builds: the game is played from a debug build by
/// default, and a stray key must never hand a player a week of income.
/// </summary>
public sealed partial class UIController
{
    public const string DevToolsPref = "PP_DEV_TOOLS";

    /// <summary>True when the development shortcuts are on for this game.</summary>
    public bool DevToolsEnabled => Services.Preferences.GetInt(DevToolsPref) == 1;

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.BackKeyUp)
            OnBack();
        if (!DevToolsEnabled)
            return;
        if (input.GetKeyUp(KeyCode.Alpha7))
        {
            PrepareTutorial();
            Tutorial?.OnShowTutorialDailyLogin();
        }
        if (input.GetKeyUp(KeyCode.Space))
        {
            PrepareTutorial();
            if (Data != null)
                Data.Tutorial = 16;
            Tutorial?.OnShowTutorialPrestige();
        }
        if (input.GetKeyUp(KeyCode.M))
            AddIncomeTimes(604800);
        if (input.GetKeyUp(KeyCode.Keypad0))
        {
            if (Data != null)
                Data.Tutorial = 16;
            PrepareTutorial();
            Tutorial?.OnShowTutorial();
        }
        if (input.GetKeyUp(KeyCode.R))
            OnShowRateUs(2, 0);
        if (input.GetKeyUp(KeyCode.T))
            SetInventoryCounts(1);
        if (input.GetKeyUp(KeyCode.R))
            SetInventoryCounts(0);
        if (input.GetKeyUp(KeyCode.U))
            UnlockAllButtons();
        if (input.GetKeyUp(KeyCode.Space))
            Make(ref PanelOfflineReward, "PanelOfflineReward", page: false)?.OnShow();
    }

    /// <summary>Happy time on floor 1.</summary>
    public void DebugGame() => Runtime.Signals.Send(new DebugHappyTimeRequested(1));

    public void OnTestAddMoneyClick() => AddIncomeTimes(1e10);

    /// <summary>"U": every interface button unlocked, to reach any panel at once.</summary>
    private void UnlockAllButtons()
    {
        var data = Data;
        if (data == null)
            return;
        for (int i = 0; i < 10; i++)
            data.SetEnableButton(i);
    }

    private void AddIncomeTimes(double seconds)
    {
        var data = Data;
        if (data == null)
            return;
        data.AddTotalResource(seconds * data.ResourceCurrentJobPerSecNoNeedDir.value, false);
    }

    private void SetInventoryCounts(int count)
    {
        var data = Data;
        if (data == null)
            return;
        foreach (var item in data.Inventory)
            item.number = count;
    }
}

using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Development shortcuts: two debug buttons and a few keys, on only when the preference
/// "PP_DEV_TOOLS" is 1. Not tied to debug builds: the game is played from a debug build by
/// default, and a stray key must never hand a player a week of income.
/// </summary>
public sealed class DevAids
{
    public const string DevToolsPref = "PP_DEV_TOOLS";

    private const double WeekSeconds = 604800;

    private readonly UIController _ui;

    public DevAids(UIController ui) => _ui = ui;

    public UIButton? TestAddMoney;
    public UIButton? DebugButton;

    /// <summary>True when the development shortcuts are on for this game.</summary>
    public bool Enabled => _ui.Services.Preferences.GetInt(DevToolsPref) == 1;

    /// <summary>The keys, tested in a fixed order within the frame (after the back key).</summary>
    public void HandleKeys(GameInput input)
    {
        if (!Enabled)
            return;
        var panels = _ui.Panels;
        if (input.GetKeyUp(KeyCode.Alpha7))
        {
            panels.PrepareTutorial();
            panels.Tutorial?.OnShowTutorialDailyLogin();
        }
        if (input.GetKeyUp(KeyCode.Space))
        {
            panels.PrepareTutorial();
            SetTutorialStep(TutorialStep.Prestige);
            panels.Tutorial?.OnShowTutorialPrestige();
        }
        if (input.GetKeyUp(KeyCode.M))
            AddIncomeTimes(WeekSeconds);
        if (input.GetKeyUp(KeyCode.Keypad0))
        {
            SetTutorialStep(TutorialStep.Prestige);
            panels.PrepareTutorial();
            panels.Tutorial?.OnShowTutorial();
        }
        if (input.GetKeyUp(KeyCode.R))
            _ui.OnShowRateUs(2, 0);
        if (input.GetKeyUp(KeyCode.T))
            SetInventoryCounts(1);
        if (input.GetKeyUp(KeyCode.R))
            SetInventoryCounts(0);
        if (input.GetKeyUp(KeyCode.U))
            UnlockAllButtons();
        if (input.GetKeyUp(KeyCode.Space))
            panels.Make(ref panels.PanelOfflineReward, "PanelOfflineReward", page: false)?.OnShow();
    }

    /// <summary>Happy time on floor 1.</summary>
    public void StartHappyTime() => _ui.Runtime.Signals.Send(new DebugHappyTimeRequested(1));

    public void AddTestMoney() => AddIncomeTimes(1e10);

    private void SetTutorialStep(int step)
    {
        if (_ui.Data != null)
            _ui.Data.Tutorial = step;
    }

    /// <summary>"U": every interface button unlocked, to reach any panel at once.</summary>
    private void UnlockAllButtons()
    {
        var data = _ui.Data;
        if (data == null)
            return;
        for (int i = 0; i < EnableFlag.Count; i++)
            data.SetEnableButton(i);
    }

    private void AddIncomeTimes(double seconds)
    {
        var data = _ui.Data;
        if (data == null)
            return;
        data.AddTotalResource(seconds * data.ResourceCurrentJobPerSecNoNeedDir.value, false);
    }

    private void SetInventoryCounts(int count)
    {
        var data = _ui.Data;
        if (data == null)
            return;
        foreach (var item in data.Inventory)
            item.number = count;
    }
}

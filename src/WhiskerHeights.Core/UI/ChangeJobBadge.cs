using WhiskerHeights.Economy;

namespace WhiskerHeights.UI;

/// <summary>
/// The change-job button's badge, on once every floor of the job is open and the coins cover
/// the next job, and the change-job lesson it offers once per installation. Runs on every coin
/// change, so the next job's cost is kept until the highest unlockable job changes.
/// </summary>
public sealed class ChangeJobBadge
{
    public const string TutorialPref = PreferenceKeys.ShowTutorialOnChangeJob;

    private readonly UIController _ui;

    public ChangeJobBadge(UIController ui) => _ui = ui;

    /// <summary>The highest unlockable job when last checked; 0 at start.</summary>
    public int MaxJob { get; set; }

    /// <summary>The coins needed to unlock <see cref="MaxJob"/>.</summary>
    public double UnlockJobCost { get; set; }

    /// <summary>True once the change-job lesson was offered; writing false is ignored.</summary>
    public bool ShowTutorialOnChangeJob
    {
        get
        {
            var prefs = _ui.Services.Preferences;
            if (!prefs.HasKey(TutorialPref))
                prefs.SetInt(TutorialPref, 0);
            return prefs.GetInt(TutorialPref) == 1;
        }
        set
        {
            if (value)
                _ui.Services.Preferences.SetInt(TutorialPref, 1);
        }
    }

    public void Check()
    {
        var data = _ui.Data;
        if (data == null || !data.CheckUnlockJob)
            return;
        var query = new UnlockJobQuery();
        _ui.Runtime.Signals.Send(ref query);
        if (!query.Known)
            return;
        if (MaxJob != query.MaxJob)
        {
            MaxJob = query.MaxJob;
            UnlockJobCost = query.Cost;
        }
        var button = _ui.SideButtons.BtnChangeJob;
        if (UnlockJobCost > data.TotalResource.value)
        {
            button?.HideNotification();
            return;
        }
        if (data.GetCurrentMaxFloor() != (data.CurrentJob * 10) + 10)
            return;
        button?.ShowNotification();
        if (data.Tutorial == TutorialStep.ChangeJob && !ShowTutorialOnChangeJob && _ui.Panels.Active == null)
        {
            var tutorial = _ui.Panels.Tutorial;
            tutorial?.ResetCountTime();
            tutorial?.OnShowTutorial();
            ShowTutorialOnChangeJob = true;
        }
    }
}

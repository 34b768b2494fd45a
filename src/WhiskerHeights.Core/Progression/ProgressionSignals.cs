using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// Answers the interface's questions about jobs and carries out its reset requests: after a
/// prestige or a job change the random tips and the bird start over on the new floors, and the
/// upgrade panel drops the rows of the old offers.
/// </summary>
public sealed class ProgressionSignals : Component
{
    private SignalHandler<PrestigeResetRequested>? _onReset;
    private SignalHandler<UnlockJobQuery>? _onQuery;

    protected override void Awake()
    {
        var s = Runtime.Signals;
        s.Listen(_onReset = (ref PrestigeResetRequested _) => OnReset());
        s.Listen(_onQuery = (ref UnlockJobQuery q) => Answer(ref q));
    }

    protected override void OnDestroy()
    {
        var s = Runtime.Signals;
        if (_onReset != null) s.Unlisten(_onReset);
        if (_onQuery != null) s.Unlisten(_onQuery);
        base.OnDestroy();
    }

    private void OnReset()
    {
        if (GamePlayController.IsIn(Runtime))
            GamePlayController.Of(Runtime).OnPrestige();
        if (UIController.IsIn(Runtime))
            (UIController.Of(Runtime).PanelUpgrade as PanelUpgrade)?.OnPrestige();
    }

    /// <summary>The next job and its price; past the last job there is nothing to buy, so the price is out of reach.</summary>
    private void Answer(ref UnlockJobQuery query)
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var data = DataManager.Of(Runtime);
        int next = data.GetMaxJob();
        query.Known = true;
        query.MaxJob = next;
        query.Cost = next < PanelChangeJob.JobCount ? data.GetUnlOckJobValue(next) : double.PositiveInfinity;
    }
}

using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>Telling the player about trouble with the saved game.</summary>
public sealed partial class UIController
{
    public PanelSaveNotice? PanelSaveNotice;

    private SignalHandler<SaveFileProblem>? _onSaveProblem;

    // The load runs before the interface is up; what it found waits for the start-up to finish.
    private bool _saveNoticesReady;
    private readonly List<string> _earlySaveNotices = [];

    // An autosave failing every half minute with the same words is told once, until a save works again.
    private readonly HashSet<string> _toldSaveNotices = new(StringComparer.Ordinal);

    private void ListenToSaveProblems()
        => Runtime.Signals.Listen(_onSaveProblem = (ref SaveFileProblem e) => OnSaveFileProblem(e.Message));

    private void StopListeningToSaveProblems()
    {
        if (_onSaveProblem != null)
            Runtime.Signals.Unlisten(_onSaveProblem);
    }

    private void OnSaveFileProblem(string message)
    {
        if (!_saveNoticesReady)
        {
            _earlySaveNotices.Add(message);
            return;
        }
        ShowSaveNotice(message);
    }

    /// <summary>Once the start-up has run: what the load had to say, then anything sent meanwhile.</summary>
    private void ShowStartUpSaveNotices()
    {
        _saveNoticesReady = true;
        if (Data?.LastSaveNotice is { Length: > 0 } notice)
            ShowSaveNotice(notice);
        foreach (string early in _earlySaveNotices)
            ShowSaveNotice(early);
        _earlySaveNotices.Clear();
    }

    public void ShowSaveNotice(string message)
    {
        if (string.IsNullOrWhiteSpace(message) || !_toldSaveNotices.Add(message))
            return;
        Services.Log.Info("Save notice: " + message);
        Make(ref PanelSaveNotice, PanelSaveNotice.Template, page: false)?.Tell(message);
    }

    private void ForgetSaveNoticesAfterAGoodSave()
    {
        if (_toldSaveNotices.Count > 0 && Data is { LastSaveSucceeded: true })
            _toldSaveNotices.Clear();
    }
}

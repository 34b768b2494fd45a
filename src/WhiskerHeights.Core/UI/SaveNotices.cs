using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>Tells the player about trouble with the saved game, each trouble once until a save works again.</summary>
public sealed class SaveNotices
{
    private readonly UIController _ui;
    private SignalHandler<SaveFileProblem>? _onSaveProblem;

    // The load runs before the interface is up; what it found waits for the start-up to finish.
    private bool _ready;
    private readonly List<string> _early = [];

    // An autosave failing every half minute with the same words is told once, until a save works again.
    private readonly HashSet<string> _told = new(StringComparer.Ordinal);

    public SaveNotices(UIController ui) => _ui = ui;

    public void Listen() => _ui.Runtime.Signals.Listen(_onSaveProblem = (ref SaveFileProblem e) => OnSaveFileProblem(e.Message));

    public void StopListening()
    {
        if (_onSaveProblem != null)
            _ui.Runtime.Signals.Unlisten(_onSaveProblem);
    }

    /// <summary>Once the start-up has run: what the load had to say, then anything sent meanwhile.</summary>
    public void ShowStartUpNotices()
    {
        _ready = true;
        if (_ui.Data?.LastSaveNotice is { Length: > 0 } notice)
            Show(notice);
        foreach (string early in _early)
            Show(early);
        _early.Clear();
    }

    public void Show(string message)
    {
        if (string.IsNullOrWhiteSpace(message) || !_told.Add(message))
            return;
        _ui.Services.Log.Info("Save notice: " + message);
        var panels = _ui.Panels;
        panels.Make(ref panels.PanelSaveNotice, PanelSaveNotice.Template, page: false)?.Tell(message);
    }

    public void ForgetAfterAGoodSave()
    {
        if (_told.Count > 0 && _ui.Data is { LastSaveSucceeded: true })
            _told.Clear();
    }

    private void OnSaveFileProblem(string message)
    {
        if (!_ready)
        {
            _early.Add(message);
            return;
        }
        Show(message);
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The rating prompt, asked for after a delay and checked when the delay ends: shown only
/// online, with no panel open, once for type 1, and never after the player is done with it.
/// </summary>
public sealed class RatingPrompt
{
    /// <summary>The prompt shown once, after the first new job.</summary>
    public const int Once = 1;

    /// <summary>The value of <c>RateNow</c> once the player has finished with the rating panel.</summary>
    private const int Finished = int.MaxValue;

    private readonly UIController _ui;

    public RatingPrompt(UIController ui) => _ui = ui;

    public void Request(int type, float delay) => Delay.Call(delay, () => ShowIfDue(type), unscaled: true);

    private void ShowIfDue(int type)
    {
        if (_ui.IsDestroyed)
            return;
        var data = _ui.Data;
        if (data == null || data.RateNow == Finished)
            return;
        if (type == Once && data.RateNow == 1)
            return;
        var probe = new ConnectivityQuery();
        _ui.Runtime.Signals.Send(ref probe);
        if (!probe.Online || _ui.Panels.Active != null)
            return;
        var panels = _ui.Panels;
        var panel = panels.Make(ref panels.PanelRateUs, "RateUs", page: false);
        if (panel == null)
            return;
        if (type == Once)
            data.RateNow = 1;
        panel.OnShow();
    }
}

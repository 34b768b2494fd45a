using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// A touch on the scene background does what the back key does, except on the main screen:
/// there the back key offers to quit, which a tap beside a button must never do.
/// </summary>
public sealed class BackgroundBack : Component
{
    protected override void Awake() => Runtime.Signals.Listen<BackActionSignal>(OnBackAction);

    protected override void OnDestroy() => Runtime.Signals.Unlisten<BackActionSignal>(OnBackAction);

    private void OnBackAction(ref BackActionSignal signal)
    {
        if (signal.Handled || !UIController.IsIn(Runtime))
            return;
        var ui = UIController.Of(Runtime);
        signal.Handled = true;
        if (ui.OnlyMainRemains)
            return;
        ui.OnBack();
    }
}

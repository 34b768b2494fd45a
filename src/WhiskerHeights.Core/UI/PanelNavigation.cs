using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The panel stack and the back key. Panels push their <see cref="UITYPE"/> when shown and pop
/// one entry when hidden, so the stack records what was opened in which order; only its top is
/// read.
/// </summary>
public sealed class PanelNavigation
{
    private readonly UIController _ui;

    public PanelNavigation(UIController ui) => _ui = ui;

    public Stack<UITYPE> CurrentUI { get; } = new();

    /// <summary>Top of the stack; an empty stack counts as the main screen.</summary>
    public UITYPE TopOfStack => CurrentUI.Count == 0 ? UITYPE.main : CurrentUI.Peek();

    /// <summary>True when the stack is empty or only the main screen is on top.</summary>
    public bool OnlyMainRemains => CurrentUI.Count == 0 || CurrentUI.Peek() == UITYPE.main;

    /// <summary>Pops one entry; a pop on an empty stack is skipped.</summary>
    public void PopStack()
    {
        if (CurrentUI.Count > 0)
            CurrentUI.Pop();
    }

    /// <summary>The back key: closes what is open, offers to quit at the main screen, never leaves happy time.</summary>
    public void OnBack()
    {
        if (CurrentUI.Count == 0)
            return;
        var panels = _ui.Panels;
        switch (CurrentUI.Peek())
        {
            case UITYPE.PanelQuit:
                if (panels.PanelTutorial == null || UiPanels.IsOpen(panels.PanelQuit))
                    panels.PanelQuit?.OnHide();
                return;
            case UITYPE.happy:
                _ui.Services.Log.Info("Panel Happy Can't Back");
                return;
            case UITYPE.PanelTowerReward:
                // Claimed with its own button only: it is never the active panel, so closing the
                // active one would hide the prestige page beneath and leave its entry on the stack.
                return;
            case UITYPE.main:
                _ui.BottomNotification();
                _ui.PanelMask.SetActive(false);
                if (panels.TutorialVisible || UiPanels.IsOpen(panels.PanelQuit))
                    return;
                panels.Make(ref panels.PanelQuit, "PanelQuit", page: false)?.OnShow();
                return;
            default:
                if (panels.TutorialVisible)
                    return;
                panels.Active?.OnHide();
                return;
        }
    }
}

using WhiskerHeights.UI;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// Whatever panel the game put up by itself (the offline earnings on return, a reward, the
/// happy-time claim) is answered through its free button, so the floors are in reach again.
/// Videos and dollar offers are never taken.
/// </summary>
internal static class Popups
{
    // Free answers, in the order they are tried.
    private static readonly string[] Answers = ["BtnCollect", "BtnClaim", "btnClaim", "btnClose", "BtnOk"];

    private static readonly List<PanelUI> Open = [];

    /// <summary>Answers every popup on screen; the number answered.</summary>
    public static int Answer(SimGame game)
    {
        int answered = 0;
        for (int guard = 0; guard < 6 && !Navigation(game).OnlyMainRemains; guard++)
        {
            if (Showing(game) is not { } panel)
                break;
            // No free answer (an offer of videos): its close button, else the back key.
            if (!Press(game, panel) && !(panel.BtnClose.Length > 0 && game.Tap(panel.BtnClose[0].SceneObject)))
                game.Game.PressBack();
            game.Wait(0.5f);
            answered++;
        }
        return answered;
    }

    /// <summary>
    /// True when the stack holds a page that is not on screen while the dim mask covers the
    /// tower: nothing can be pressed, and the back key does not clear it. A player closes the
    /// game and opens it again.
    /// </summary>
    public static bool Stuck(SimGame game)
    {
        if (Navigation(game).OnlyMainRemains || Showing(game) != null)
            return false;
        game.Game.PressBack();
        game.Wait(0.5f);
        return !Navigation(game).OnlyMainRemains && Showing(game) == null;
    }

    private static PanelNavigation Navigation(SimGame game) => UIController.Of(game.Runtime).Navigation;

    /// <summary>The open panel on top of the stack (a popup over a page is answered first), else any open one.</summary>
    private static PanelUI? Showing(SimGame game)
    {
        var navigation = Navigation(game);
        if (navigation.OnlyMainRemains)
            return null;
        Open.Clear();
        foreach (var root in game.Runtime.Scene.Roots)
            root.GetComponentsInChildren(Open, includeInactive: false);
        PanelUI? any = null;
        foreach (var panel in Open)
        {
            if (panel is Progression.PanelUpgrade or Progression.PanelHappy)
                continue;
            if (panel.UIType == navigation.TopOfStack)
                return panel;
            any ??= panel;
        }
        return any;
    }

    private static bool Press(SimGame game, PanelUI panel)
    {
        foreach (string name in Answers)
        {
            if (panel.SceneObject.Find(name) is { ActiveInHierarchy: true } button && button.GetComponent<UIButton>() is { Interactable: true })
            {
                bool hit = game.Tap(button);
                game.Wait(0.6f);
                if (hit)
                    return true;
            }
        }
        return false;
    }
}

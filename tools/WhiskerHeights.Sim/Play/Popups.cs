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
    private static readonly string[] Answers = ["BtnCollect", "btnClaim", "btnClose", "BtnOk"];

    private static readonly List<PanelUI> Open = [];

    /// <summary>Answers every popup on screen; the number answered.</summary>
    public static int Answer(SimGame game)
    {
        int answered = 0;
        for (int guard = 0; guard < 6 && Showing(game) is { } panel; guard++)
        {
            if (!Press(game, panel))
            {
                game.Game.PressBack();
                game.Frames(0.5f);
            }
            answered++;
        }
        return answered;
    }

    private static PanelUI? Showing(SimGame game)
    {
        if (UIController.Of(game.Runtime).Navigation.OnlyMainRemains)
            return null;
        Open.Clear();
        foreach (var root in game.Runtime.Scene.Roots)
            root.GetComponentsInChildren(Open, includeInactive: false);
        foreach (var panel in Open)
        {
            if (panel is not (Progression.PanelUpgrade or Progression.PanelHappy))
                return panel;
        }
        return null;
    }

    private static bool Press(SimGame game, PanelUI panel)
    {
        foreach (string name in Answers)
        {
            if (panel.SceneObject.Find(name) is { ActiveInHierarchy: true } button && button.GetComponent<UIButton>() is { Interactable: true })
            {
                bool hit = game.Tap(button);
                game.Frames(0.6f);
                if (hit)
                    return true;
            }
        }
        return false;
    }
}

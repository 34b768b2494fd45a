/*
 * Opens the boost panel by its button, taps each row's use button that is visible and enabled,
 * then closes the panel and returns how many taps landed. It tries at most once per 60 seconds of
 * game time and returns 0 in between.
 */
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Sim.Play;

/// <summary>Uses every boost item in stock that is not running, through the boost panel, now and then.</summary>
internal sealed class BoostUser
{
    private const string OpenButton = "BotUIButton3";
    private const double Every = 60;

    private double _next;

    /// <summary>The number of boosts started.</summary>
    public int Use(SimGame game)
    {
        if (game.Seconds < _next)
            return 0;
        // Set before the button is checked, so a hidden or disabled button also uses up the
        // interval.
        _next = game.Seconds + Every;
        if (game.Shown(OpenButton)?.GetComponent<BotUIButton>() is not { Enable: true } || !game.Tap(OpenButton))
            return 0;
        game.Wait(0.6f);
        int used = 0;
        if (game.Runtime.Scene.FindComponent<PanelBoot>(includeInactive: true) is { SceneObject.ActiveInHierarchy: true } panel)
        {
            foreach (var row in panel.Rows)
            {
                if (row.BtnUse is { SceneObject.ActiveInHierarchy: true, Interactable: true } use && game.Tap(use.SceneObject))
                {
                    used++;
                    game.Wait(0.3f);
                }
            }
            game.ClosePanel(panel);
        }
        return used;
    }
}

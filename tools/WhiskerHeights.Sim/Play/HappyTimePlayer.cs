using System.Numerics;
using WhiskerHeights.Progression;

namespace WhiskerHeights.Sim.Play;

/// <summary>Plays a happy time when a full emotion bar opened one: through the intro, taps for the whole tapping time, then the free claim.</summary>
internal static class HappyTimePlayer
{
    private static readonly Vector2 Stage = new(540, 1300);
    private const float TapsPerSecond = 5;

    /// <summary>True when a happy time was played.</summary>
    public static bool Play(SimGame game)
    {
        if (game.Runtime.Scene.FindComponent<PanelHappy>() is not { IsShown: true } panel)
            return false;
        for (int guard = 0; guard < 20 && !panel.Tapping && !panel.ShowsResult; guard++)
        {
            game.Game.Tap(Stage); // skips the intro
            game.Advance(0.3f);
        }
        for (int guard = 0; guard < 600 && panel.Tapping; guard++)
        {
            game.Game.Tap(Stage);
            game.Advance((1f / TapsPerSecond) - (2f / 60f));
        }
        for (int guard = 0; guard < 40 && !panel.ShowsResult; guard++)
            game.Advance(0.25f);
        if (panel.ShowsResult)
        {
            game.Tap(panel.btnClaim.SceneObject);
            game.Wait(1f);
        }
        return true;
    }
}

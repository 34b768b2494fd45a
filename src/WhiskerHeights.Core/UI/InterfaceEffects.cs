/*
 * Forwards effect requests to the UIController, CounterPunch and SoundController, looking up each
 * target at call time so that a missing one is skipped.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.UI;

/// <summary>The interface's side of the scene's collect effects: its overlay, its top-bar counters, taps and sounds.</summary>
public sealed class InterfaceEffects(UIController ui) : IInterfaceEffects
{
    /// <summary>
    /// Null once the controller is destroyed; before that, its own object stands in for a missing
    /// overlay.
    /// </summary>
    public SceneObject? EffectLayer => ui.IsDestroyed ? null : ui.OverlayRoot ?? ui.SceneObject;

    public SceneObject? Counter(int type) => type switch
    {
        CoinCredit.Like => ui.TopLikeIcon ?? ui.TopGoldIcon,
        CoinCredit.Dollar => ui.TopMoneyIcon,
        _ => ui.TopGoldIcon,
    };

    /// <summary>
    /// CounterPunch.Play ignores a null or inactive icon, so Counter may return null.
    /// </summary>
    public void PlayCollect(int type) => CounterPunch.Play(Counter(type));

    public void SpawnTapEffect(Vector2 canvasPoint) => ui.SpawnTapEffect(canvasPoint);

    public void PlaySound(int sound)
    {
        // Without a SoundController the request is silently dropped.
        if (SoundController.IsIn(ui.Runtime))
            SoundController.Of(ui.Runtime).PlaySound(sound);
    }

    public void PlayClick(int sound)
    {
        if (SoundController.IsIn(ui.Runtime))
            SoundController.Of(ui.Runtime).PlayClickSound(sound);
    }
}

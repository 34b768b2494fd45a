using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// What the scene's collect effects need from the interface: the layer they fly in, the
/// top-bar counters they fly to, and the little feedback of a tap. The interface implements it
/// and registers it with the runtime; without one (a bare scene) the effects still pay.
/// </summary>
public interface IInterfaceEffects
{
    /// <summary>Screen-space layer drawn over the bars; coins and fly texts live in it.</summary>
    SceneObject? EffectLayer { get; }

    /// <summary>The counter icon a coin of <paramref name="type"/> flies to (1 coin, 2 like, 3 dollar).</summary>
    SceneObject? Counter(int type);

    /// <summary>The counter's "collect" punch, as something lands on it.</summary>
    void PlayCollect(int type);

    /// <summary>The ring a finger leaves where it tapped, at a canvas point.</summary>
    void SpawnTapEffect(System.Numerics.Vector2 canvasPoint);

    void PlaySound(int sound);

    /// <summary>A button's click sound.</summary>
    void PlayClick(int sound);
}

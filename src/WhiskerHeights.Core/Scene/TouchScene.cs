using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.Scene;

/// <summary>
/// The scene background: a touch on it shows the tap effect where it landed and then does what
/// the back key does. Needs a collider (world) or raycast-target graphic (canvas) to be touched.
/// </summary>
public sealed class TouchScene : Component, IPointerDownHandler
{
    public SceneObject? pfTapEffect;

    public void OnPointerDown(PointerEventData eventData)
    {
        var effects = Runtime.GetSingleton<IInterfaceEffects>();
        if (effects != null)
            effects.SpawnTapEffect(eventData.Position);
        else if (pfTapEffect != null)
            SmartPool.Of(Runtime).Spawn(pfTapEffect, eventData.WorldPosition);
        Runtime.Signals.Send(new BackActionSignal());
    }
}

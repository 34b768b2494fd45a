using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// A pressable control. It needs a raycast-target graphic on its object or below it to be hit.
/// While not interactable (itself or through a parent <see cref="CanvasGroup"/>) it still catches
/// presses but raises nothing. Subclasses override the pointer methods, calling the base.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Canvas position of the latest press.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsPressed { get; private set; }

    public event Action<PointerEventData>? PointerDown;

    public event Action<PointerEventData>? PointerUp;

    public event Action? Clicked;

    /// <summary>Interactable itself and not switched off by a group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
            return false;
        for (var o = SceneObject; o != null; o = o.Parent)
        {
            var group = o.GetComponent<CanvasGroup>();
            if (group == null || !group.Enabled)
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        IsPressed = true;
        PressPosition = eventData.PressPosition;
        PointerDown?.Invoke(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        PointerUp?.Invoke(eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        PressPosition = eventData.PressPosition;
        Clicked?.Invoke();
    }

    /// <summary>Raises <see cref="Clicked"/> as a tap would (the tutorial presses buttons for the player).</summary>
    public void Click()
    {
        if (IsInteractable())
            Clicked?.Invoke();
    }

    protected internal override void OnDisable()
    {
        if (!IsPressed)
            return;
        // A press never comes back once the button is hidden; let go of it.
        IsPressed = false;
    }
}

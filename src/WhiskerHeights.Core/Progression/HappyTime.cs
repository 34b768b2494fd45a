using WhiskerHeights.Platform;

namespace WhiskerHeights.Progression;

/// <summary>The tap area of the happy-time panel: every press is one tap of the frenzy.</summary>
public sealed class HappyTime : Component, IPointerDownHandler
{
    public PanelHappy? Panel;

    public void OnPointerDown(PointerEventData eventData) => Panel?.SpawnSpecialTip(eventData.PressPosition);
}

namespace WhiskerHeights.Platform;

public interface IInitializePotentialDragHandler
{
    /// <summary>A press landed that may become a drag of this object.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}

namespace WhiskerHeights.Platform;

public interface IPointerDownHandler
{
    /// <summary>A press lands on this object (or a child without its own handler).</summary>
    void OnPointerDown(PointerEventData eventData);
}

namespace WhiskerHeights.Platform;

public interface IBeginDragHandler
{
    /// <summary>The pointer moved beyond the drag threshold.</summary>
    void OnBeginDrag(PointerEventData eventData);
}

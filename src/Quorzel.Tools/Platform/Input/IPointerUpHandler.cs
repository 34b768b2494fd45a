namespace WhiskerHeights.Platform;

public interface IPointerUpHandler
{
    /// <summary>The press that went down on this object is released, wherever the pointer is.</summary>
    void OnPointerUp(PointerEventData eventData);
}

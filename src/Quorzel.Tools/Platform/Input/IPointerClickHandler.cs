namespace WhiskerHeights.Platform;

public interface IPointerClickHandler
{
    /// <summary>Pressed and released on this object without turning into a drag.</summary>
    void OnPointerClick(PointerEventData eventData);
}

namespace WhiskerHeights.Platform;

public interface IScrollHandler
{
    /// <summary>The mouse wheel turned over this object; <see cref="PointerEventData.ScrollDelta"/> says how far, in notches (up is positive).</summary>
    void OnScroll(PointerEventData eventData);
}

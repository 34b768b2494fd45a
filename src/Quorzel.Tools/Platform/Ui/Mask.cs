namespace WhiskerHeights.Platform;

/// <summary>
/// Clips the object's children to its rect (the screen bounding box of the rect when it is
/// rotated), for drawing and for pointer hits alike.
/// </summary>
public sealed class Mask : Component
{
}

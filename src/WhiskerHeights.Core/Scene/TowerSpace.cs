using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>
/// The tower's heights in world units: 100 canvas pixels to the unit with the screen's middle
/// at 0, as the scene camera shows them. The floors' perspective and visibility are given in
/// this scale.
/// </summary>
public static class TowerSpace
{
    public const float DefaultPixelsPerUnit = 100f;

    public static float WorldY(GameRuntime runtime, float canvasY)
    {
        var camera = runtime.Scene.MainCamera;
        if (camera != null)
            return camera.CanvasToWorld(new System.Numerics.Vector2(Canvas.ReferenceWidth * 0.5f, canvasY)).Y;
        return (canvasY - (Canvas.ReferenceHeight * 0.5f)) / DefaultPixelsPerUnit;
    }
}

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

    /// <summary>
    /// World height of the centre of <paramref name="rect"/>: the centre of its canvas bounds,
    /// found with one transform instead of four corners, as it is asked every frame for every floor.
    /// </summary>
    public static float CentreY(GameRuntime runtime, RectTransform rect)
        => WorldY(runtime, rect.SceneObject.TransformPoint(rect.Rect.Center).Y);
}

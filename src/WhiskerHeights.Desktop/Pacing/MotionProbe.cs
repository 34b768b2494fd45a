using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Pacing;

/// <summary>
/// Tells after each update whether something on screen moves fast enough to want every frame:
/// a tween running (a panel sliding in, a pop, coins flying) or the camera travelling.
/// </summary>
public sealed class MotionProbe
{
    /// <summary>Canvas pixels the camera may move in one update and still count as at rest.</summary>
    public const float RestingPixels = 1f;

    private Vector2 _camera;
    private bool _hasCamera;

    public bool Moving(GameRuntime runtime)
    {
        bool moving = runtime.Tweens.Count > 0;
        var camera = runtime.Scene.MainCamera;
        if (camera == null)
        {
            _hasCamera = false;
            return moving;
        }
        var at = camera.SceneObject.Position * camera.PixelsPerUnit;
        if (_hasCamera && Vector2.DistanceSquared(at, _camera) > RestingPixels * RestingPixels)
            moving = true;
        _camera = at;
        _hasCamera = true;
        return moving;
    }
}

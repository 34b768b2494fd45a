using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Orthographic camera of the world layer. It shows <see cref="OrthographicSize"/> world units
/// above and below its position over the height of the canvas. <see cref="Tilt"/> is a small
/// turn about the horizontal (x) and vertical (y) axes, as a camera shake makes; in a flat view
/// it shifts the picture by the camera's distance times the sine of each angle.
/// </summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize { get; set; } = 9.6f;

    /// <summary>Degrees about x (pitch) and y (yaw).</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>Distance from the camera to the scene plane, for <see cref="Tilt"/>.</summary>
    public float Distance { get; set; } = 10f;

    public float PixelsPerUnit => Canvas.ReferenceHeight * 0.5f / MathF.Max(0.0001f, OrthographicSize);

    /// <summary>Matrix from world space to canvas space.</summary>
    public Matrix3x2 WorldToCanvasMatrix
    {
        get
        {
            var o = SceneObject;
            var tilt = Tilt * (MathF.PI / 180f);
            var shift = new Vector2(Distance * MathF.Sin(tilt.Y), -Distance * MathF.Sin(tilt.X));
            var m = Matrix3x2.CreateTranslation(-(o.Position + shift));
            float rotation = o.WorldRotation;
            if (rotation != 0f)
                m *= Matrix3x2.CreateRotation(-rotation * (MathF.PI / 180f));
            m *= Matrix3x2.CreateScale(PixelsPerUnit);
            m *= Matrix3x2.CreateTranslation(Canvas.ReferenceSize * 0.5f);
            return m;
        }
    }

    public Vector2 WorldToCanvas(Vector2 world) => Vector2.Transform(world, WorldToCanvasMatrix);

    public Vector2 CanvasToWorld(Vector2 canvas)
        => Matrix3x2.Invert(WorldToCanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : SceneObject.Position;

    protected internal override void OnEnable() => Runtime.Scene.AddCamera(this);

    protected internal override void OnDisable() => Runtime.Scene.RemoveCamera(this);
}

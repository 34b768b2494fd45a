using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>The 2D transform: local position, scale and rotation (degrees, counter-clockwise).</summary>
public partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation { get; set; }

    /// <summary>Depth used by the world camera and for sorting sprites in the tower scene.</summary>
    public float LocalZ { get; set; }

    public Vector2 LossyScale => Parent == null ? LocalScale : Parent.LossyScale * LocalScale;

    public float WorldRotation => Parent == null ? LocalRotation : Parent.WorldRotation + LocalRotation;

    /// <summary>World position; setting it moves the object so that it lands there.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        var p = local * LocalScale;
        if (LocalRotation != 0f)
            p = Rotate(p, LocalRotation);
        p += LocalPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= LocalPosition;
        if (LocalRotation != 0f)
            p = Rotate(p, -LocalRotation);
        return new Vector2(
            LocalScale.X == 0 ? 0 : p.X / LocalScale.X,
            LocalScale.Y == 0 ? 0 : p.Y / LocalScale.Y);
    }

    private static Vector2 Rotate(Vector2 p, float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2((p.X * c) - (p.Y * s), (p.X * s) + (p.Y * c));
    }
}

using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// The 2D transform: local position, scale and rotation (degrees, counter-clockwise). On an
/// object with a <see cref="Platform.RectTransform"/> the local position follows its layout.
/// </summary>
public partial class SceneObject
{
    private Vector2 _localPosition;

    public Vector2 LocalPosition
    {
        get => RectTransform != null ? RectTransform.LayoutLocalPosition() : _localPosition;
        set
        {
            if (RectTransform != null)
                RectTransform.SetLayoutLocalPosition(value);
            else
                _localPosition = value;
        }
    }

    /// <summary>Stored local position, ignoring any rect layout.</summary>
    internal Vector2 RawLocalPosition => _localPosition;

    /// <summary>The rect layout of an interface object, or null for a plain scene object.</summary>
    public RectTransform? RectTransform { get; private set; }

    /// <summary>
    /// Turn about the vertical axis in degrees; a flat scene shows it as a horizontal squeeze
    /// (cos of the angle), so 180 mirrors the object.
    /// </summary>
    public float LocalYaw { get; set; }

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
        var p = local * EffectiveScale;
        if (LocalRotation != 0f)
            p = Rotate(p, LocalRotation);
        p += LocalPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
        => FromParentSpace(Parent == null ? world : Parent.InverseTransformPoint(world));

    /// <summary>A point of the parent's space in this object's own space; a walk down the tree carries a point along with it.</summary>
    internal Vector2 FromParentSpace(Vector2 p)
    {
        p -= LocalPosition;
        if (LocalRotation != 0f)
            p = Rotate(p, -LocalRotation);
        var scale = EffectiveScale;
        return new Vector2(
            scale.X == 0 ? 0 : p.X / scale.X,
            scale.Y == 0 ? 0 : p.Y / scale.Y);
    }

    /// <summary>Local scale with the yaw squeeze applied.</summary>
    internal Vector2 EffectiveScale
        => LocalYaw == 0f ? LocalScale : new Vector2(LocalScale.X * MathF.Cos(LocalYaw * (MathF.PI / 180f)), LocalScale.Y);

    /// <summary>Matrix from this object's local space to its parent's space.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 localPosition)
    {
        var m = Matrix3x2.CreateScale(EffectiveScale);
        if (LocalRotation != 0f)
            m *= Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f));
        m.Translation = localPosition;
        return m;
    }

    private static Vector2 Rotate(Vector2 p, float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2((p.X * c) - (p.Y * s), (p.X * s) + (p.Y * c));
    }
}

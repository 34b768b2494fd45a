namespace WhiskerHeights.Platform;

/// <summary>
/// A component that draws: it adds its commands to the draw list when its object is visited
/// in draw order, and, as a raycast target, takes pointer hits inside its rect.
/// </summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Shortcut for the colour's alpha.</summary>
    public float Alpha
    {
        get => _color.A;
        set => _color = _color with { A = value };
    }

    /// <summary>World layer only: higher orders draw later (over lower ones).</summary>
    public int SortingOrder { get; set; }

    /// <summary>When true the graphic takes pointer hits (even when fully transparent).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this graphic's commands; <paramref name="draw"/> knows where the object is on screen.</summary>
    protected internal abstract void Emit(DrawEmitter draw);

    /// <summary>True when a point in this object's local space hits the graphic.</summary>
    protected internal virtual bool HitLocal(System.Numerics.Vector2 local)
        => SceneObject.RectTransform?.Rect.Contains(local) ?? false;
}

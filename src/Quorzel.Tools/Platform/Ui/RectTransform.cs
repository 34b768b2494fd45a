using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Rect layout of an interface object. The object's rect is placed inside its parent's rect by
/// anchors (fractions of the parent), a pivot (fraction of its own rect), an anchored position
/// (pivot offset from the anchor reference point) and a size delta (size beyond the anchor span).
/// The object's local position is its pivot relative to the parent's pivot, so scale and rotation
/// turn about the pivot. A parent without a rect counts as the whole reference canvas.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);

    // The layout last worked out. A rect out of date has every rect below it out of date too: a
    // child is only ever worked out after its parent, and marking a parent marks what hangs from it.
    private bool _layoutStale = true;
    private Rect _rect;
    private Vector2 _localPosition;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Own rect relative to the pivot, in local units.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return _rect;
        }
    }

    /// <summary>Actual size (anchor span of the parent plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var delta = value - OffsetMin;
            _sizeDelta -= delta;
            _anchoredPosition += delta * (Vector2.One - _pivot);
            MarkLayoutStale();
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var delta = value - OffsetMax;
            _sizeDelta += delta;
            _anchoredPosition += delta * _pivot;
            MarkLayoutStale();
        }
    }

    /// <summary>Fills the parent: anchors 0..1, pivot centred, no offsets.</summary>
    public RectTransform Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = Half;
        _anchoredPosition = Vector2.Zero;
        _sizeDelta = Vector2.Zero;
        MarkLayoutStale();
        return this;
    }

    /// <summary>Sets anchors and pivot together, the usual way to pin an element to a side or corner.</summary>
    public RectTransform Anchor(Vector2 anchor, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        MarkLayoutStale();
        return this;
    }

    public RectTransform Place(Vector2 anchoredPosition, Vector2 size)
    {
        _anchoredPosition = anchoredPosition;
        _sizeDelta = size - ((_anchorMax - _anchorMin) * ParentRect().Size);
        MarkLayoutStale();
        return this;
    }

    /// <summary>Changes the actual size on one axis (0 = x, 1 = y), keeping anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = ParentRect().Size;
        if (axis == 0)
            _sizeDelta.X = size - ((_anchorMax.X - _anchorMin.X) * parent.X);
        else
            _sizeDelta.Y = size - ((_anchorMax.Y - _anchorMin.Y) * parent.Y);
        MarkLayoutStale();
    }

    /// <summary>Corners in canvas space: lower-left, lower-right, upper-right, upper-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var o = SceneObject;
        corners[0] = o.TransformPoint(new Vector2(r.XMin, r.YMin));
        corners[1] = o.TransformPoint(new Vector2(r.XMax, r.YMin));
        corners[2] = o.TransformPoint(new Vector2(r.XMax, r.YMax));
        corners[3] = o.TransformPoint(new Vector2(r.XMin, r.YMax));
    }

    /// <summary>Bounding box of the rect in canvas space.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>True when a canvas-space point lies inside the (possibly rotated) rect.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
        => Rect.Contains(SceneObject.InverseTransformPoint(canvasPoint));

    /// <summary>Own rect and local position for a given parent rect; the layout pass calls this top-down.</summary>
    public void Layout(in Rect parentRect, out Rect rect, out Vector2 localPosition)
    {
        var pMin = parentRect.Min;
        var pSize = parentRect.Size;
        var aMin = pMin + (pSize * _anchorMin);
        var aMax = pMin + (pSize * _anchorMax);
        var size = aMax - aMin + _sizeDelta;
        var anchorRef = aMin + ((aMax - aMin) * _pivot);
        localPosition = anchorRef + _anchoredPosition;
        rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    internal Vector2 LayoutLocalPosition()
    {
        EnsureLayout();
        return _localPosition;
    }

    internal void SetLayoutLocalPosition(Vector2 localPosition)
    {
        EnsureLayout();
        _anchoredPosition += localPosition - _localPosition;
        MarkLayoutStale();
    }

    /// <summary>A copy sits under another parent: it works its layout out afresh.</summary>
    protected internal override void OnInstantiated(Component template) => _layoutStale = true;

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        MarkLayoutStale();
    }

    /// <summary>This rect and every rect laid out inside it must be worked out again.</summary>
    internal void MarkLayoutStale()
    {
        if (_layoutStale)
            return;
        _layoutStale = true;
        SceneObject?.MarkChildLayoutsStale(); // a copy not yet on its object has nothing below it
    }

    // Layouts are read far more often than changed (every hit test, every drawn rect), and each
    // read would otherwise lay out every ancestor again.
    private void EnsureLayout()
    {
        if (!_layoutStale)
            return;
        Layout(ParentRect(), out _rect, out _localPosition);
        _layoutStale = SceneObject == null; // not yet on an object: its parent is still to come
    }

    /// <summary>The parent's rect in the parent's local space, or the whole canvas.</summary>
    internal Rect ParentRect() => SceneObject?.Parent?.RectTransform?.Rect ?? Canvas.ReferenceRect;
}

using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/>; released, it
/// glides with <see cref="Velocity"/> slowing by <see cref="DecelerationRate"/> per second, and
/// springs back within <see cref="Elasticity"/> seconds when pulled past an edge. Runs in
/// unscaled time. Vertical by default.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Slower than this (canvas units a second) the view counts as resting: a press on it is an ordinary press.</summary>
    public const float CatchSpeed = 60f;

    private Vector2 _velocity;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rect when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool Dragging { get; private set; }

    /// <summary>Scroll position 0 (bottom) to 1 (top) when the content is taller than the view.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            ContentBounds(out var view, out var content);
            float span = content.Height - view.Height;
            return span <= 0 ? 0f : (view.YMin - content.YMin) / span;
        }
        set
        {
            if (Content == null)
                return;
            ContentBounds(out var view, out var content);
            float span = content.Height - view.Height;
            if (span <= 0)
                return;
            float target = view.YMin - (Math.Clamp(value, 0f, 1f) * span);
            Content.AnchoredPosition += new Vector2(0, target - content.YMin);
        }
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Canvas units one wheel notch moves the content.</summary>
    public float WheelStep { get; set; } = 160f;

    /// <summary>
    /// A press stops the glide; one that stopped a real glide only stops it, and clicks nothing
    /// under it. Springing back from an edge is not a glide: a press then is an ordinary press.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (_velocity.Length() >= CatchSpeed && Offset(Vector2.Zero) == Vector2.Zero)
            eventData.CatchPress();
        _velocity = Vector2.Zero;
    }

    /// <summary>The wheel moves the content a step a notch, up showing what is above, and never past an edge.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null || Dragging)
            return;
        _velocity = Vector2.Zero;
        var step = Axes(new Vector2(eventData.ScrollDelta.Y, -eventData.ScrollDelta.Y) * WheelStep);
        var position = Content.AnchoredPosition + step;
        position += Offset(position - Content.AnchoredPosition);
        Content.AnchoredPosition = position;
        _previousPosition = position;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null)
            return;
        Dragging = true;
        _pointerStart = ViewLocal(eventData.Position);
        _contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Dragging || Content == null)
            return;
        var position = _contentStart + Axes(ViewLocal(eventData.Position) - _pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            ContentBounds(out var view, out _);
            if (offset.X != 0)
                position.X -= Rubber(offset.X, view.Width);
            if (offset.Y != 0)
                position.Y -= Rubber(offset.Y, view.Height);
        }
        Content.AnchoredPosition = position;
    }

    public void OnEndDrag(PointerEventData eventData) => Dragging = false;

    protected internal override void OnDisable()
    {
        Dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null)
            return;
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0f)
            return;
        var offset = Offset(Vector2.Zero);
        if (!Dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            position.X = Settle(position.X, offset.X, ref _velocity.X, dt, Horizontal);
            position.Y = Settle(position.Y, offset.Y, ref _velocity.Y, dt, Vertical);
            if (MovementType == ScrollMovementType.Clamped)
                position += Offset(position - Content.AnchoredPosition);
            Content.AnchoredPosition = position;
        }
        if (Dragging && Inertia)
        {
            var fresh = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(1f, dt * 10f));
        }
        _previousPosition = Content.AnchoredPosition;
    }

    private float Settle(float position, float offset, ref float velocity, float dt, bool axis)
    {
        if (!axis)
        {
            velocity = 0;
            return position;
        }
        if (MovementType == ScrollMovementType.Elastic && offset != 0)
        {
            float speed = velocity;
            float result = Mathf.SmoothDamp(position, position + offset, ref speed, Elasticity, dt);
            velocity = MathF.Abs(speed) < 1f ? 0f : speed;
            return result;
        }
        if (Inertia)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(velocity) < 1f)
                velocity = 0;
            return position + (velocity * dt);
        }
        velocity = 0;
        return position;
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private Vector2 ViewLocal(Vector2 canvasPoint) => (Viewport ?? SceneObject.RectTransform)?.SceneObject.InverseTransformPoint(canvasPoint) ?? canvasPoint;

    /// <summary>How far the content must move, after moving by <paramref name="delta"/>, to fill the view.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted)
            return Vector2.Zero;
        ContentBounds(out var view, out var content);
        var offset = Vector2.Zero;
        if (Horizontal)
            offset.X = AxisOffset(view.XMin, view.XMax, content.XMin + delta.X, content.XMax + delta.X);
        if (Vertical)
            offset.Y = AxisOffset(view.YMin, view.YMax, content.YMin + delta.Y, content.YMax + delta.Y);
        return offset;
    }

    private static float AxisOffset(float viewMin, float viewMax, float min, float max)
    {
        float excess = (viewMax - viewMin) - (max - min);
        if (excess > 0)
        {
            // Content smaller than the view keeps to the view's top or left edge.
            return viewMax - max;
        }
        if (max < viewMax - 0.001f)
            return viewMax - max;
        if (min > viewMin + 0.001f)
            return viewMin - min;
        return 0f;
    }

    private void ContentBounds(out Rect view, out Rect content)
    {
        var viewRt = Viewport ?? SceneObject.RectTransform;
        view = viewRt?.Rect ?? Canvas.ReferenceRect;
        content = Rect.Empty;
        if (Content == null || viewRt == null)
            return;
        var r = Content.Rect;
        var o = Content.SceneObject;
        var v = viewRt.SceneObject;
        var a = v.InverseTransformPoint(o.TransformPoint(r.Min));
        var b = v.InverseTransformPoint(o.TransformPoint(r.Max));
        content = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static float Rubber(float overStretching, float viewSize)
        => (1 - (1 / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1))) * viewSize * MathF.Sign(overStretching);
}

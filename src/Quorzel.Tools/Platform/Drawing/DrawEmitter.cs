/*
 * Turns the scene tree into a flat list of draw commands in canvas space. Build runs a world pass
 * through the camera and then one pass per active canvas, and Visit walks each tree depth first.
 * For each object Visit publishes the matrix, alpha, rect and clip as shared state, then calls
 * Emit on its graphics, which add commands through Quad or TextBlock. That state is valid only
 * during the Emit call, since visiting the children overwrites it.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Walks the active scene in draw order and fills the <see cref="DrawList"/>: the world through
/// the main camera, then every canvas. Graphics call back into <see cref="Quad"/> and
/// <see cref="TextBlock"/>; anything wholly outside the current clip is culled. Allocates
/// nothing once the list has grown to the scene's size.
/// </summary>
public sealed class DrawEmitter
{
    private static readonly Comparison<DrawCommand> WorldOrder = CompareWorld;

    private readonly GameRuntime _runtime;
    private Matrix3x2 _matrix;
    private float _depth;
    /// <summary>
    /// Set once a world graphic has a nonzero sorting order or depth. Otherwise the walk order
    /// already is the sorted order and the sort is skipped.
    /// </summary>
    private bool _worldNeedsSort;
    /// <summary>
    /// Numbers the commands in walk order and breaks ties in CompareWorld, since the span sort is
    /// not stable.
    /// </summary>
    private int _sequence;
    /// <summary>
    /// Root of the canvas pass under way; it lets Visit enter that canvas while turning back at
    /// nested ones.
    /// </summary>
    private SceneObject? _canvasRoot;

    internal DrawEmitter(GameRuntime runtime) => _runtime = runtime;

    /// <summary>
    /// One list is reused: Build clears, refills and returns it, so an earlier result changes with
    /// the next Build.
    /// </summary>
    public DrawList List { get; } = new();

    /// <summary>Object being drawn.</summary>
    public SceneObject Current { get; private set; } = null!;

    /// <summary>Local-to-canvas matrix of <see cref="Current"/>.</summary>
    public ref readonly Matrix3x2 Matrix => ref _matrix;

    /// <summary>Product of the alphas of the groups above <see cref="Current"/>.</summary>
    public float GroupAlpha { get; private set; } = 1f;

    /// <summary>Own rect of <see cref="Current"/> (the canvas for an object without one).</summary>
    public Rect CurrentRect { get; private set; }

    public Rect Clip { get; private set; } = Canvas.ReferenceRect;

    public DrawLayer Layer { get; private set; }

    public SpriteIds SpriteIds => _runtime.SpriteIds;

    public GameServices Services => _runtime.Services;

    /// <summary>Rebuilds the list from the scene as it stands.</summary>
    public DrawList Build()
    {
        List.Clear();
        _sequence = 0;
        var scene = _runtime.Scene;

        var camera = scene.MainCamera;
        if (camera != null && camera.IsActiveAndEnabled)
        {
            Layer = DrawLayer.World;
            Clip = Canvas.ReferenceRect;
            GroupAlpha = 1f;
            _worldNeedsSort = false;
            int start = List.Count;
            var view = camera.WorldToCanvasMatrix;
            var roots = scene.Roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var root = roots[i];
                if (root.GetComponent<Canvas>() == null)
                    Visit(root, view, Canvas.ReferenceRect, 1f, 0f, world: true);
            }
            if (_worldNeedsSort)
                List.Slice(start, List.Count - start).Sort(WorldOrder);
        }

        Layer = DrawLayer.Canvas;
        var canvases = scene.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
                continue;
            Clip = Canvas.ReferenceRect;
            GroupAlpha = 1f;
            _canvasRoot = canvas.SceneObject;
            // Canvases overlay the screen: their own parents do not move them.
            Visit(canvas.SceneObject, Matrix3x2.Identity, Canvas.ReferenceRect, 1f, 0f, world: false);
        }
        return List;
    }

    /// <summary>Adds a quad for a rect of the current object's local space.</summary>
    public void Quad(Graphic source, in Rect local, in Rect uv, Color color, int spriteId, string? sprite)
    {
        if (!TryAdd(source, DrawKind.Sprite, local, color, out int index))
            return;
        ref var cmd = ref List.At(index);
        cmd.Uv = uv;
        cmd.SpriteId = spriteId;
        cmd.Sprite = sprite;
    }

    /// <summary>Adds a text block laid out inside a rect of the current object's local space.</summary>
    public void TextBlock(Text source, in Rect local, Color color)
    {
        if (source.PlainLength == 0 || !TryAdd(source, DrawKind.Text, local, color, out int index))
            return;
        ref var cmd = ref List.At(index);
        cmd.Uv = new Rect(0, 0, 1, 1);
        cmd.SpriteId = -1;
        cmd.Text = source;
    }

    /// <summary>
    /// Adds the command fields common to sprites and texts. Invisible, zero-sized or clipped-out
    /// rects are refused before anything is added, leaving index at -1. Group alpha is multiplied
    /// in here: a colour alpha of 0.5 under a group at 0.5 is stored as 0.25.
    /// </summary>
    private bool TryAdd(Graphic source, DrawKind kind, in Rect local, Color color, out int index)
    {
        index = -1;
        color = color with { A = color.A * GroupAlpha };
        if (color.A <= 0f || local.Width == 0f || local.Height == 0f)
            return false;
        if (!Corners(local, out var bl, out var br, out var tr, out var tl, out var bounds))
            return false;
        index = List.Count;
        ref var cmd = ref List.Add();
        cmd.Kind = kind;
        cmd.Layer = Layer;
        cmd.BottomLeft = bl;
        cmd.BottomRight = br;
        cmd.TopRight = tr;
        cmd.TopLeft = tl;
        cmd.Bounds = bounds;
        cmd.Color = color;
        cmd.GroupAlpha = GroupAlpha;
        cmd.Graphic = source;
        cmd.Source = Current;
        cmd.Clip = Clip;
        cmd.Sequence = _sequence++;
        if (Layer == DrawLayer.World)
        {
            cmd.SortingOrder = source.SortingOrder;
            cmd.Depth = _depth;
            _worldNeedsSort |= source.SortingOrder != 0 || _depth != 0f;
        }
        return true;
    }

    /// <summary>
    /// Transforms all four corners, as rotation can make any of them the extreme one, and boxes
    /// them: a 100 by 100 square turned 45 degrees gets a box about 141 wide. The result tells
    /// whether that box overlaps the current clip.
    /// </summary>
    private bool Corners(in Rect local, out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl, out Rect bounds)
    {
        bl = Vector2.Transform(new Vector2(local.XMin, local.YMin), _matrix);
        br = Vector2.Transform(new Vector2(local.XMax, local.YMin), _matrix);
        tr = Vector2.Transform(new Vector2(local.XMax, local.YMax), _matrix);
        tl = Vector2.Transform(new Vector2(local.XMin, local.YMax), _matrix);
        var min = Vector2.Min(Vector2.Min(bl, br), Vector2.Min(tr, tl));
        var max = Vector2.Max(Vector2.Max(bl, br), Vector2.Max(tr, tl));
        bounds = Rect.FromMinMax(min, max);
        return bounds.Overlaps(Clip);
    }

    /// <summary>
    /// Draws a node before its children. Alpha and depth are passed by value, so what a node adds
    /// reaches its descendants but not its siblings.
    /// </summary>
    private void Visit(SceneObject node, in Matrix3x2 parentMatrix, in Rect parentRect, float alpha, float depth, bool world)
    {
        if (!node.ActiveInHierarchy)
            return;
        Vector2 localPosition;
        Rect ownRect;
        var rt = node.RectTransform;
        if (rt != null)
            rt.Layout(parentRect, out ownRect, out localPosition);
        else
        {
            localPosition = node.RawLocalPosition;
            ownRect = Canvas.ReferenceRect;
        }
        // Vectors are rows here, so the local matrix comes first and the parent's is applied after
        // it.
        var matrix = node.LocalMatrix(localPosition) * parentMatrix;
        depth += node.LocalZ;

        Mask? mask = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Groups and masks are gathered before anything is emitted, so their place in the
            // component list does not matter. With a parent alpha of 0.5, a group at 0.5 yields
            // 0.25, or 0.5 if it ignores parent groups.
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Mask { Enabled: true } m:
                    mask = m;
                    break;
                // Enabled is not tested, so a disabled canvas also stops the walk here, and Build
                // skips it too: its subtree is not drawn.
                case Canvas when world || node != _canvasRoot:
                    return; // a canvas is drawn in its own pass
            }
        }
        // This drops the whole subtree, including any group below that ignores its parents.
        if (alpha <= 0f)
            return;

        _matrix = matrix;
        _depth = depth;
        GroupAlpha = alpha;
        CurrentRect = ownRect;
        Current = node;
        for (int i = 0; i < components.Count; i++)
        {
            // The node's own graphics go out before its mask narrows the clip, so a mask limits
            // only the children.
            if (components[i] is Graphic { Live: true } graphic)
                graphic.Emit(this);
        }

        var outerClip = Clip;
        if (mask != null)
        {
            // Only the box is wanted, so the overlap result is ignored. A rotated mask therefore
            // clips to its upright bounding box.
            Corners(ownRect, out _, out _, out _, out _, out var maskBounds);
            Clip = outerClip.Intersect(maskBounds);
            ref var push = ref List.Add();
            push.Kind = DrawKind.ClipPush;
            push.Layer = Layer;
            push.Source = node;
            push.Clip = Clip;
            push.Sequence = _sequence++;
        }

        // An empty clip skips the children, yet the pop below still follows, keeping pushes and
        // pops paired.
        if (mask == null || !Clip.IsEmpty)
        {
            var children = node.Children;
            // Children of a node without a RectTransform are laid out against the full canvas.
            var childParentRect = rt != null ? ownRect : Canvas.ReferenceRect;
            for (int i = 0; i < children.Count; i++)
                Visit(children[i], matrix, childParentRect, alpha, depth, world);
        }

        if (mask != null)
        {
            // Restores the clip for the siblings that follow; the pop command carries the same
            // rectangle.
            Clip = outerClip;
            ref var pop = ref List.Add();
            pop.Kind = DrawKind.ClipPop;
            pop.Layer = Layer;
            pop.Source = node;
            pop.Clip = outerClip;
            pop.Sequence = _sequence++;
        }
    }

    /// <summary>
    /// Sorts by rising sorting order, then falling depth, then walk order. At equal sorting order,
    /// depth 5 comes before depth 2.
    /// </summary>
    private static int CompareWorld(DrawCommand a, DrawCommand b)
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0)
            return c;
        c = b.Depth.CompareTo(a.Depth); // farther first
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}

using Microsoft.Xna.Framework;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>Skipping what opaque quads drawn later would hide: a panel over the tower, floors over a glow.</summary>
public sealed partial class SceneRenderer
{
    private const float Straight = 1e-3f;
    private const int MinCommands = 1024;

    private readonly OcclusionGrid _grid = new();
    private bool[] _hidden = [];

    /// <summary>Quads and texts skipped in the last frame because opaque quads above them hid them.</summary>
    public int HiddenSkipped { get; private set; }

    /// <summary>Marks, from the last command back to <paramref name="first"/>, those wholly under opaque quads drawn after them.</summary>
    private void FindHidden(ReadOnlySpan<DrawCommand> commands, int first, in CanvasViewport viewport, SpriteIds ids)
    {
        if (_hidden.Length < commands.Length)
            _hidden = new bool[Math.Max(commands.Length * 2, MinCommands)]; // with room, so a busier screen rarely needs more
        Array.Clear(_hidden, 0, commands.Length);
        _grid.Reset(viewport.WindowWidth, viewport.WindowHeight);
        HiddenSkipped = 0;
        bool anyCover = false;
        for (int i = commands.Length - 1; i >= first; i--)
        {
            ref readonly var cmd = ref commands[i];
            if (cmd.Kind is not (DrawKind.Sprite or DrawKind.Text))
                continue;
            var shown = cmd.Bounds.Intersect(cmd.Clip);
            if (shown.IsEmpty)
                continue;
            if (anyCover && _grid.IsCovered(Rectangle.Intersect(Outer(viewport, shown), _canvasPixels)))
            {
                _hidden[i] = true;
                HiddenSkipped++;
                continue;
            }
            anyCover |= CoverOpaque(cmd, viewport, ids, shown);
        }
    }

    /// <summary>Marks what an upright quad of full alpha hides: all of a plain one, the opaque parts of a picture.</summary>
    private bool CoverOpaque(in DrawCommand cmd, in CanvasViewport viewport, SpriteIds ids, in Rect shown)
    {
        if (cmd.Kind != DrawKind.Sprite || cmd.Color.A < 1f)
            return false;
        if (MathF.Abs(cmd.BottomLeft.X - cmd.TopLeft.X) > Straight || MathF.Abs(cmd.BottomLeft.Y - cmd.BottomRight.Y) > Straight)
            return false; // turned: its corners leave gaps in the rectangle around it
        if (cmd.SpriteId < 0)
        {
            _grid.Cover(Rectangle.Intersect(Inner(viewport, shown), _canvasPixels));
            return true;
        }
        int handle = Handle(cmd.SpriteId, ids);
        if (handle < 0)
            return false;
        bool any = false;
        var across = cmd.BottomRight - cmd.BottomLeft;
        var up = cmd.TopLeft - cmd.BottomLeft;
        foreach (ref readonly var piece in _atlas.Pieces(handle))
        {
            if (piece.Opaque.IsEmpty || !piece.TryClip(cmd.Uv, out var part, out var source))
                continue;
            var solid = Rectangle.Intersect(piece.Opaque, source);
            if (solid.IsEmpty)
                continue;
            // the solid pixels' share of the source, placed on the part of the quad the source is drawn on
            float x0 = part.XMin + (part.Width * (solid.Left - source.Left) / source.Width);
            float x1 = part.XMin + (part.Width * (solid.Right - source.Left) / source.Width);
            float y0 = part.YMax - (part.Height * (solid.Bottom - source.Top) / source.Height);
            float y1 = part.YMax - (part.Height * (solid.Top - source.Top) / source.Height);
            var a = cmd.BottomLeft + (across * x0) + (up * y0);
            var b = cmd.BottomLeft + (across * x1) + (up * y1);
            var canvas = Rect.FromMinMax(System.Numerics.Vector2.Min(a, b), System.Numerics.Vector2.Max(a, b)).Intersect(shown);
            if (canvas.IsEmpty)
                continue;
            _grid.Cover(Rectangle.Intersect(Inner(viewport, canvas), _canvasPixels));
            any = true;
        }
        return any;
    }

    /// <summary>A canvas rectangle in window pixels, grown to whole pixels and one more for filtering.</summary>
    private static Rectangle Outer(in CanvasViewport viewport, in Rect canvas)
    {
        var (min, max) = WindowCorners(viewport, canvas);
        int left = (int)MathF.Floor(min.X) - 1, top = (int)MathF.Floor(min.Y) - 1;
        return new Rectangle(left, top, (int)MathF.Ceiling(max.X) + 1 - left, (int)MathF.Ceiling(max.Y) + 1 - top);
    }

    /// <summary>
    /// A canvas rectangle in window pixels, shrunk to the pixels it surely fills; where it reaches
    /// the canvas edge it fills the canvas's pixels to that edge.
    /// </summary>
    private Rectangle Inner(in CanvasViewport viewport, in Rect canvas)
    {
        var (min, max) = WindowCorners(viewport, canvas);
        var whole = Canvas.ReferenceRect;
        int left = canvas.XMin <= whole.XMin ? _canvasPixels.Left : (int)MathF.Ceiling(min.X) + 1;
        int right = canvas.XMax >= whole.XMax ? _canvasPixels.Right : (int)MathF.Floor(max.X) - 1;
        int top = canvas.YMax >= whole.YMax ? _canvasPixels.Top : (int)MathF.Ceiling(min.Y) + 1;
        int bottom = canvas.YMin <= whole.YMin ? _canvasPixels.Bottom : (int)MathF.Floor(max.Y) - 1;
        return new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static (Vector2 Min, Vector2 Max) WindowCorners(in CanvasViewport viewport, in Rect canvas)
    {
        var a = viewport.CanvasToWindow(new System.Numerics.Vector2(canvas.XMin, canvas.YMax));
        var b = viewport.CanvasToWindow(new System.Numerics.Vector2(canvas.XMax, canvas.YMin));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

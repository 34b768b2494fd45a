using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// Finds the last plain opaque quad that covers the whole canvas outside any mask, such as a
/// sky behind the tower or a full-screen panel. Nothing drawn before it can show, and it can be
/// painted by clearing the window in its colour instead of filling every pixel with a quad.
/// </summary>
public static class CanvasFill
{
    // rounding allowance: a hundredth of a pixel on the canvas, a millionth along a quad's edge
    private const float Slack = 1e-2f;
    private const float EdgeSlack = 1e-6f;

    /// <summary>The index of that quad in <paramref name="commands"/>, or -1.</summary>
    public static int FindLast(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            if (Covers(commands[i]))
                return i;
        }
        return -1;
    }

    private static bool Covers(in DrawCommand cmd)
    {
        if (cmd.Kind != DrawKind.Sprite || cmd.SpriteId >= 0 || cmd.Color.A < 1f || !Contains(cmd.Clip, Canvas.ReferenceRect))
            return false;
        var canvas = Canvas.ReferenceRect;
        return Inside(cmd, new Vector2(canvas.XMin, canvas.YMin)) && Inside(cmd, new Vector2(canvas.XMax, canvas.YMin))
            && Inside(cmd, new Vector2(canvas.XMin, canvas.YMax)) && Inside(cmd, new Vector2(canvas.XMax, canvas.YMax));
    }

    private static bool Contains(in Rect outer, in Rect inner)
        => outer.XMin <= inner.XMin + Slack && outer.YMin <= inner.YMin + Slack && outer.XMax >= inner.XMax - Slack && outer.YMax >= inner.YMax - Slack;

    /// <summary>Whether <paramref name="p"/> lies in the quad, which may be turned or sheared.</summary>
    private static bool Inside(in DrawCommand cmd, Vector2 p)
    {
        var across = cmd.BottomRight - cmd.BottomLeft;
        var up = cmd.TopLeft - cmd.BottomLeft;
        float det = (across.X * up.Y) - (across.Y * up.X);
        if (MathF.Abs(det) < 1e-6f)
            return false;
        var d = p - cmd.BottomLeft;
        float s = ((d.X * up.Y) - (d.Y * up.X)) / det;
        float t = ((across.X * d.Y) - (across.Y * d.X)) / det;
        return s >= -EdgeSlack && s <= 1 + EdgeSlack && t >= -EdgeSlack && t <= 1 + EdgeSlack;
    }
}

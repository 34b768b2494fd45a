using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// A quad of the draw list in SpriteBatch's terms: the window point where the source's top-left
/// lands, the turn, the scale of each axis and the mirroring. The scene's canvas is y-up and the
/// window y-down, so the corners are converted first.
/// </summary>
public readonly record struct QuadPlacement(Vector2 Position, float Rotation, Vector2 Size, SpriteEffects Effects)
{
    /// <summary>
    /// From the four canvas corners of a rectangle (possibly turned or mirrored).
    /// <paramref name="size"/> is the window length of each edge; divide by the source size for a scale.
    /// </summary>
    public static QuadPlacement From(in CanvasViewport viewport, System.Numerics.Vector2 bottomLeft, System.Numerics.Vector2 bottomRight,
        System.Numerics.Vector2 topLeft)
    {
        var tl = viewport.CanvasToWindow(topLeft);
        var bl = viewport.CanvasToWindow(bottomLeft);
        var br = viewport.CanvasToWindow(bottomRight);
        var across = br - bl;   // left edge to right edge of the source
        var down = bl - tl;     // top edge to bottom edge of the source
        float cross = (across.X * down.Y) - (across.Y * down.X);
        if (cross >= 0)
            return new QuadPlacement(tl, MathF.Atan2(across.Y, across.X), new Vector2(across.Length(), down.Length()), SpriteEffects.None);

        // Mirrored left to right: start from the source's top-right corner and flip the pixels.
        var tr = tl + across;
        var back = -across;
        return new QuadPlacement(tr, MathF.Atan2(back.Y, back.X), new Vector2(back.Length(), down.Length()), SpriteEffects.FlipHorizontally);
    }
}

using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// Shrinks a sprite quad to the part of its source that can show, moving and resizing it so
/// the pixels kept land exactly where they did before. Turned and mirrored quads included.
/// </summary>
public static class QuadTrim
{
    /// <summary>False when nothing of <paramref name="source"/> is visible and the quad can be skipped.</summary>
    public static bool TryApply(ref QuadPlacement place, ref Rectangle source, Rectangle visible)
    {
        var kept = Rectangle.Intersect(source, visible);
        if (kept.Width <= 0 || kept.Height <= 0)
            return false;
        if (kept == source)
            return true;

        var scale = new Vector2(place.Size.X / source.Width, place.Size.Y / source.Height);
        var across = new Vector2(MathF.Cos(place.Rotation), MathF.Sin(place.Rotation));
        var down = new Vector2(-across.Y, across.X);
        // a mirrored quad starts from the source's far edge
        int dx = (place.Effects & SpriteEffects.FlipHorizontally) != 0 ? source.Right - kept.Right : kept.X - source.X;
        int dy = (place.Effects & SpriteEffects.FlipVertically) != 0 ? source.Bottom - kept.Bottom : kept.Y - source.Y;
        place = place with
        {
            Position = place.Position + (across * (dx * scale.X)) + (down * (dy * scale.Y)),
            Size = new Vector2(kept.Width * scale.X, kept.Height * scale.Y),
        };
        source = kept;
        return true;
    }
}

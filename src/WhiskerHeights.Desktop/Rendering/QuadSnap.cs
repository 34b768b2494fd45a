namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// Puts the edges of an upright quad on whole window pixels. The art is painted at the window's
/// own scale, one atlas pixel to a window pixel, and a quad half a pixel off would filter every
/// edge into a two-pixel blur; edges shared by neighbouring pieces round alike, so no seam opens.
/// Turned quads keep their exact placement.
/// </summary>
public static class QuadSnap
{
    private const float Upright = 1e-4f;

    public static QuadPlacement ToPixels(in QuadPlacement place)
    {
        if (MathF.Abs(place.Rotation) > Upright || place.Size.X < 1f || place.Size.Y < 1f)
            return place; // turned, or thinner than a pixel: rounding would move it or make it grow
        float left = MathF.Round(place.Position.X), top = MathF.Round(place.Position.Y);
        float right = MathF.Round(place.Position.X + place.Size.X), bottom = MathF.Round(place.Position.Y + place.Size.Y);
        return place with
        {
            Position = new Microsoft.Xna.Framework.Vector2(left, top),
            Size = new Microsoft.Xna.Framework.Vector2(right - left, bottom - top),
        };
    }
}

using Microsoft.Xna.Framework;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// A piece of a sprite in the sprite's texture coordinates (u right, v up, the whole sprite 0..1)
/// and the atlas pixels it shows.
/// </summary>
public readonly record struct PieceUv(Rect Uv, Rectangle Source)
{
    private readonly Rectangle? _visible;

    /// <summary>The part of <see cref="Source"/> that is not fully transparent; all of it unless trimmed.</summary>
    public Rectangle Visible
    {
        get => _visible ?? Source;
        init => _visible = value;
    }

    /// <summary>The atlas pixels of <see cref="Source"/> that show fully opaque; empty when none are known.</summary>
    public Rectangle Opaque { get; init; }

    public static PieceUv From(in AtlasPiece p, float nativeWidth, float nativeHeight)
    {
        float w = Math.Max(nativeWidth, 1e-4f), h = Math.Max(nativeHeight, 1e-4f);
        var uv = new Rect(p.Left / w, 1f - (p.Bottom / h), p.Width / w, p.Height / h);
        var t = p.Trim;
        var visible = new Rectangle(p.SourceX + t.Left, p.SourceY + t.Top,
            Math.Max(0, p.SourceWidth - t.Left - t.Right), Math.Max(0, p.SourceHeight - t.Top - t.Bottom));
        return new PieceUv(uv, new Rectangle(p.SourceX, p.SourceY, p.SourceWidth, p.SourceHeight)) { Visible = visible, Opaque = new Rectangle(p.Opaque.Left, p.Opaque.Top, p.Opaque.Width, p.Opaque.Height) };
    }

    /// <summary>
    /// The part of this piece a quad showing <paramref name="quadUv"/> of the sprite covers:
    /// <paramref name="part"/> as fractions of the quad (x along its bottom edge, y up its left
    /// edge) and the atlas pixels to draw there. False when the quad misses the piece.
    /// </summary>
    public bool TryClip(in Rect quadUv, out Rect part, out Rectangle source)
    {
        var hit = Uv.Intersect(quadUv);
        part = default;
        source = default;
        if (hit.IsEmpty || quadUv.IsEmpty || Uv.IsEmpty)
            return false;
        part = new Rect((hit.X - quadUv.X) / quadUv.Width, (hit.Y - quadUv.Y) / quadUv.Height, hit.Width / quadUv.Width, hit.Height / quadUv.Height);

        // Fractions of the piece; atlas rows run top-down while v runs up.
        float a0 = (hit.XMin - Uv.X) / Uv.Width, a1 = (hit.XMax - Uv.X) / Uv.Width;
        float b0 = 1f - ((hit.YMax - Uv.Y) / Uv.Height), b1 = 1f - ((hit.YMin - Uv.Y) / Uv.Height);
        int left = Source.X + (int)MathF.Round(a0 * Source.Width);
        int right = Source.X + (int)MathF.Round(a1 * Source.Width);
        int top = Source.Y + (int)MathF.Round(b0 * Source.Height);
        int bottom = Source.Y + (int)MathF.Round(b1 * Source.Height);
        // A sliver of a piece still samples one pixel rather than leaving a gap.
        if (right <= left)
            right = Math.Min(left + 1, Source.Right);
        if (bottom <= top)
            bottom = Math.Min(top + 1, Source.Bottom);
        left = Math.Min(left, right - 1);
        top = Math.Min(top, bottom - 1);
        source = new Rectangle(left, top, right - left, bottom - top);
        return source.Width > 0 && source.Height > 0;
    }
}

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// One rectangle of a sprite's picture: where it lands inside the sprite (canvas pixels from the
/// sprite's top-left corner, y down) and the atlas pixels it is drawn from. Big backdrops are
/// several pieces, so repeated or plain stretches are stored once and the rest at full resolution.
/// </summary>
public readonly record struct AtlasPiece(float Left, float Top, float Width, float Height, int SourceX, int SourceY, int SourceWidth, int SourceHeight)
{
    /// <summary>Transparent margins of the piece's atlas pixels, which the renderer may leave out.</summary>
    public SpriteTrim Trim { get; init; }

    /// <summary>Atlas pixels of the piece that show fully opaque, filtering included (see <see cref="OpaqueArea"/>); empty when none are known.</summary>
    public SkiaSharp.SKRectI Opaque { get; init; }

    public float Right => Left + Width;

    public float Bottom => Top + Height;

    /// <summary>The whole of a plain sprite.</summary>
    public static AtlasPiece Whole(in AtlasRegion r) => new(0, 0, r.NativeWidth, r.NativeHeight, r.X, r.Y, r.Width, r.Height) { Trim = r.Trim, Opaque = r.Opaque };
}

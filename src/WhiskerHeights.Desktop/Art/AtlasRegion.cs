namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Where a sprite sits in the atlas (pixel rectangle) and how big it is on the 1080x1920
/// canvas. A sprite cut into pieces (<see cref="ArtAtlas.PiecesOf"/>) names its first piece here.
/// </summary>
public readonly record struct AtlasRegion(int X, int Y, int Width, int Height, float NativeWidth, float NativeHeight, SliceBorder Border)
{
    /// <summary>Transparent margins of the region's rectangle, which the renderer may leave out.</summary>
    public SpriteTrim Trim { get; init; }

    /// <summary>Atlas pixels of the region that show fully opaque, filtering included; empty when none are known.</summary>
    public SkiaSharp.SKRectI Opaque { get; init; }

    /// <summary>Atlas pixels per canvas pixel.</summary>
    public float PixelScale => NativeWidth <= 0 ? 1f : Width / NativeWidth;

    /// <summary>The nine-slice borders in atlas pixels, for cutting the source rectangle.</summary>
    public SliceBorder SourceBorder => new(
        Border.Left * PixelScale,
        Border.Top * PixelScale,
        Border.Right * PixelScale,
        Border.Bottom * PixelScale);
}

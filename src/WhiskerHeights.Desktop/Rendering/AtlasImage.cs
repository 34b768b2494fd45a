namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// The atlas as pixels: premultiplied RGBA rows, top row first, and its named regions. Every
/// sprite and, in the space below them, every glyph lives in this one texture.
/// </summary>
public sealed record AtlasImage(int Width, int Height, byte[] Rgba, IReadOnlyDictionary<string, AtlasRegion> Regions)
{
    /// <summary>Name of the one-pixel white sprite used for plain rectangles.</summary>
    public const string White = "white";
}

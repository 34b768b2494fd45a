namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The game's one sprite sheet: premultiplied RGBA pixels, row by row from the top, and the
/// region of every sprite by name. The renderer uploads <see cref="Pixels"/> once.
/// </summary>
public sealed class ArtAtlas
{
    private readonly Dictionary<string, AtlasRegion> _regions;

    public ArtAtlas(int width, int height, byte[] pixels, Dictionary<string, AtlasRegion> regions)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException("Pixel buffer does not match the atlas size.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
        _regions = regions;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, 4 bytes per pixel.</summary>
    public byte[] Pixels { get; }

    public IReadOnlyDictionary<string, AtlasRegion> Regions => _regions;

    /// <summary>How long building took, for the start-up log and the bench.</summary>
    public TimeSpan BuildTime { get; init; }

    public bool TryGetRegion(string name, out AtlasRegion region) => _regions.TryGetValue(name, out region);
}

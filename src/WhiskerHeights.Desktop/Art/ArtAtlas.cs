namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The game's one sprite sheet: premultiplied RGBA pixels, row by row from the top, and the
/// region of every sprite by name. The renderer uploads <see cref="Pixels"/> once, and the
/// game then lets them go (<see cref="ReleasePixels"/>): the regions are all it keeps.
/// </summary>
public sealed class ArtAtlas
{
    private readonly Dictionary<string, AtlasRegion> _regions;
    private readonly Dictionary<string, AtlasPiece[]> _pieces;
    private byte[]? _pixels;

    /// <param name="pieces">Sprites made of several pieces; any other sprite is its region, whole.</param>
    public ArtAtlas(int width, int height, byte[] pixels, Dictionary<string, AtlasRegion> regions, Dictionary<string, AtlasPiece[]>? pieces = null)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException("Pixel buffer does not match the atlas size.", nameof(pixels));
        Width = width;
        Height = height;
        _pixels = pixels;
        _regions = regions;
        _pieces = new Dictionary<string, AtlasPiece[]>(regions.Count, StringComparer.Ordinal);
        foreach (var (name, region) in regions)
        {
            _pieces[name] = pieces != null && pieces.TryGetValue(name, out var parts) ? parts : [AtlasPiece.Whole(region)];
            foreach (var p in _pieces[name])
            {
                if (p.SourceX < 0 || p.SourceY < 0 || p.SourceX + p.SourceWidth > width || p.SourceY + p.SourceHeight > height)
                    throw new ArgumentException($"A piece of \"{name}\" lies outside the atlas.", nameof(pieces));
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, 4 bytes per pixel, until released.</summary>
    public byte[] Pixels => _pixels ?? throw new InvalidOperationException("The atlas pixels were released once uploaded.");

    public bool HasPixels => _pixels != null;

    /// <summary>Atlas pixels per canvas pixel the sheet was painted at (each sprite's own scale comes on top).</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>Drops the painted pixels, which nothing needs once the texture holds them.</summary>
    public void ReleasePixels() => _pixels = null;

    public IReadOnlyDictionary<string, AtlasRegion> Regions => _regions;

    /// <summary>How long building took, for the start-up log and the bench.</summary>
    public TimeSpan BuildTime { get; init; }

    public bool TryGetRegion(string name, out AtlasRegion region) => _regions.TryGetValue(name, out region);

    /// <summary>The pieces <paramref name="name"/> is drawn from, in drawing order; empty for an unknown name.</summary>
    public IReadOnlyList<AtlasPiece> PiecesOf(string name) => _pieces.TryGetValue(name, out var p) ? p : [];
}

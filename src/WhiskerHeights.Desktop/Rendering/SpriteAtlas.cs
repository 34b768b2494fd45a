using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework;
using WhiskerHeights.Art;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// The one texture everything is drawn from: the art at the top and free rows below it that
/// the font system fills with glyphs, so sprites and text share a batch. Sprites are looked
/// up by name once and then by a small integer handle.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>Rows kept free under art painted at full scale for glyphs; a smaller window's smaller glyphs get fewer.</summary>
    public const int GlyphRows = 1024;

    public static int GlyphRowsFor(float artScale) => Math.Clamp((int)MathF.Ceiling(GlyphRows * artScale), GlyphRows / 2, GlyphRows);

    private readonly Dictionary<string, int> _handles = new(StringComparer.Ordinal);
    private readonly List<AtlasRegion> _regions = [];
    private readonly List<PieceUv[]> _pieces = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly ILog _log;

    public SpriteAtlas(GraphicsDevice device, ArtAtlas image, ILog log, int? maxTextureSize = null)
    {
        _log = log;
        int width = Math.Max(image.Width, 1024);
        int height = image.Height + GlyphRowsFor(image.Scale);
        HasGlyphRows = maxTextureSize == null || (height <= maxTextureSize && width <= maxTextureSize);
        if (!HasGlyphRows)
        {
            // An older card cannot hold art and glyphs in one texture; glyphs then get their own.
            height = image.Height;
            log.Warn($"Textures are limited to {maxTextureSize} pixels here; text is drawn from a texture of its own");
        }
        Texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        Texture.SetData(0, new Rectangle(0, 0, image.Width, image.Height), image.Pixels, 0, image.Width * image.Height * 4);
        ArtSpace = new Rectangle(0, 0, width, image.Height);
        foreach (var (name, region) in image.Regions)
        {
            _handles[name] = _regions.Count;
            _regions.Add(region);
            var parts = image.PiecesOf(name);
            var uv = new PieceUv[parts.Count];
            for (int i = 0; i < uv.Length; i++)
                uv[i] = PieceUv.From(parts[i], region.NativeWidth, region.NativeHeight);
            _pieces.Add(uv);
        }
        WhiteHandle = Handle(SpriteNames.White);
    }

    public Texture2D Texture { get; }

    /// <summary>False when the glyphs could not be given rows of this texture.</summary>
    public bool HasGlyphRows { get; }

    /// <summary>The part of <see cref="Texture"/> the art occupies; glyphs go elsewhere.</summary>
    public Rectangle ArtSpace { get; }

    public int WhiteHandle { get; }

    public int Count => _regions.Count;

    public bool Contains(string name) => _handles.ContainsKey(name);

    /// <summary>The handle of <paramref name="name"/>, or -1 (logged once per name) when it does not exist.</summary>
    public int Handle(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        if (_handles.TryGetValue(name, out int handle))
            return handle;
        if (_reported.Add(name))
            _log.Warn("Sprite not found: " + name);
        return -1;
    }

    public AtlasRegion Region(int handle) => _regions[handle];

    /// <summary>The pieces the sprite is drawn from, in order; a plain sprite is one piece.</summary>
    public ReadOnlySpan<PieceUv> Pieces(int handle) => _pieces[handle];

    public void Dispose() => Texture.Dispose();
}

using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Says how a big sprite is stored: which rectangles of its painting are kept as they are, which
/// repeat a stored period and which stretch a narrow strip of featureless picture. Everything is
/// kept at one atlas pixel per canvas pixel, so the sprite is crisp at full canvas size, while
/// repeated and plain stretches cost almost no atlas space. Pieces are drawn in the order they
/// are cut; a later layer (<see cref="Over"/>) may draw over an earlier one.
/// </summary>
public sealed class SpriteCut
{
    private readonly ArtPlan _plan;
    private readonly SpriteLayout _sprite;
    private readonly Action<SKCanvas> _draw;

    internal SpriteCut(ArtPlan plan, SpriteLayout sprite, Action<SKCanvas> draw)
    {
        _plan = plan;
        _sprite = sprite;
        _draw = draw;
        sprite.Paintings.Add(draw);
    }

    private SKSize Bounds => new(_sprite.Width, _sprite.Height);

    /// <summary>Further pieces come from another painting drawn over this one (same canvas).</summary>
    public SpriteCut Over(Action<SKCanvas> draw) => new(_plan, _sprite, draw);

    /// <summary>A rectangle stored as painted.</summary>
    public SpriteCut Keep(float x, float y, float w, float h) => Keep(new SKRect(x, y, x + w, y + h));

    /// <summary>A rectangle stored as painted, with more atlas pixels for a sprite the game shows larger than its size.</summary>
    public SpriteCut Keep(SKRect r, float pixelScale = 1f)
        => Piece(_plan.AddPicture(new ArtPicture(NextKey(), r, Bounds, _draw) { PixelScale = pixelScale }), r, r);

    /// <summary>
    /// A rectangle stored under <paramref name="key"/> and shared with every sprite that cuts the
    /// same key (the first one paints it): for parts that are the same in a whole family.
    /// </summary>
    public SpriteCut Shared(string key, float x, float y, float w, float h)
    {
        var r = new SKRect(x, y, x + w, y + h);
        var picture = _plan.AddPicture(new ArtPicture(key, r, Bounds, _draw));
        return Piece(picture, r, r);
    }

    /// <summary>
    /// The painting repeats every <paramref name="period"/> pixels across the rectangle: one period,
    /// starting at <paramref name="sourceX"/>, is stored and repeated over it.
    /// </summary>
    public SpriteCut Repeat(float x, float y, float w, float h, float sourceX, float period)
    {
        var stored = Own(new SKRect(sourceX, y, sourceX + period, y + h));
        float left = x;
        while (left < x + w - 0.01f)
        {
            float phase = Mod(left - sourceX, period);
            float width = Math.Min(period - phase, x + w - left);
            Piece(stored, new SKRect(left, y, left + width, y + h), new SKRect(sourceX + phase, y, sourceX + phase + width, y + h));
            left += width;
        }
        return this;
    }

    /// <summary>
    /// The painting does not change from left to right across the rectangle: a strip
    /// <paramref name="sourceWidth"/> wide at <paramref name="sourceX"/> is stored and stretched.
    /// </summary>
    public SpriteCut Stretch(float x, float y, float w, float h, float sourceX, float sourceWidth = 4)
    {
        var source = new SKRect(sourceX, y, sourceX + sourceWidth, y + h);
        return Piece(Own(source), new SKRect(x, y, x + w, y + h), source);
    }

    /// <summary>The same, for a painting that does not change from top to bottom.</summary>
    public SpriteCut StretchDown(float x, float y, float w, float h, float sourceY, float sourceHeight = 4)
    {
        var source = new SKRect(x, sourceY, x + w, sourceY + sourceHeight);
        return Piece(Own(source), new SKRect(x, y, x + w, y + h), source);
    }

    /// <summary>A soft rectangle (gradients, glows) stored at a fraction of canvas resolution.</summary>
    public SpriteCut Soft(float x, float y, float w, float h, float pixelScale)
    {
        var r = new SKRect(x, y, x + w, y + h);
        var picture = _plan.AddPicture(new ArtPicture(NextKey(), r, Bounds, _draw) { PixelScale = pixelScale });
        return Piece(picture, r, r);
    }

    /// <summary>
    /// The rectangle is this painting (soft: gradients, glows) with <paramref name="detail"/> drawn
    /// over it. Cells of <paramref name="cell"/> pixels that the detail touches are stored at full
    /// resolution, the rest at <paramref name="softScale"/>, which no eye can tell apart there.
    /// </summary>
    public SpriteCut Detailed(Action<SKCanvas> detail, float cell = 64, float softScale = 0.25f)
    {
        var soft = _draw;
        void Both(SKCanvas c)
        {
            soft(c);
            detail(c);
        }
        _sprite.Paintings.Add(detail);
        float width = _sprite.Width, height = _sprite.Height;
        _plan.Defer(() =>
        {
            var blocks = DetailMap.Blocks(detail, width, height, cell);
            return () =>
            {
                foreach (var (r, detailed) in blocks)
                {
                    if (detailed)
                        Piece(Own(r, Both), r, r);
                    else
                        Piece(_plan.AddPicture(new ArtPicture(NextKey(), r, Bounds, soft) { PixelScale = softScale }), r, r);
                }
            };
        });
        return this;
    }

    /// <summary>
    /// Only the rectangle that holds ink is stored; the empty margin around it costs nothing.
    /// Sprites of one <paramref name="shape"/> (the same outline in other colours) measure it once.
    /// A <paramref name="pixelScale"/> above 1 keeps a sprite crisp where the game shows it enlarged.
    /// </summary>
    public SpriteCut Trimmed(string? shape = null, float pixelScale = 1f)
    {
        var inked = _plan.InkedArea(shape ?? _sprite.Name, _draw, _sprite.Width, _sprite.Height);
        _plan.Defer(() =>
        {
            var r = inked.Value;
            return () => Keep(r, pixelScale);
        });
        return this;
    }

    private ArtPicture Own(SKRect window, Action<SKCanvas>? draw = null) => _plan.AddPicture(new ArtPicture(NextKey(), window, Bounds, draw ?? _draw));

    private string NextKey() => _plan.PrivateKey(_sprite.Name);

    private SpriteCut Piece(ArtPicture picture, SKRect dest, SKRect source)
    {
        _sprite.Pieces.Add(new SpritePiece(picture.Key, dest, source));
        return this;
    }

    private static float Mod(float a, float m) => ((a % m) + m) % m;
}

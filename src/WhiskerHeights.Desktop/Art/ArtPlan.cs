using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The sprites to paint, filled by the art sets: the pictures stored in the atlas, the sprites
/// cut from them, and names that share a sprite.
/// </summary>
public sealed class ArtPlan
{
    private readonly List<ArtPicture> _pictures = [];
    private readonly Dictionary<string, ArtPicture> _pictureByKey = new(StringComparer.Ordinal);
    private readonly List<SpriteLayout> _sprites = [];
    private readonly HashSet<string> _spriteNames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _aliases = new(StringComparer.Ordinal);
    private readonly List<Func<Action>> _deferred = [];
    private readonly Dictionary<string, Lazy<SKRect>> _inked = new(StringComparer.Ordinal);

    public IReadOnlyList<ArtPicture> Pictures => _pictures;

    public IReadOnlyList<SpriteLayout> Sprites => _sprites;

    public IReadOnlyDictionary<string, string> Aliases => _aliases;

    /// <summary>A sprite painted whole into one atlas rectangle.</summary>
    public void Add(string name, float width, float height, Action<SKCanvas> draw, float pixelScale = 1f, SliceBorder border = default)
        => Add(new SpriteRecipe(name, width, height, draw) { PixelScale = pixelScale, Border = border });

    public void Add(SpriteRecipe recipe)
    {
        var bounds = new SKRect(0, 0, recipe.Width, recipe.Height);
        AddPicture(new ArtPicture(recipe.Name, bounds, bounds.Size, recipe.Draw) { PixelScale = recipe.PixelScale });
        var sprite = new SpriteLayout(recipe.Name, recipe.Width, recipe.Height, recipe.Border);
        sprite.Pieces.Add(new SpritePiece(recipe.Name, bounds, bounds));
        sprite.Paintings.Add(recipe.Draw);
        AddSprite(sprite);
    }

    /// <summary>A sprite drawn from pieces of <paramref name="draw"/>'s painting; the cut says which.</summary>
    public SpriteCut Cut(string name, float width, float height, Action<SKCanvas> draw, SliceBorder border = default)
    {
        var sprite = new SpriteLayout(name, width, height, border);
        AddSprite(sprite);
        return new SpriteCut(this, sprite, draw);
    }

    /// <summary>Stores a picture, or finds the one already stored under its key (pictures shared by several sprites).</summary>
    public ArtPicture AddPicture(ArtPicture picture)
    {
        if (_pictureByKey.TryGetValue(picture.Key, out var existing))
            return existing;
        _pictureByKey.Add(picture.Key, picture);
        _pictures.Add(picture);
        return picture;
    }

    private void AddSprite(SpriteLayout sprite)
    {
        if (!_spriteNames.Add(sprite.Name))
            throw new ArgumentException($"Sprite \"{sprite.Name}\" is painted twice.", nameof(sprite));
        _sprites.Add(sprite);
    }

    /// <summary>
    /// Work that decides a sprite's pieces by looking at its painting; it runs in parallel with
    /// the other such work when the plan is resolved, and the returned step then records the pieces.
    /// </summary>
    internal void Defer(Func<Action> work) => _deferred.Add(work);

    /// <summary>The inked rectangle of a shape, measured once however many sprites share it.</summary>
    internal Lazy<SKRect> InkedArea(string shape, Action<SKCanvas> draw, float width, float height)
    {
        if (!_inked.TryGetValue(shape, out var area))
        {
            area = new Lazy<SKRect>(() => DetailMap.Inked(draw, width, height), LazyThreadSafetyMode.ExecutionAndPublication);
            _inked.Add(shape, area);
        }
        return area;
    }

    /// <summary>Runs the deferred work, so every sprite has its pieces. The atlas builder calls it.</summary>
    public void Resolve()
    {
        if (_deferred.Count == 0)
            return;
        var steps = new Action[_deferred.Count];
        Parallel.For(0, steps.Length, i => steps[i] = _deferred[i]());
        _deferred.Clear();
        foreach (var step in steps)
            step();
    }

    /// <summary>A key for a picture only one sprite uses.</summary>
    internal string PrivateKey(string sprite) => sprite + "#" + (_pictures.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A second name for a sprite that is already planned.</summary>
    public void Alias(string name, string target) => _aliases[name] = target;

    public IEnumerable<string> AllNames()
    {
        foreach (var s in _sprites)
            yield return s.Name;
        foreach (var a in _aliases.Keys)
            yield return a;
    }
}

using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>The list of sprites to paint, filled by the art sets, plus names that share a picture.</summary>
public sealed class ArtPlan
{
    private readonly List<SpriteRecipe> _recipes = [];
    private readonly Dictionary<string, string> _aliases = new(StringComparer.Ordinal);

    public IReadOnlyList<SpriteRecipe> Recipes => _recipes;

    public IReadOnlyDictionary<string, string> Aliases => _aliases;

    public void Add(string name, float width, float height, Action<SKCanvas> draw, float pixelScale = 1f, SliceBorder border = default)
        => _recipes.Add(new SpriteRecipe(name, width, height, draw) { PixelScale = pixelScale, Border = border });

    /// <summary>A second name for a sprite that is already planned.</summary>
    public void Alias(string name, string target) => _aliases[name] = target;

    public IEnumerable<string> AllNames()
    {
        foreach (var r in _recipes)
            yield return r.Name;
        foreach (var a in _aliases.Keys)
            yield return a;
    }
}

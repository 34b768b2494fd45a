using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Art;

/// <summary>The game's view of the generated atlas: which names exist and their canvas sizes.</summary>
public sealed class GeneratedSpriteLibrary(ArtAtlas atlas) : ISpriteLibrary
{
    public ArtAtlas Atlas { get; } = atlas;

    public bool Contains(string name) => name != null && Atlas.Regions.ContainsKey(name);

    public Vector2 NativeSize(string name)
        => name != null && Atlas.TryGetRegion(name, out var r) ? new Vector2(r.NativeWidth, r.NativeHeight) : Vector2.Zero;
}

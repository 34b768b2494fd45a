using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Art;

/// <summary>The game's view of the generated atlas: which names exist, their canvas sizes and borders.</summary>
public sealed class GeneratedSpriteLibrary(ArtAtlas atlas) : ISpriteLibrary
{
    public ArtAtlas Atlas { get; } = atlas;

    public bool Contains(string name) => name != null && Atlas.Regions.ContainsKey(name);

    public Vector2 NativeSize(string name)
        => name != null && Atlas.TryGetRegion(name, out var r) ? new Vector2(r.NativeWidth, r.NativeHeight) : Vector2.Zero;

    /// <summary>Borders in canvas pixels, ordered as the scene layer wants them: left, bottom, right, top.</summary>
    public Vector4 SliceBorder(string name)
        => name != null && Atlas.TryGetRegion(name, out var r) && !r.Border.IsEmpty
            ? new Vector4(r.Border.Left, r.Border.Bottom, r.Border.Right, r.Border.Top)
            : Vector4.Zero;
}

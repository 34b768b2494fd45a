using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>What the game may know about the atlas: which names exist and how big they are.</summary>
public sealed class AtlasSpriteLibrary(AtlasImage image) : ISpriteLibrary
{
    public bool Contains(string name) => image.Regions.ContainsKey(name);

    public Vector2 NativeSize(string name)
        => image.Regions.TryGetValue(name, out var r) ? new Vector2(r.Bounds.Width, r.Bounds.Height) : Vector2.Zero;
}

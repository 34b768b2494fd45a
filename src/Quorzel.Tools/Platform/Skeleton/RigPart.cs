using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// One piece of a rig in its set-up pose: a sprite, the part it hangs from, where its pivot sits
/// relative to the parent's pivot (canvas pixels, y up), and its turn, scale and colour.
/// Parts draw in the order they are listed. A tinted part takes the skin's colour (fur).
/// </summary>
public sealed record RigPart(string Name, string? Sprite, int Parent, Vector2 Offset, float Rotation, Vector2 Scale, Vector2 Pivot, Color Color)
{
    public bool Tinted { get; init; }
}

using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// What the game knows about its sprites without drawing them: whether a name exists and its
/// native size in canvas pixels. The desktop host answers from the generated atlas.
/// </summary>
public interface ISpriteLibrary
{
    bool Contains(string name);

    /// <summary>Native size of <paramref name="name"/>; <see cref="Vector2.Zero"/> when unknown.</summary>
    Vector2 NativeSize(string name);

    /// <summary>Nine-slice borders of <paramref name="name"/> in pixels (left, bottom, right, top); zero when it has none.</summary>
    Vector4 SliceBorder(string name) => Vector4.Zero;
}

using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>Headless stand-in: every name exists with one fixed size.</summary>
public sealed class AnySpriteLibrary(float size = 100f) : ISpriteLibrary
{
    public static readonly AnySpriteLibrary Instance = new();

    public bool Contains(string name) => !string.IsNullOrEmpty(name);

    public Vector2 NativeSize(string name) => Contains(name) ? new Vector2(size) : Vector2.Zero;
}

namespace WhiskerHeights.Platform;

/// <summary>
/// A named look of a rig: a colour for the tinted parts (the fur) and sprite replacements by
/// part name (a hat, a different prop).
/// </summary>
public sealed class RigSkin(string name, Color? tint = null)
{
    public string Name { get; } = name;

    public Color? Tint { get; } = tint;

    public Dictionary<string, string?> Sprites { get; } = new(StringComparer.Ordinal);
}

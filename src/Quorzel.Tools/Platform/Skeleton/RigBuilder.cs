/*
 * Collects parts, animations and skins through chained calls, and Build turns them into one
 * RigData. A part's parent is kept as a name beside a part whose index is still -1, since the
 * parent may be declared later. Build maps names to list positions and hands the same lookup to
 * the animation builders.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Writes rigs in code: parts in drawing order (parents named, declared in any order), then
/// animations and skins. Names are resolved when the rig is built.
/// </summary>
public sealed class RigBuilder(string name)
{
    private readonly List<(RigPart Part, string? Parent)> _parts = [];
    private readonly List<RigAnimationBuilder> _animations = [];
    private readonly List<RigSkin> _skins = [];

    public string Name { get; } = name;

    public RigBuilder Part(
        string part,
        string? sprite,
        string? parent = null,
        float x = 0,
        float y = 0,
        float rotation = 0,
        float scale = 1,
        float pivotX = 0.5f,
        float pivotY = 0.5f,
        bool tinted = false,
        Color? color = null)
    {
        _parts.Add((new RigPart(part, sprite, -1, new Vector2(x, y), rotation, new Vector2(scale), new Vector2(pivotX, pivotY), color ?? Color.White) { Tinted = tinted }, parent));
        return this;
    }

    public RigBuilder Animation(string animation, float duration, Action<RigAnimationBuilder> build)
    {
        var a = new RigAnimationBuilder(animation, duration);
        build(a);
        _animations.Add(a);
        return this;
    }

    public RigBuilder Skin(string skin, Color? tint, params (string Part, string? Sprite)[] sprites)
    {
        var s = new RigSkin(skin, tint);
        // Part names are not checked here: RigPose looks replacements up by part name, so an
        // unmatched name has no effect, while a null sprite hides the part.
        foreach (var (part, sprite) in sprites)
            s.Sprites[part] = sprite;
        _skins.Add(s);
        return this;
    }

    public RigData Build()
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        // When two parts share a name both stay in the list, but the later index wins, so children
        // naming it hang from the later one.
        for (int i = 0; i < _parts.Count; i++)
            index[_parts[i].Part.Name] = i;
        int Find(string part) => index.TryGetValue(part, out int i)
            ? i
            : throw new InvalidOperationException($"Rig \"{Name}\" has no part \"{part}\".");
        // The copy made by "with" leaves the stored part at -1; a part without a parent name keeps
        // -1, which marks a root.
        var parts = _parts.Select(p => p.Parent == null ? p.Part : p.Part with { Parent = Find(p.Parent) }).ToList();
        var animations = _animations.Select(a => a.Build(Find)).ToList();
        return new RigData(Name, parts, animations, _skins);
    }
}

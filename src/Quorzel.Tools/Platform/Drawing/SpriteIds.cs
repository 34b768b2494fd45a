namespace WhiskerHeights.Platform;

/// <summary>
/// Gives every sprite name a small stable number the first time it is seen, so the renderer
/// can keep its atlas regions in an array instead of looking names up each frame. Also
/// remembers names the sprite library does not know, so each is logged only once.
/// </summary>
public sealed class SpriteIds
{
    private readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public int Count => _names.Count;

    public int IdOf(string name)
    {
        if (_ids.TryGetValue(name, out int id))
            return id;
        id = _names.Count;
        _names.Add(name);
        _ids.Add(name, id);
        return id;
    }

    public string NameOf(int id) => _names[id];

    /// <summary>True the first time <paramref name="name"/> is reported.</summary>
    internal bool ReportMissing(string name) => _reportedMissing.Add(name);
}

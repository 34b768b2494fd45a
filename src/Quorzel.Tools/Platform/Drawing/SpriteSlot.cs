namespace WhiskerHeights.Platform;

/// <summary>
/// A sprite name with its id resolved once per change. An unknown name resolves to "draw
/// nothing" and is logged once per game.
/// </summary>
internal sealed class SpriteSlot
{
    private const int Unresolved = int.MinValue;
    private const int Missing = -2;

    private string? _name;
    private int _id = Unresolved;

    public string? Name
    {
        get => _name;
        set
        {
            if (string.Equals(_name, value, StringComparison.Ordinal))
                return;
            _name = value;
            _id = Unresolved;
        }
    }

    /// <summary>False when nothing should be drawn; <paramref name="id"/> is -1 for a plain quad.</summary>
    public bool Resolve(DrawEmitter draw, out int id) => Resolve(draw.SpriteIds, draw.Services, out id);

    public bool Resolve(SpriteIds ids, GameServices services, out int id)
    {
        if (_id == Unresolved)
            _id = Lookup(ids, services);
        id = _id;
        return _id != Missing;
    }

    private int Lookup(SpriteIds ids, GameServices services)
    {
        if (string.IsNullOrEmpty(_name))
            return -1;
        if (services.Sprites.Contains(_name))
            return ids.IdOf(_name);
        if (ids.ReportMissing(_name))
            services.Log.Warn("Missing sprite: " + _name);
        return Missing;
    }
}

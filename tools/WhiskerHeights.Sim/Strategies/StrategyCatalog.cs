namespace WhiskerHeights.Sim.Strategies;

/// <summary>The strategies by name; a new strategy is one class and one line here.</summary>
internal static class StrategyCatalog
{
    public static readonly IReadOnlyDictionary<string, Func<IStrategy>> ByName = new Dictionary<string, Func<IStrategy>>
    {
        ["attentive"] = () => new AttentivePlayer(),
        ["casual"] = () => new CasualPlayer(),
    };

    /// <summary>The strategies an option names: one of them, or "all".</summary>
    public static IEnumerable<string> Named(string option)
        => option == "all" ? ByName.Keys : [option];
}

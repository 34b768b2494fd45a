namespace WhiskerHeights.Platform;

/// <summary>A remote key-value configuration: fetched values become readable once activated.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server; a cache lifetime of zero always asks. The task never faults.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    RemoteFetchInfo Info { get; }

    /// <summary>Makes the last fetched values the ones <see cref="GetValue"/> reads.</summary>
    bool Activate();

    /// <summary>The active value of <paramref name="key"/>, or the default, or the empty text.</summary>
    string GetValue(string key);
}

/*
 * Answers remote configuration requests from the defaults passed to SetDefaults, without any
 * network access.
 */
namespace WhiskerHeights.Platform;

/// <summary>No remote service: every fetch fails at once, so the stored text is used.</summary>
public sealed class OfflineRemoteConfig : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();

    public RemoteFetchInfo Info { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // The failure is reported only through Info; the returned task completes normally, so
        // awaiting it does not throw.
        Info = new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailureReason.Error, default, default);
        return Task.CompletedTask;
    }

    /// <summary>
    /// No fetch ever brings new values, so there is nothing to activate.
    /// </summary>
    public bool Activate() => false;

    public string GetValue(string key) => _defaults.TryGetValue(key, out var v) ? v : string.Empty;
}

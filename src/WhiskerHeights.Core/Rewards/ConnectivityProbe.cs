using WhiskerHeights.Platform;

namespace WhiskerHeights.Rewards;

/// <summary>
/// Whether the network answers, asked in the background with a short time-out: callers read
/// the last answer at once and never wait on the frame. The answer is taken when the request
/// ends and trusted for a while; after that the next reading asks again.
/// </summary>
public sealed class ConnectivityProbe(INetwork network, RewardSettings settings, IClock clock, ILog log)
{
    private Task<string>? _pending;
    private DateTime _answeredAt = DateTime.MinValue;

    public bool Online { get; private set; }

    public bool Probing => _pending != null;

    /// <summary>The last answer; starts a new probe when it is stale. Never blocks.</summary>
    public bool Read()
    {
        Poll();
        if (_pending == null && (clock.Now - _answeredAt).TotalSeconds >= settings.ProbeCacheSeconds)
            Start();
        return Online;
    }

    /// <summary>Takes the answer of a finished probe; run every frame on the game thread.</summary>
    public void Poll()
    {
        if (_pending is not { IsCompleted: true } done)
            return;
        _pending = null;
        _answeredAt = clock.Now;
        string page = done.Status == TaskStatus.RanToCompletion ? done.Result : string.Empty;
        bool online = page.Length > 0 && page.Contains(settings.ProbeMarker, StringComparison.OrdinalIgnoreCase);
        if (online != Online)
            log.Info(online ? "Network probe answered" : "Network probe failed");
        Online = online;
    }

    private void Start()
    {
        if (!network.IsReachable || !Uri.TryCreate(settings.ProbeAddress, UriKind.Absolute, out var uri))
        {
            Online = false;
            _answeredAt = clock.Now;
            return;
        }
        var timeout = TimeSpan.FromSeconds(settings.ProbeTimeoutSeconds);
        // Even the request's set-up (name resolution) stays off the game thread.
        _pending = Task.Run(() => network.GetHtmlFromUri(uri, timeout, CancellationToken.None));
    }
}

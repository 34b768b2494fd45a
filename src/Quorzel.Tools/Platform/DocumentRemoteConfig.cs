using System.Text.Json;

namespace WhiskerHeights.Platform;

/// <summary>
/// A remote configuration served as one JSON object of keys, from a web address or a file.
/// Each value is a text, or any JSON value, which is then read as its JSON text. The fetch
/// runs off the game thread and gives up after the time-out.
/// </summary>
public sealed class DocumentRemoteConfig : IRemoteConfigService, IDisposable
{
    private readonly string _source;
    private readonly TimeSpan _timeout;
    private readonly IClock _clock;
    // A coefficient document is a few kilobytes; an answer far larger is not one.
    private const int MaxBytes = 1024 * 1024;

    private readonly HttpClient? _http;
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string>? _fetched;
    private Dictionary<string, string> _active = [];

    public DocumentRemoteConfig(string source, TimeSpan timeout, IClock clock)
    {
        _source = source;
        _timeout = timeout <= TimeSpan.Zero ? TimeSpan.FromSeconds(10) : timeout;
        _clock = clock;
        if (IsWebAddress(source))
            _http = new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBytes };
    }

    public RemoteFetchInfo Info { get; private set; } =
        new(RemoteFetchStatus.Pending, RemoteFetchFailureReason.None, default, default);

    /// <summary>Why the last fetch failed, for the log; empty after a success.</summary>
    public string LastError { get; private set; } = string.Empty;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        Info = Info with { LastFetchStatus = RemoteFetchStatus.Pending };
        using var timeout = new CancellationTokenSource(_timeout);
        try
        {
            string text = _http != null
                ? await _http.GetStringAsync(new Uri(_source), timeout.Token).ConfigureAwait(false)
                : await Task.Run(() => SafeFile.ReadText(_source, MaxBytes), timeout.Token).WaitAsync(timeout.Token).ConfigureAwait(false);
            _fetched = ReadDocument(text);
            LastError = string.Empty;
            Info = new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailureReason.None, default, _clock.Now);
        }
        catch (OperationCanceledException)
        {
            Fail($"no answer from {_source} within {_timeout.TotalSeconds:0.#} s");
        }
        // A fetch that fails in any way leaves the game on its stored or authored coefficients.
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Fail($"{_source}: {ex.Message}");
        }
    }

    public bool Activate()
    {
        if (_fetched == null)
            return false;
        _active = _fetched;
        _fetched = null;
        return true;
    }

    public string GetValue(string key)
    {
        if (_active.TryGetValue(key, out var value))
            return value;
        return _defaults.TryGetValue(key, out var fallback) ? fallback : string.Empty;
    }

    public void Dispose() => _http?.Dispose();

    private void Fail(string why)
    {
        LastError = why;
        Info = Info with { LastFetchStatus = RemoteFetchStatus.Failure, LastFetchFailureReason = RemoteFetchFailureReason.Error };
    }

    private static bool IsWebAddress(string source)
        => source.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || source.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    private static Dictionary<string, string> ReadDocument(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the configuration is not a JSON object of keys");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            values[property.Name] = property.Value.ValueKind == JsonValueKind.String
                ? property.Value.GetString() ?? string.Empty
                : property.Value.GetRawText();
        }
        return values;
    }
}

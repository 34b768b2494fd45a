/*
 * Records the game's analytics calls on this machine, in memory and in a text log. LogEvent is the
 * way in: it stamps the event with the injected clock, adds it to the in-memory list, then hands
 * it to Append for the file. The user id, user properties and session durations are only stored
 * for reading back; they are not written to the log and do not affect how events are recorded.
 */
using System.Globalization;
using System.Text;

namespace WhiskerHeights.Platform;

/// <summary>
/// Analytics kept on this machine: each event is appended as one line to "analytics.log" in
/// the player's data folder and kept in memory, so the game's events can be checked.
/// </summary>
public sealed class LocalAnalytics(IClock clock, IDataFolder folder, ILog log) : IAnalytics
{
    public const string FileName = "analytics.log";

    private readonly List<AnalyticsEvent> _events = [];
    private readonly Dictionary<string, string> _userProperties = new(StringComparer.Ordinal);
    /// <summary>
    /// Set on the first failed write and never reset, so this instance then stops touching the
    /// file.
    /// </summary>
    private bool _fileBroken;

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public bool CollectionEnabled { get; private set; } = true;

    public string UserId { get; private set; } = string.Empty;

    public TimeSpan MinimumSessionDuration { get; private set; }

    public TimeSpan SessionTimeoutDuration { get; private set; }

    public string FilePath => Path.Combine(folder.PersistentDataPath, FileName);

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void SetUserId(string userId) => UserId = userId;

    public void SetMinimumSessionDuration(TimeSpan duration) => MinimumSessionDuration = duration;

    public void SetSessionTimeoutDuration(TimeSpan duration) => SessionTimeoutDuration = duration;

    public Task<string> GetAnalyticsInstanceIdAsync() => Task.FromResult("local");

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // While collection is off an event is dropped entirely, from memory as well as from the
        // file.
        if (!CollectionEnabled)
            return;
        var e = new AnalyticsEvent(clock.Now, name, [.. parameters]);
        // Added before the file is tried, so a failed write cannot lose the event from Events.
        _events.Add(e);
        Append(e);
    }

    private void Append(AnalyticsEvent e)
    {
        if (_fileBroken)
            return;
        var line = new StringBuilder();
        // The invariant culture keeps the time format the same whatever the machine's language; an
        // event level_up with parameter level 3 gives the time followed by "level_up level=3".
        line.Append(e.Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append(' ').Append(e.Name);
        foreach (var p in e.Parameters)
            line.Append(' ').Append(p.Name).Append('=').Append(p.Value);
        line.Append('\n');
        try
        {
            // Appending creates a missing file but not a missing folder, so the folder is made
            // first.
            Directory.CreateDirectory(folder.PersistentDataPath);
            File.AppendAllText(FilePath, line.ToString());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _fileBroken = true; // keep counting in memory; one warning is enough
            log.Warn($"Analytics log cannot be written ({ex.Message}); events stay in memory");
        }
    }
}

/*
 * Collects the app events the game reports and, when a folder is given, also appends them to a
 * text file. Both LogAppEvent overloads lead to Keep, which stores the event first and then tries
 * the file. Initialisation and activations are tracked in memory only, and logging does not wait
 * for Init.
 */
using System.Globalization;
using System.Text;

namespace WhiskerHeights.Platform;

/// <summary>
/// Stand-in that keeps what the game reported: each app event in memory and, when given a
/// folder, as one line of "app-events.log" there, for tests and the developer.
/// </summary>
public sealed class LocalSocialSdk(IClock? clock = null, IDataFolder? folder = null, ILog? log = null) : ISocialSdk
{
    public const string FileName = "app-events.log";

    private readonly List<AppEvent> _appEvents = [];
    private bool _fileBroken;

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public IReadOnlyList<AppEvent> AppEvents => _appEvents;

    public void Init(Action? onInitialized)
    {
        // Set before the callback, which runs within this call and so already sees IsInitialized
        // as true.
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, double value, params AnalyticsParameter[] parameters) => Keep(name, value, parameters);

    public void LogAppEvent(string name, params AnalyticsParameter[] parameters) => Keep(name, null, parameters);

    private void Keep(string name, double? value, AnalyticsParameter[] parameters)
    {
        // Without a clock the time is the default DateTime, the first day of year 1. The
        // parameters are copied, so a caller may reuse its array.
        var e = new AppEvent(clock?.Now ?? default, name, value, [.. parameters]);
        _appEvents.Add(e);
        if (folder == null || _fileBroken)
            return;
        var line = new StringBuilder();
        line.Append(e.Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append(' ').Append(name);
        // Null marks the overload without a value and leaves "value=" out; a value of 0 is still
        // written.
        if (value is { } v)
            line.Append(" value=").Append(v.ToString(CultureInfo.InvariantCulture));
        foreach (var p in parameters)
            line.Append(' ').Append(p.Name).Append('=').Append(p.Value);
        line.Append('\n');
        try
        {
            Directory.CreateDirectory(folder.PersistentDataPath);
            File.AppendAllText(Path.Combine(folder.PersistentDataPath, FileName), line.ToString());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // One failure ends file writing for this instance, so the warning appears once while
            // events keep collecting in memory.
            _fileBroken = true;
            log?.Warn($"App-event log cannot be written ({ex.Message}); events stay in memory");
        }
    }
}

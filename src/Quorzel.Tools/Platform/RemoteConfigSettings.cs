using System.Text.Json;

namespace WhiskerHeights.Platform;

/// <summary>
/// Where the remote configuration comes from: "Source" names a web address or a file, and
/// "TimeoutSeconds" bounds the fetch. Read from the settings file in the player's data
/// folder if there is one, else from the one shipped in the game's data; an empty source
/// means no remote service.
/// </summary>
public sealed record RemoteConfigSettings(string Source, double TimeoutSeconds)
{
    public const string FileName = "RemoteConfig.settings.json";

    public const double MaxTimeoutSeconds = 300;

    private const int MaxBytes = 64 * 1024;

    public static RemoteConfigSettings None { get; } = new(string.Empty, 10);

    public static RemoteConfigSettings Read(string dataRoot, string persistentDataPath, ILog log)
    {
        foreach (var folder in new[] { persistentDataPath, dataRoot })
        {
            string path = Path.Combine(folder, FileName);
            if (!SafeFile.Occupied(path))
                continue;
            try
            {
                using var doc = JsonDocument.Parse(SafeFile.ReadText(path, MaxBytes));
                var root = doc.RootElement;
                string source = root.TryGetProperty("Source", out var s) && s.ValueKind == JsonValueKind.String ? s.GetString() ?? "" : "";
                double timeout = root.TryGetProperty("TimeoutSeconds", out var t) && t.TryGetDouble(out var d) ? d : None.TimeoutSeconds;
                // A relative file is read beside the settings that name it.
                if (source.Length > 0 && !source.Contains("://", StringComparison.Ordinal) && !Path.IsPathRooted(source))
                    source = Path.Combine(folder, source);
                return new RemoteConfigSettings(source, SafeTimeout(timeout));
            }
            // Whatever a damaged settings file throws, the game starts without remote configuration.
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                log.Warn($"{FileName} in the {(folder == dataRoot ? "game" : "player")} data folder is unreadable ({ex.Message}); no remote configuration");
                return None;
            }
        }
        return None;
    }

    /// <summary>A timeout a time span can hold: NaN, zero or less gives the default, anything else at most five minutes.</summary>
    public static double SafeTimeout(double seconds)
        => double.IsNaN(seconds) || seconds <= 0 ? None.TimeoutSeconds : Math.Min(seconds, MaxTimeoutSeconds);

    public IRemoteConfigService CreateService(IClock clock)
        => Source.Length == 0
            ? new OfflineRemoteConfig()
            : new DocumentRemoteConfig(Source, TimeSpan.FromSeconds(SafeTimeout(TimeoutSeconds)), clock);
}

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

    public static RemoteConfigSettings None { get; } = new(string.Empty, 10);

    public static RemoteConfigSettings Read(string dataRoot, string persistentDataPath, ILog log)
    {
        foreach (var folder in new[] { persistentDataPath, dataRoot })
        {
            string path = Path.Combine(folder, FileName);
            if (!File.Exists(path))
                continue;
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path));
                var root = doc.RootElement;
                string source = root.TryGetProperty("Source", out var s) && s.ValueKind == JsonValueKind.String ? s.GetString() ?? "" : "";
                double timeout = root.TryGetProperty("TimeoutSeconds", out var t) && t.TryGetDouble(out var d) ? d : 10;
                // A relative file is read beside the settings that name it.
                if (source.Length > 0 && !source.Contains("://", StringComparison.Ordinal) && !Path.IsPathRooted(source))
                    source = Path.Combine(folder, source);
                return new RemoteConfigSettings(source, timeout);
            }
            catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
            {
                log.Warn($"{FileName} in the {(folder == dataRoot ? "game" : "player")} data folder is unreadable ({ex.Message}); no remote configuration");
                return None;
            }
        }
        return None;
    }

    public IRemoteConfigService CreateService(IClock clock)
        => Source.Length == 0
            ? new OfflineRemoteConfig()
            : new DocumentRemoteConfig(Source, TimeSpan.FromSeconds(TimeoutSeconds), clock);
}

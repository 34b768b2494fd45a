using System.Text.Json;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The settings of the videos and the social features, from "Rewards.settings.json" in the
/// player's data folder if there is one, else the one shipped with the game: the house video's
/// length, which stand-in plays the second network, the connectivity probe, the shared link
/// and the networks' identifiers. A missing or unreadable file gives the defaults.
/// </summary>
public sealed record RewardSettings
{
    public const string FileName = "Rewards.settings.json";

    /// <summary>The second network's stand-in that never has a video.</summary>
    public const string NeverReady = "never ready";

    /// <summary>The second network's stand-in that plays the house video too.</summary>
    public const string House = "house";

    public float HouseVideoSeconds { get; init; } = 15f;

    public string SecondNetwork { get; init; } = NeverReady;

    public string ProbeAddress { get; init; } = "https://www.example.com/";

    public string ProbeMarker { get; init; } = "<!doctype html>";

    public float ProbeTimeoutSeconds { get; init; } = 4f;

    /// <summary>How long a probe's answer is trusted before the next request probes again.</summary>
    public float ProbeCacheSeconds { get; init; } = 30f;

    public string ShareLink { get; init; } = "https://whiskerheights.page.link/invite";

    public string ShareMessage { get; init; } = "";

    public IReadOnlyDictionary<string, string> AppIds { get; init; } = new Dictionary<string, string>();

    /// <summary>Ad-unit identifiers per platform, by placement number.</summary>
    public IReadOnlyDictionary<string, string[]> AdUnits { get; init; } = new Dictionary<string, string[]>();

    public static RewardSettings Default { get; } = new();

    public static RewardSettings Read(string dataRoot, string persistentDataPath, ILog log)
    {
        foreach (var folder in new[] { persistentDataPath, dataRoot })
        {
            string path = Path.Combine(folder, FileName);
            if (!File.Exists(path))
                continue;
            try
            {
                return Parse(File.ReadAllText(path));
            }
            catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
            {
                log.Warn($"{FileName} is unreadable ({ex.Message}); the video and share defaults are used");
                return Default;
            }
        }
        return Default;
    }

    public static RewardSettings Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var d = Default;
        return new RewardSettings
        {
            HouseVideoSeconds = Math.Clamp(Number(root, "HouseVideoSeconds", d.HouseVideoSeconds), 1f, 120f),
            SecondNetwork = Text(root, "SecondNetwork", d.SecondNetwork),
            ProbeAddress = Text(root, "ProbeAddress", d.ProbeAddress),
            ProbeMarker = Text(root, "ProbeMarker", d.ProbeMarker),
            ProbeTimeoutSeconds = Math.Clamp(Number(root, "ProbeTimeoutSeconds", d.ProbeTimeoutSeconds), 0.5f, 30f),
            ProbeCacheSeconds = Math.Max(0f, Number(root, "ProbeCacheSeconds", d.ProbeCacheSeconds)),
            ShareLink = Text(root, "ShareLink", d.ShareLink),
            ShareMessage = Text(root, "ShareMessage", d.ShareMessage),
            AppIds = root.TryGetProperty("AppIds", out var ids) && ids.ValueKind == JsonValueKind.Object
                ? ids.EnumerateObject().Where(p => p.Value.ValueKind == JsonValueKind.String).ToDictionary(p => p.Name, p => p.Value.GetString() ?? "")
                : d.AppIds,
            AdUnits = root.TryGetProperty("AdUnits", out var units) && units.ValueKind == JsonValueKind.Object
                ? units.EnumerateObject().Where(p => p.Value.ValueKind == JsonValueKind.Array)
                    .ToDictionary(p => p.Name, p => p.Value.EnumerateArray().Select(u => u.ValueKind == JsonValueKind.String ? u.GetString() ?? "" : "").ToArray())
                : d.AdUnits,
        };
    }

    private static string Text(JsonElement root, string name, string fallback)
        => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    private static float Number(JsonElement root, string name, float fallback)
        => root.TryGetProperty(name, out var v) && v.TryGetDouble(out var d) ? (float)d : fallback;
}

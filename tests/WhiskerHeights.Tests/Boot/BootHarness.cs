/*
 * Builds games on one scratch folder and one MemoryPreferences that lives as long as the harness,
 * so a second Start reads what the first one stored. Start replaces Log and Analytics, so a test
 * must read them after the start it wants to check. Remote writes a JSON document into the same
 * folder and returns a config service that reads it, ready to be handed to Start. Dispose removes
 * the folder with everything the games and documents left there.
 */
using System.Text.Json.Nodes;
using WhiskerHeights.Boot;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Economy;

namespace WhiskerHeights.Tests.Boot;

/// <summary>Starts headless games that share one device's preferences, the way restarts do.</summary>
internal sealed class BootHarness : IDisposable
{
    private readonly string _folder = GameServices.NewScratchFolder("boot-");

    public MemoryPreferences Preferences { get; } = new();

    public MemoryLog Log { get; private set; } = new();

    public LocalAnalytics? Analytics { get; private set; }

    public string Folder => _folder;

    public GameBootstrap Start(IRemoteConfigService? remote = null, int readiness = 0, IDevice? device = null, string? dataRoot = null)
    {
        Directory.CreateDirectory(_folder);
        // A new log for this start keeps messages from an earlier one from satisfying a later
        // assertion.
        Log = new MemoryLog();
        var clock = new ManualClock(new DateTime(2026, 1, 1, 9, 0, 0));
        var folder = new DataFolder(_folder);
        Analytics = new LocalAnalytics(clock, folder, Log);
        var services = new GameServices
        {
            Clock = clock,
            Random = new SeededRandom(1),
            Preferences = Preferences,
            DataFolder = folder,
            Log = Log,
            Readiness = new ReadyPlatform(readiness),
            RemoteConfig = remote ?? new OfflineRemoteConfig(),
            Analytics = Analytics,
            Device = device ?? new HeadlessDevice(),
            DataRoot = dataRoot ?? AuthoredData.Root,
        };
        return new GameBootstrap(services);
    }

    /// <summary>A remote document serving <paramref name="coefficients"/> under "FunctionParameter".</summary>
    public DocumentRemoteConfig Remote(string coefficients, string? googlePlayLink = null)
    {
        // The coefficients go in as a JSON string, not as a nested object, so even "{ not json"
        // leaves the outer document well formed.
        var doc = new JsonObject { ["FunctionParameter"] = coefficients };
        if (googlePlayLink != null)
            doc["GooglePlayLink"] = googlePlayLink;
        string path = Path.Combine(_folder, Guid.NewGuid().ToString("N") + ".json");
        Directory.CreateDirectory(_folder);
        File.WriteAllText(path, doc.ToJsonString());
        return new DocumentRemoteConfig(path, TimeSpan.FromSeconds(5), new ManualClock(new DateTime(2026, 1, 1)));
    }

    public static string CoefficientsWith(string field, double value)
    {
        // Coefficients() parses the file again on each call, so the edit stays in this copy.
        var node = AuthoredData.Coefficients();
        node["FunctionParameter"]![field] = value;
        return node.ToJsonString();
    }

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException too, so a folder that was never created
        // does not fail the test.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

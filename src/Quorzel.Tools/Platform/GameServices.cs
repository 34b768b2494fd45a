namespace WhiskerHeights.Platform;

/// <summary>
/// Everything the game asks of its host. The desktop host fills it with real services,
/// the headless host with deterministic doubles. New services are added here with a
/// harmless default so that older hosts keep working.
/// </summary>
public sealed class GameServices
{
    private IAnalytics? _analytics;
    private ISocialSdk? _social;
    private IReminderScheduler? _reminders;

    public IClock Clock { get; init; } = new ManualClock(new DateTime(2026, 1, 1, 9, 0, 0));

    public IRandomSource Random { get; init; } = new SeededRandom(1);

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public IDataFolder DataFolder { get; init; } = new DataFolder(Path.Combine(Path.GetTempPath(), "whisker-heights-default"));

    public ILog Log { get; init; } = NullLog.Instance;

    public IAudio Audio { get; init; } = SilentAudio.Instance;

    public ISpriteLibrary Sprites { get; init; } = AnySpriteLibrary.Instance;

    /// <summary>The check that the outside services below can be used.</summary>
    public IPlatformReadiness Readiness { get; init; } = new ReadyPlatform();

    /// <summary>Remote coefficients; without a remote service every fetch fails and the stored text is used.</summary>
    public IRemoteConfigService RemoteConfig { get; init; } = new OfflineRemoteConfig();

    public IAnalytics Analytics
    {
        get => _analytics ??= new LocalAnalytics(Clock, DataFolder, Log);
        init => _analytics = value;
    }

    public IPushMessages Push { get; init; } = new NoPushMessages();

    public ISocialSdk Social
    {
        get => _social ??= new LocalSocialSdk(Clock, DataFolder, Log);
        init => _social = value;
    }

    /// <summary>Local notifications; by default the schedule is written to a log in the profile folder.</summary>
    public IReminderScheduler Reminders
    {
        get => _reminders ??= new LoggedReminders(Clock, DataFolder, Log);
        init => _reminders = value;
    }

    /// <summary>Reachability and the connectivity probe; by default there is no network.</summary>
    public INetwork Network { get; init; } = new NoNetwork();

    public ILinkOpener Links { get; init; } = new RecordedLinks();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>File access for the save; tests inject faults here.</summary>
    public IFileSystem Files { get; init; } = DiskFileSystem.Instance;

    /// <summary>Folder holding the game's authored data (design tables, coefficients, languages).</summary>
    public string DataRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// Where <see cref="ForTests"/> makes its throwaway profile folders; a test run points it at a
    /// folder of its own and removes that folder when it ends.
    /// </summary>
    public static string ScratchRoot { get; set; } = Path.Combine(Path.GetTempPath(), "whisker-heights-tests");

    /// <summary>A fresh, unused folder path under <see cref="ScratchRoot"/>.</summary>
    public static string NewScratchFolder(string prefix = "")
        => Path.Combine(ScratchRoot, prefix + Guid.NewGuid().ToString("N"));

    /// <summary>Creates the deterministic set used by tests and the headless host.</summary>
    public static GameServices ForTests(int seed = 1, DateTime? start = null, string? dataFolder = null) => new()
    {
        Clock = new ManualClock(start ?? new DateTime(2026, 1, 1, 9, 0, 0)),
        Random = new SeededRandom(seed),
        Preferences = new MemoryPreferences(),
        DataFolder = new DataFolder(dataFolder ?? NewScratchFolder()),
        Log = new MemoryLog(),
    };
}

/*
 * Opens a profile's log and preferences and bundles them with the other platform services the game
 * runs on. Open is the way in, as the constructor is private; ToGameServices then joins its result
 * with the audio, sprites and device the caller supplies. The bundle shares this object's log and
 * preferences, so dispose it only once the game has stopped using them.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The real services of a desktop run: the profile folder, the clock, a file log.</summary>
public sealed class DesktopServices : IDisposable
{
    private DesktopServices(HostPaths paths, FileLog log, FilePreferences preferences)
    {
        Paths = paths;
        Log = log;
        Preferences = preferences;
    }

    public HostPaths Paths { get; }

    public FileLog Log { get; }

    public FilePreferences Preferences { get; }

    public IClock Clock { get; } = new SystemClock();

    public static DesktopServices Open(HostPaths paths, TextWriter? echo)
    {
        // Runs before the log and preferences are opened from these paths.
        paths.EnsureExists();
        var clock = new SystemClock();
        var log = new FileLog(paths.LogFile, clock, echo);
        log.Info("Whisker Heights starting; profile folder " + paths.Home);
        return new DesktopServices(paths, log, new FilePreferences(paths.PreferencesFile, log));
    }

    public GameServices ToGameServices(IAudio audio, ISpriteLibrary sprites, IDevice device)
    {
        string dataRoot = Path.Combine(AppContext.BaseDirectory, "data");
        var remote = RemoteConfigSettings.Read(dataRoot, Paths.Home, Log);
        return new GameServices
        {
            Clock = Clock,
            Random = new SeededRandom(Environment.TickCount),
            Preferences = Preferences,
            DataFolder = new DataFolder(Paths.Home),
            Log = Log,
            Audio = audio,
            Sprites = sprites,
            Device = device,
            RemoteConfig = remote.CreateService(Clock),
            Network = new HttpNetwork(),
            Links = new BrowserLinks(Log),
            Clipboard = new SdlClipboard(Log),
            DataRoot = dataRoot,
        };
    }

    /// <summary>
    /// Only the log is closed here; audio, sprites and device stay with the caller.
    /// </summary>
    public void Dispose() => Log.Dispose();
}

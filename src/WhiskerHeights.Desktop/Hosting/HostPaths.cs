namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Where the player's profile lives: the user's data folder ("whisker-heights" under
/// XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, LocalAppData on
/// Windows), or the folder named by WHISKER_HEIGHTS_HOME so tests and CI never touch a real one.
/// </summary>
public sealed record HostPaths(string Home)
{
    public const string HomeVariable = "WHISKER_HEIGHTS_HOME";
    public const string FolderName = "whisker-heights";

    public string PreferencesFile => Path.Combine(Home, "preferences.json");

    public string DeviceIdFile => Path.Combine(Home, "device-id");

    public string LogFolder => Path.Combine(Home, "logs");

    public string LogFile => Path.Combine(LogFolder, "game.log");

    public static HostPaths Resolve(Func<string, string?> environment)
    {
        string? overridden = environment(HomeVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return new HostPaths(Path.GetFullPath(overridden));

        // Create: on a fresh account the folder may not exist yet and the plain call answers "".
        string root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Path.GetTempPath(), Environment.UserName);
        return new HostPaths(Path.Combine(root, FolderName));
    }

    public static HostPaths FromEnvironment() => Resolve(Environment.GetEnvironmentVariable);

    public void EnsureExists()
    {
        Directory.CreateDirectory(Home);
        Directory.CreateDirectory(LogFolder);
    }
}

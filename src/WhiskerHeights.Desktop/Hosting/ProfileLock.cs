namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// One game per profile: a lock file held open for as long as the game runs. A second window
/// on the same profile would overwrite the first one's progress when it quits, so it is
/// refused instead. The operating system drops the lock when the process ends, however it ends.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream _held;

    private ProfileLock(FileStream held) => _held = held;

    /// <summary>The lock, or null when another game holds it (or the folder refuses it: <paramref name="problem"/> says which).</summary>
    public static ProfileLock? TryTake(HostPaths paths, out string problem)
    {
        string path = Path.Combine(paths.Home, FileName);
        try
        {
            // No sharing: on Linux and macOS .NET takes an exclusive advisory lock for this.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stream.Write(pid);
            stream.Flush();
            problem = string.Empty;
            return new ProfileLock(stream);
        }
        catch (IOException)
        {
            problem = "Whisker Heights is already running on this profile (" + paths.Home + "). "
                + "Close the other window first: two games on one profile would overwrite each other's progress.";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            problem = "The profile folder " + paths.Home + " cannot be written (" + e.Message + "), so the game could not be saved.";
            return null;
        }
    }

    public void Dispose() => _held.Dispose();
}

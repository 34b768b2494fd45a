using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The desktop as the game's device: the window is its screen, and its identifier is made once
/// per profile and kept in the profile folder.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    public DesktopDevice(string idFile, int width, int height)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        DeviceUniqueIdentifier = ReadOrMakeId(idFile);
    }

    public int ScreenWidth { get; set; }

    public int ScreenHeight { get; set; }

    public string DeviceUniqueIdentifier { get; }

    public bool ScreenKeptOn { get; private set; }

    // MonoGame's window already holds the screen saver off while it is open.
    public void KeepScreenOn() => ScreenKeptOn = true;

    private static string ReadOrMakeId(string idFile)
    {
        try
        {
            if (File.Exists(idFile))
            {
                string stored = SafeFile.ReadText(idFile, 1024).Trim();
                if (Guid.TryParse(stored, out _))
                    return stored;
            }
            string made = Guid.NewGuid().ToString("N");
            File.WriteAllText(idFile, made);
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Guid.NewGuid().ToString("N"); // a fresh id each run beats not starting
        }
    }
}

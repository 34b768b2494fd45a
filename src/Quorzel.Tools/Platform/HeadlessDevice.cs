/*
 * Answers device queries from values given at construction, and only records a keep-on request as
 * a flag.
 */
namespace WhiskerHeights.Platform;

/// <summary>A phone-shaped screen that is never drawn.</summary>
public sealed class HeadlessDevice(int width = 1080, int height = 1920, string id = "headless") : IDevice
{
    public int ScreenWidth { get; set; } = width;

    public int ScreenHeight { get; set; } = height;

    public string DeviceUniqueIdentifier { get; } = id;

    public bool ScreenKeptOn { get; private set; }

    /// <summary>
    /// Nothing resets the flag, so repeated calls change nothing.
    /// </summary>
    public void KeepScreenOn() => ScreenKeptOn = true;
}

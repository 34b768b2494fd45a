namespace WhiskerHeights.Platform;

/// <summary>The device: screen size in pixels, screen sleep and a stable identifier.</summary>
public interface IDevice
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    string DeviceUniqueIdentifier { get; }

    /// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
    void KeepScreenOn();
}

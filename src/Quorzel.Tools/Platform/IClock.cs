namespace WhiskerHeights.Platform;

/// <summary>The device's local clock. Game code never reads the system clock directly.</summary>
public interface IClock
{
    /// <summary>Local date-time, as the player's device shows it.</summary>
    DateTime Now { get; }

    /// <summary>Offset of local time from UTC now.</summary>
    TimeSpan UtcOffset { get; }

    /// <summary>
    /// The device's time zone. A saved date carries the offset of its own moment, which differs
    /// from today's across a change to or from summer time.
    /// </summary>
    TimeZoneInfo TimeZone => TimeZoneInfo.CreateCustomTimeZone("Device", UtcOffset, "Device", "Device");
}

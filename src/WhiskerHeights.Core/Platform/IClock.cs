namespace WhiskerHeights.Platform;

/// <summary>The device's local clock. Game code never reads the system clock directly.</summary>
public interface IClock
{
    /// <summary>Local date-time, as the player's device shows it.</summary>
    DateTime Now { get; }

    /// <summary>Offset of local time from UTC, written into saved dates.</summary>
    TimeSpan UtcOffset { get; }
}

/*
 * Reads the machine's local time and zone; the offset is computed for the present moment, so it
 * follows daylight saving.
 */
namespace WhiskerHeights.Platform;

public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the one place that reads the real clock
    public DateTime Now => DateTime.Now;

    public TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
#pragma warning restore RS0030
}

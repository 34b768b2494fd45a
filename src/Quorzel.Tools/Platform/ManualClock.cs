namespace WhiskerHeights.Platform;

/// <summary>A clock that only moves when told to; the headless host and tests drive it.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start, TimeSpan? utcOffset = null)
    {
        Now = DateTime.SpecifyKind(start, DateTimeKind.Local);
        UtcOffset = utcOffset ?? TimeSpan.FromHours(7);
    }

    public DateTime Now { get; set; }

    private TimeSpan _utcOffset;

    /// <summary>A fixed offset, unless <see cref="Zone"/> gives one that follows summer time.</summary>
    public TimeSpan UtcOffset
    {
        get => Zone?.GetUtcOffset(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified)) ?? _utcOffset;
        set => _utcOffset = value;
    }

    /// <summary>A zone with summer time, for tests of dates on both sides of a change.</summary>
    public TimeZoneInfo? Zone { get; set; }

    public TimeZoneInfo TimeZone => Zone ?? TimeZoneInfo.CreateCustomTimeZone("Fixed", _utcOffset, "Fixed", "Fixed");

    public void Advance(TimeSpan by) => Now += by;

    public void AdvanceSeconds(double seconds) => Now = Now.AddSeconds(seconds);
}

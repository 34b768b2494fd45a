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

    public TimeSpan UtcOffset { get; set; }

    public void Advance(TimeSpan by) => Now += by;

    public void AdvanceSeconds(double seconds) => Now = Now.AddSeconds(seconds);
}

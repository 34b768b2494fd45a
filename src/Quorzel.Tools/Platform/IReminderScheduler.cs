namespace WhiskerHeights.Platform;

/// <summary>The local-notification scheduler. A reminder scheduled under an id already in use replaces the earlier one.</summary>
public interface IReminderScheduler
{
    void CancelAll();

    void Schedule(Reminder reminder);
}

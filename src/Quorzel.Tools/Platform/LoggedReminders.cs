using System.Globalization;
using System.Text;

namespace WhiskerHeights.Platform;

/// <summary>
/// The desktop's reminders: a closed desktop game cannot remind anyone, so the schedule is kept
/// and written out whole to "reminders.log" in the profile folder after every change, one line
/// per reminder with the time it would fire. The same id replaces the earlier entry.
/// </summary>
public sealed class LoggedReminders(IClock clock, IDataFolder? folder = null, ILog? log = null) : IReminderScheduler
{
    public const string FileName = "reminders.log";

    private readonly SortedDictionary<int, (DateTime Due, Reminder Reminder)> _scheduled = [];

    public IReadOnlyList<Reminder> Scheduled => [.. _scheduled.Values.Select(v => v.Reminder)];

    public void CancelAll()
    {
        _scheduled.Clear();
        Write();
    }

    public void Schedule(Reminder reminder)
    {
        _scheduled[reminder.Id] = (clock.Now.AddSeconds(reminder.DelaySeconds), reminder);
        Write();
    }

    private void Write()
    {
        if (folder == null)
            return;
        var text = new StringBuilder();
        text.Append("# Reminders as scheduled at ").Append(clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (due, r) in _scheduled.Values)
        {
            text.Append(CultureInfo.InvariantCulture, $"id={r.Id} at={due:yyyy-MM-dd HH:mm:ss} in={r.DelaySeconds}s title=\"{r.Title}\" text=\"{r.Text}\"\n");
        }
        try
        {
            Directory.CreateDirectory(folder.PersistentDataPath);
            File.WriteAllText(Path.Combine(folder.PersistentDataPath, FileName), text.ToString());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log?.Warn($"Reminder log cannot be written ({ex.Message})");
        }
    }
}

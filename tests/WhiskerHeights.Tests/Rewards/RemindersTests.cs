/*
 * Checks the delays of the reminders as plain functions of the time of day, then the schedule a
 * launched game leaves in memory and in its log. Delays are in seconds from the start of the game.
 * Each start builds the schedule anew. The last test stores a quit time before the first launch
 * and reads back how the absence was classed.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Rewards;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The reminders scheduled at every start, and the time away read back from the quit time.</summary>
public sealed class RemindersTests
{
    /// <summary>
    /// At 14:20:30 the next ten o'clock is 19:39:30 away, or 70770 seconds. Null means no reminder:
    /// at 9:30 ten is just 30 minutes off, and at 19:05 twenty is 55 minutes off.
    /// </summary>
    [Theory]
    [InlineData(9, 30, 0, null, 37800L)]
    [InlineData(21, 15, 0, 45900L, 81900L)]
    [InlineData(14, 20, 30, 70770L, 20370L)]
    [InlineData(19, 5, 0, 53700L, null)]
    public void MorningAndEveningRemindersFallOnTheNextTenAndTwenty(int h, int m, int s, long? morning, long? evening)
    {
        var now = new DateTime(2026, 3, 2, h, m, s);
        Assert.Equal(morning, ReminderSchedule.Morning(now));
        Assert.Equal(evening, ReminderSchedule.Evening(now));
    }

    /// <summary>
    /// The values are whole hours up to 8 in the morning, none by day, plus the minutes and seconds
    /// past the hour: 22:10 gives 10 hours and 10 minutes, 36600.
    /// </summary>
    [Theory]
    [InlineData(14, 20, 30, 1230L)]
    [InlineData(22, 10, 0, 36600L)]
    [InlineData(3, 0, 0, 18000L)]
    public void ReturnRemindersStartFromABaseInTheDay(int h, int m, int s, long expected)
        => Assert.Equal(expected, ReminderSchedule.Base(new DateTime(2026, 3, 2, h, m, s)));

    [Fact]
    public void EveryStartReplacesTheScheduleAndWritesItToTheProfile()
    {
        var game = new RewardsGame(new DateTime(2026, 3, 2, 14, 20, 30)).Launch();
        var ids = game.Reminders.Scheduled.Select(r => r.Id).ToList();
        Assert.Equal(ids.Distinct().Count(), ids.Count); // id 1 twice: the later replaced the earlier
        Assert.Contains(game.Reminders.Scheduled, r => r.Id == ReminderSchedule.MorningId && r.DelaySeconds == 70770 && r.Title.Length > 0);
        string log = File.ReadAllText(Path.Combine(game.Folder.PersistentDataPath, LoggedReminders.FileName));
        // 14:20:30 plus 20370 seconds is 20:00:00.
        Assert.Contains("id=6 at=2026-03-02 20:00:00", log, StringComparison.Ordinal);

        game.Relaunch(new DateTime(2026, 3, 2, 9, 30, 0));
        // At 9:30 no morning reminder is due, so the one from the earlier start must be gone and
        // not merely left in place.
        Assert.DoesNotContain(game.Reminders.Scheduled, r => r.Id == ReminderSchedule.MorningId);
        Assert.Contains(game.Reminders.Scheduled, r => r.Id == ReminderSchedule.EveningId && r.DelaySeconds == 37800);
    }

    /// <summary>
    /// Measured to 2 March 10:30, the rows are 53 hours, 72 hours and a minute, and 25.5 hours. The
    /// slashed date is read month first; as 3 January it would fall under 72H.
    /// </summary>
    [Theory]
    [InlineData("2026-02-28T05:30:00.0000000", GiftComeBackGametype.ComeBackAfter48H)]
    [InlineData("2026-02-27T10:29:00.0000000", GiftComeBackGametype.ComeBackAfter72H)]
    [InlineData("03/01/2026 09:00:00", GiftComeBackGametype.ComeBackAfter24H)]
    [InlineData("not a date", GiftComeBackGametype.None)]
    [InlineData("", GiftComeBackGametype.None)]
    public void TheTimeAwayIsClassifiedAndAnUnreadableTimeCountsAsNone(string stored, GiftComeBackGametype expected)
    {
        var game = new RewardsGame(new DateTime(2026, 3, 1, 10, 30, 0));
        // Written before Launch, because the time away is worked out as the game starts.
        game.Preferences.SetString(PreferenceKeys.TimeQuitGame, stored);
        game.Clock.Now = new DateTime(2026, 3, 2, 10, 30, 0);
        game.Launch();
        var adapter = game.Game.Find("Rewards").GetComponent<ServicesAdapter>()!;
        Assert.Equal(expected, adapter.giftComeBackGametype);
    }
}

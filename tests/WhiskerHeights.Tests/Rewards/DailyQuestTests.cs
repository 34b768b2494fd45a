/*
 * Drives a launched game through date changes and through a full set of quests. RewardsGame holds
 * the clock: Relaunch starts the game again at a given time, StepSeconds lets time run on, and
 * NewDays counts the days the game has begun. Quest progress is fed through the data object's
 * counters and then claimed through the panel by taps. Login counters serve as a second witness of
 * a new day, since the calendar moves on only after its current day was claimed. Rewards reach the
 * balance some time after the reward panel closes, so balances are read after a wait.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Rewards;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The day's quests in a running game: a new day by the date, progress from the game's counters, claims and the bonus.</summary>
public sealed class DailyQuestTests
{
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 30, 0);

    /// <summary>
    /// Each row gives the launch times and how many new days they add to the first launch's own.
    /// Going forward, back and forward again adds one: Tuesday counts at its first launch, Monday
    /// is earlier than the day already reached, and the second Tuesday launch has the same date as
    /// the first.
    /// </summary>
    public static TheoryData<string, DateTime[], int> DayChanges => new()
    {
        { "23:50 then 00:10", [new(2026, 3, 2, 23, 50, 0), new(2026, 3, 3, 0, 10, 0)], 1 },
        { "Monday 10:30 then Tuesday 10:10", [Monday, new(2026, 3, 3, 10, 10, 0)], 1 },
        { "an hour back", [Monday, Monday.AddHours(-1)], 0 },
        { "forward, back, forward", [Monday, Monday.AddDays(1), Monday, Monday.AddDays(1).AddHours(1)], 1 },
        { "two days later", [Monday, Monday.AddDays(2)], 1 },
    };

    [Theory]
    [MemberData(nameof(DayChanges))]
    public void ANewDayComesWithANewDateOnly(string _, DateTime[] launches, int newDays)
    {
        var game = new RewardsGame(launches[0]).Launch();
        Assert.Equal(1, game.NewDays); // the new game's own
        foreach (var at in launches.Skip(1))
            game.Relaunch(at);
        Assert.Equal(1 + newDays, game.NewDays);
    }

    [Fact]
    public void ClockSetBackKeepsTheDaysInvitationAndCalendar()
    {
        var game = new RewardsGame(Monday).Launch();
        // Claiming day 1 first gives (1, 1), from which a new day would move the calendar to (2,
        // 1). Left unclaimed, the calendar would stand still and the later check would prove
        // nothing.
        game.Data.Calendar.Claim(game.Data.Design, game.Data.Inventory);
        game.Preferences.SetInt(PreferenceKeys.NewInviteFriend, 1);
        var quests = game.Data.ListDailyQuestModel.Select(q => (q.DailyQuestType, q.TargetValue)).ToList();

        // Setting the clock back an hour stays within the same date, so the used invitation, the
        // counters and the quests with their targets must all survive.
        game.Relaunch(Monday.AddHours(-1));
        Assert.True(game.Preferences.HasKey(PreferenceKeys.NewInviteFriend));
        Assert.Equal((1, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));
        Assert.Equal(quests, game.Data.ListDailyQuestModel.Select(q => (q.DailyQuestType, q.TargetValue)));

        // The next date removes the invitation key, which makes the invitation available again,
        // and moves the calendar to day 2 with only day 1 claimed.
        game.Relaunch(Monday.AddDays(1));
        Assert.False(game.Preferences.HasKey(PreferenceKeys.NewInviteFriend));
        Assert.Equal((2, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));
    }

    [Fact]
    public void AGameLeftRunningPastMidnightGetsItsNewDayAndTheCountdownStopsAtZero()
    {
        // Starts 20 seconds before midnight. Settling and tapping use up some of that time, so
        // only the start of the countdown text is fixed.
        var game = new RewardsGame(new DateTime(2026, 3, 2, 23, 59, 40)).Launch();
        game.Unlock(EnableFlag.DailyQuest);
        game.Settle();
        Assert.True(game.Tap("BtnDailyRequest"));
        var panel = Assert.IsType<PanelDailyQuest>(game.UI.PanelDailyQuest);
        Assert.Equal("New quests in " + RewardLook.Clock(DayRollover.SecondsToMidnight(game.Clock.Now)), panel.TextRefresh!.Value);
        Assert.StartsWith("New quests in 00:00:", panel.TextRefresh.Value, StringComparison.Ordinal);
        Assert.Equal(1, game.NewDays);

        // Twenty more seconds carry the clock past midnight with the panel still open. The count
        // goes from 1 to 2 without a relaunch, and the text starts again from just under 24 hours.
        game.Game.StepSeconds(20f);
        Assert.Equal(2, game.NewDays);
        Assert.StartsWith("New quests in 23:59:", panel.TextRefresh.Value, StringComparison.Ordinal);
        // A negative remainder is shown as zero, not as a negative time.
        Assert.Equal("00:00:00", RewardLook.Clock(-3));
    }

    [Fact]
    public void QuestsAdvanceFromTheGamesCountersAndPayADollarEachAndTheBonusOnce()
    {
        var game = new RewardsGame(Monday).Launch();
        var data = game.Data;
        // Five quests that the counters below finish.
        data.ListDailyQuestModel =
        [
            new() { DailyQuestType = DailyQuestType.TYPE4, TargetValue = 50 },
            new() { DailyQuestType = DailyQuestType.TYPE3, TargetValue = 500 },
            new() { DailyQuestType = DailyQuestType.TYPE8, TargetValue = 1 },
            new() { DailyQuestType = DailyQuestType.TYPE1, TargetValue = 2 },
            new() { DailyQuestType = DailyQuestType.TYPE2, TargetValue = 3 },
        ];
        game.Unlock(EnableFlag.DailyQuest);
        data.AddTipTap(40);
        Assert.Equal(40, data.ListDailyQuestModel[0].CurrentValue);
        Assert.False(game.UI.BtnDailyRequest!.Notification!.ActiveSelf);
        // 40 + 20 makes 60 taps, but progress stops at the target of 50. Reaching it is also what
        // lights the notification on the side button.
        data.AddTipTap(20);
        Assert.Equal(50, data.ListDailyQuestModel[0].CurrentValue);
        Assert.True(game.UI.BtnDailyRequest.Notification.ActiveSelf);

        // These calls finish three quests: 500 upgrades, one boost and two prestiges, each exactly
        // at its target.
        data.AddUpgradeCount(500);
        data.AddBoostUsedCount(1);
        data.AddPrestigeCount(1);
        data.AddPrestigeCount(1);
        data.CheckDailyQuest(DailyQuestType.TYPE2, 1); // the tower shown at job 1 is not job 3
        Assert.Equal(0, data.ListDailyQuestModel[4].CurrentValue);
        // The job argument counts from zero, so 2 means job 3. Progress then goes from 0 straight
        // to the target of 3, unlike the quests that add up.
        data.CheckDailyQuest(DailyQuestType.TYPE2, 2);
        Assert.Equal(3, data.ListDailyQuestModel[4].CurrentValue);

        game.Settle();
        Assert.True(game.Tap("BtnDailyRequest"));
        var panel = Assert.IsType<PanelDailyQuest>(game.UI.PanelDailyQuest);
        Assert.Equal("Collect 50 tips", game.Game.ReadText(RewardsGame.In(panel, "Frame/DailyQuestItem0/TextDes")));
        double dollars = data.TotalDollar.value;
        Assert.False(panel.BtnBonus!.Suspend); // five claimable count as five done
        // Each claim hides its own button and pays one dollar, which must be collected before the
        // next tap because the reward panel is open in between.
        for (int i = 0; i < 5; i++)
        {
            Assert.True(game.Tap(RewardsGame.In(panel, $"Frame/DailyQuestItem{i}/BtnClaim")));
            Assert.False(game.Game.IsVisible(RewardsGame.In(panel, $"Frame/DailyQuestItem{i}/BtnClaim")));
            CollectTheReward(game, 1);
        }
        Assert.Equal(dollars + 5, data.TotalDollar.value, 6);
        Assert.False(game.UI.BtnDailyRequest.Notification.ActiveSelf);

        Assert.True(game.Tap(RewardsGame.In(panel, "Frame/BtnBonus")));
        CollectTheReward(game, DailyQuests.BonusDollars);
        // The bonus button still takes a tap after paying, but no reward panel opens. The total of
        // 10 is five quests at one dollar plus a single bonus of 5.
        Assert.True(game.Tap(RewardsGame.In(panel, "Frame/BtnBonus")));
        Assert.False(WhiskerHeights.UI.UiPanels.IsOpen(game.UI.PanelReward));
        Assert.Equal(dollars + 10, data.TotalDollar.value, 6);
        Assert.True(data.CollectDailyQuest);
    }

    /// <summary>The reward panel announces the dollars; Collect sends them flying to the counter.</summary>
    private static void CollectTheReward(RewardsGame game, double dollars)
    {
        var reward = Assert.IsType<PanelReward>(game.UI.PanelReward);
        Assert.True(reward.IsShown);
        Assert.Equal(dollars, reward.Money);
        // Closing the panel starts the payment and the two seconds let it arrive. Callers that
        // compare balances rely on this wait.
        Assert.True(game.Tap(RewardsGame.In(reward, "Frame/btnClose")));
        game.Game.StepSeconds(2f);
    }

    /// <summary>
    /// A stored list is replaced when it has no quests, too few or too many; here 0, 3 and 6 stand
    /// for those cases, and the result has five different types. The relaunch is five minutes later
    /// on the same date, and day 1 was claimed beforehand, so counters still at (1, 1) show that
    /// the redraw did not count as a new day.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void AListAnOlderSaveCannotPlayIsDrawnAgainWithoutANewDay(int count)
    {
        var game = new RewardsGame(Monday).Launch();
        game.Data.Calendar.Claim(game.Data.Design, game.Data.Inventory);
        game.Data.ListDailyQuestModel = [.. Enumerable.Range(0, count).Select(i => new DailyQuestModel { DailyQuestType = DailyQuestType.TYPE4, TargetValue = 50 })];
        game.Relaunch(Monday.AddMinutes(5));

        Assert.Equal(5, game.Data.ListDailyQuestModel.Select(q => q.DailyQuestType).Distinct().Count());
        Assert.Equal((1, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));
        game.Unlock(EnableFlag.DailyQuest);
        game.Settle();
        Assert.True(game.Tap("BtnDailyRequest"));
    }
}

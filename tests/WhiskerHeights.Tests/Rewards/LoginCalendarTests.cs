/*
 * Checks the login calendar both through its panel in a running game and alone on in-memory
 * preferences. CheckLogin is the day reached and CheckLoginDone the last day claimed; a reward
 * waits while the second is lower. A claim raises the second, and a new day raises the first only
 * when nothing is waiting. Both counters live in the preferences, so they carry over a relaunch.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Rewards;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The seven-day calendar behind the side button: one claim per day reached, counters from the preferences.</summary>
public sealed class LoginCalendarTests
{
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 30, 0);

    [Fact]
    public void TheLoginButtonShowsFromTheStoredCountersAndAClaimPaysOnce()
    {
        var game = new RewardsGame(Monday).Launch();
        game.Unlock(EnableFlag.DailyLogin);
        game.Settle();
        Assert.True(game.Game.IsVisible("BtnCheckLogIn"));
        Assert.True(game.UI.BtnCheckLogIn!.Notification!.ActiveSelf);

        Assert.True(game.Tap("BtnCheckLogIn"));
        var panel = Assert.IsType<PanelLoginReward>(game.UI.PanelLoginReward);
        int before = game.Data.Inventory.First(i => i.ID == "BOOSTS_PACK_1").number;
        // The claim pays one boost pack, stores the claimed day and puts out the notification.
        Assert.True(game.Tap(RewardsGame.In(panel, "Frame/BtnClaim")));
        Assert.Equal((1, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));
        Assert.Equal(before + 1, game.Data.Inventory.First(i => i.ID == "BOOSTS_PACK_1").number);
        Assert.Equal(1, game.Preferences.GetInt(ConstantVer2.PP_CHECK_LOGIN_DONE));
        Assert.False(game.UI.BtnCheckLogIn.Notification.ActiveSelf);

        // Nothing waiting: every later tap pays nothing.
        for (int i = 0; i < 3; i++)
            game.Game.Click(RewardsGame.In(panel, "Frame/BtnClaim"));
        // Calls the handler directly, so the guard against a second payment must be in the handler
        // and not just in the button's state.
        panel.OnBtnClaimClick();
        Assert.Equal(before + 1, game.Data.Inventory.First(i => i.ID == "BOOSTS_PACK_1").number);
        Assert.Equal((1, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));
        Assert.True(File.Exists(Path.Combine(game.Folder.PersistentDataPath, "PlayerData.dat")));
    }

    [Fact]
    public void DayTwoPaysItsDollarsAsTheyArriveAndAnUnclaimedDayHoldsTheCalendar()
    {
        var game = new RewardsGame(Monday).Launch();
        // Claims day 1 without the panel, so the first relaunch can reach day 2.
        game.Data.Calendar.Claim(game.Data.Design, game.Data.Inventory);
        game.Relaunch(Monday.AddDays(1));
        game.Relaunch(Monday.AddDays(2)); // day 2 not claimed: still day 2
        Assert.Equal((2, 1), (game.Data.CheckLogin, game.Data.CheckLoginDone));

        game.Unlock(EnableFlag.DailyLogin);
        game.Settle();
        double dollars = game.Data.TotalDollar.value;
        Assert.True(game.Tap("BtnCheckLogIn"));
        Assert.True(game.Tap(RewardsGame.In(game.UI.PanelLoginReward!, "Frame/BtnClaim")));
        // Day 2 pays 5 dollars, which reach the balance only after a delay.
        game.Game.StepSeconds(3f);
        Assert.Equal(dollars + 5, game.Data.TotalDollar.value, 6);
    }

    /// <summary>
    /// The day reached is kept within 1 to 7 and the day claimed within 0 and the day reached, so a
    /// stored 3 and 5 read as 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(99, -4, 7, 0)]
    [InlineData(3, 5, 3, 3)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(7, 7, 7, 7)]
    public void StoredCountersAreClampedAndWaitingMeansFewerClaimedThanReached(int login, int done, int readLogin, int readDone)
    {
        var prefs = new WhiskerHeights.Platform.MemoryPreferences();
        prefs.SetInt(ConstantVer2.PP_CHECK_LOGIN, login);
        prefs.SetInt(ConstantVer2.PP_CHECK_LOGIN_DONE, done);
        var calendar = new LoginCalendar(prefs);
        Assert.Equal((readLogin, readDone), (calendar.CheckLogin, calendar.CheckLoginDone));
        Assert.Equal(readDone < readLogin, calendar.IsWaiting);
        calendar.AdvanceDay();
        // From (3, 3) the calendar moves to day 4. From (1, 0) and (7, 0) it stays because a
        // reward waits, and from (7, 7) because day 7 is the last.
        Assert.Equal(readDone == readLogin && readLogin < 7 ? readLogin + 1 : readLogin, calendar.CheckLogin);
    }
}

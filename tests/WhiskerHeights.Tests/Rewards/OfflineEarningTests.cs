/*
 * Checks the coins credited for time away, first as plain arithmetic and then in a running game.
 * Saving, moving the clock and loading again imitates an absence, as does a pause signal followed
 * by a resume. The credit is made on return, and the offline panel then offers a larger amount for
 * a video or for dollars. NotLoad is raised while a video runs and stops offline earning until the
 * result arrives. Floors keep earning during the tests, so coin balances are compared with a lower
 * bound or a narrow range.
 */
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Rewards;
using WhiskerHeights.Tests.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>Coins for the time away, credited as the game comes back, and the panel that tells of them.</summary>
public sealed class OfflineEarningTests
{
    private const double Rate = 10;

    /// <summary>
    /// Nothing is paid up to 30 seconds. From 31 seconds the share is a fifth and from 600 a tenth,
    /// so at a rate of 10 an absence of 599 seconds pays about 1198 coins and one of 600 about 600.
    /// The long decimals are 0.2 and 0.1 as floats widened to double, which the exact comparison
    /// needs.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 0.20000000298023224 * (31 * Rate))]
    [InlineData(599, 0.20000000298023224 * (599 * Rate))]
    [InlineData(600, 0.10000000149011612 * (600 * Rate))]
    [InlineData(86400, 0.10000000149011612 * (86400 * Rate))]
    [InlineData(3 * 86400, 0.10000000149011612 * (86400 * Rate))] // a day at most
    public void TheAmountIsAFifthOfTheIncomeForShortAbsencesAndATenthFromTenMinutes(double seconds, double coins)
    {
        Assert.Equal(coins, OfflineEarning.Amount(seconds, Rate));
    }

    /// <summary>A running game with two open floors, saved, then started again <paramref name="away"/> seconds later.</summary>
    private static (BoostGame Game, double Rate) ComeBackAfter(double away, int tutorial = 20, double dollars = 0)
    {
        var game = new BoostGame();
        game.Tower.Open(1);
        game.Tower.Open(2);
        game.Data.Tutorial = tutorial;
        game.GiveDollars(dollars);
        // The rate is read before the absence, because the expected credit is worked out from it.
        double rate = game.Data.ResourceCurrentJobPerSecNoNeedDir.value;
        // Save comes before the clock moves and Load after, so the difference between them is the
        // time away.
        game.Data.Save();
        game.Game.Clock!.AdvanceSeconds(away);
        game.Data.Load();
        game.Settle();
        return (game, rate);
    }

    /// <summary>
    /// Gives null when no offline panel has been made, which some tests rely on to show that none
    /// appeared.
    /// </summary>
    private static PanelOfflineReward? Panel(BoostGame game) => game.UI.PanelOfflineReward as PanelOfflineReward;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVideoOfferPaysFiveTimesOnlyForAHouseVideoWatchedToTheEnd(bool watched)
    {
        var (game, _) = ComeBackAfter(3600);
        var panel = Panel(game)!;
        double coins = panel.coin;
        game.Game.Click("BtnVideo");
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        Assert.True(video.Playing);
        // The flag goes up as the video starts, so that time spent in it is not taken for an
        // absence.
        Assert.True(game.Data.NotLoad);

        if (watched)
        {
            // Runs slightly past the full length, since the reward can be collected only for a
            // video watched to its end.
            game.Game.StepSeconds(RewardSettings.Default.HouseVideoSeconds + 0.2f);
            video.Collect();
            game.Settle();
            var reward = Assert.IsType<PanelReward>(game.UI.PanelReward);
            Assert.Equal(coins * 5, reward.coin, 6);
            Assert.False(panel.IsShown);
        }
        else
        {
            video.Skip();
            game.Settle();
            // Skipping pays nothing and leaves the offer open, so the player can still choose
            // another button.
            Assert.True(panel.IsShown);
            Assert.False(game.UI.PanelReward is { IsShown: true });
        }
        // Both endings must lower the flag, or later absences would earn nothing.
        Assert.False(game.Data.NotLoad);
    }

    [Fact]
    public void ComingBackShowsTheTimeTheAmountAndHowItWasWorkedOut()
    {
        // Three days and 3723 seconds make 72 hours plus 1:02:03, shown as 73:02:03. The credit is
        // capped at 24 hours, so the panel explains both the cap and the 10% share.
        var (game, rate) = ComeBackAfter(3 * 86400 + 3723);
        var panel = Panel(game)!;
        double credited = OfflineEarning.Amount(3 * 86400 + 3723, rate);

        Assert.True(panel.IsShown);
        Assert.Equal("Away for 73:02:03", panel.TimeAway!.PlainText);
        Assert.Equal(ToolHelper(credited), panel.Amount!.PlainText);
        Assert.Equal(ToolHelper(credited * 5), panel.LargerAmount!.PlainText);
        Assert.Contains("24:00:00", panel.HowComputed!.PlainText, StringComparison.Ordinal);
        Assert.Contains("10%", panel.HowComputed.PlainText, StringComparison.Ordinal);
        Assert.Contains("24 hours", panel.HowComputed.PlainText, StringComparison.Ordinal);
        Assert.True(game.Coins >= credited);
        Assert.Contains("ShowOfflineProfit", game.Game.Services.Social is WhiskerHeights.Platform.LocalSocialSdk s ? s.AppEvents.Select(e => e.Name) : []);

        game.Game.Click("BtnCollect");
        game.Settle();
        Assert.False(panel.IsShown);
        Assert.Equal([UITYPE.main], game.Stack);
    }

    [Fact]
    public void RestoringTheWindowAfterTwoMinutesShowsWhatTheFloorsEarned()
    {
        var game = new BoostGame();
        game.Tower.Open(1);
        game.Data.Tutorial = 20;
        double rate = game.Data.ResourceCurrentJobPerSecNoNeedDir.value;

        // The pause and resume signals do the work of Save and Load here. 120 seconds fall under
        // the fifth, and an absence below an hour is shown as minutes and seconds.
        game.Tower.Runtime.Signals.Send(new WhiskerHeights.Platform.ApplicationPaused(true));
        game.Game.Clock!.AdvanceSeconds(120);
        game.Tower.Runtime.Signals.Send(new WhiskerHeights.Platform.ApplicationPaused(false));
        game.Settle();

        Assert.True(Panel(game) is { IsShown: true });
        Assert.Equal("Away for 02:00", Panel(game)!.TimeAway!.PlainText);
        Assert.Equal(ToolHelper(OfflineEarning.Amount(120, rate)), Panel(game)!.Amount!.PlainText);
    }

    /// <summary>
    /// The credit is made on loading, apart from the panel, so hiding the panel at these tutorial
    /// steps costs the player nothing.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(1011)]
    public void DuringTheTutorialTheCoinsComeWithoutThePanel(int step)
    {
        var (game, rate) = ComeBackAfter(3600, tutorial: step);

        Assert.Null(Panel(game));
        Assert.True(game.Coins >= OfflineEarning.Amount(3600, rate));
    }

    [Fact]
    public void HalfAMinuteAwayChangesNothingOnScreen()
    {
        var game = new BoostGame();
        game.Tower.Open(1);
        game.Data.Tutorial = 20;
        game.OpenBoosts();
        game.Data.Save();
        // 30 seconds is the longest absence that pays nothing, so no panel comes up and the boosts
        // panel already open is left alone.
        game.Game.Clock!.AdvanceSeconds(30);
        game.Data.Load();
        game.Settle();

        Assert.Null(Panel(game));
        Assert.True(game.Boosts!.IsShown);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheDollarOfferNeedsFiveDollarsAndPaysTenTimesOnce(double dollars, bool offered)
    {
        var (game, rate) = ComeBackAfter(3600, dollars: dollars);
        var panel = Panel(game)!;
        // Read after the return has been credited, so the later difference holds just what the
        // dollar offer paid.
        double coins = game.Coins;
        Assert.Equal(offered, panel.BtnDollar!.Enable);

        game.Game.Click("BtnDollar");
        // The second click must neither take dollars nor pay again. With 5 dollars the balance
        // ends at 0; with 4 the button is disabled and they stay.
        game.Game.Click("BtnDollar");
        game.Settle();
        // Closing the reward panel releases the coins, and the longer settle lets them arrive.
        if (game.UI.PanelReward is PanelReward { IsShown: true })
            game.Game.Click("btnClose");
        game.Settle(2f);

        double credited = OfflineEarning.Amount(3600, rate);
        Assert.Equal(offered ? 0 : 4, game.Dollars);
        double expected = offered ? 10 * credited : 0;
        Assert.InRange(game.Coins - coins, expected, expected + 1); // the floors may pay a cycle meanwhile
    }

    [Fact]
    public void AVideoRewardShownBeforeTheOfflinePanelHidesLeavesTheBackKeyWorking()
    {
        var (game, rate) = ComeBackAfter(3600);
        double coins = game.Coins;

        Panel(game)!.FinishAds(true); // the reward comes up first, then this panel goes
        game.Settle();
        // The offline panel must take itself off the stack even though the reward lies above it. A
        // leftover entry would catch the back key later.
        Assert.Equal([UITYPE.main, UITYPE.PanelReward], game.Stack);

        game.Game.PressBack();
        game.Settle(2f);
        Assert.Equal([UITYPE.main], game.Stack);
        Assert.InRange(game.Coins - coins, 5 * OfflineEarning.Amount(3600, rate), (5 * OfflineEarning.Amount(3600, rate)) + 1);
        // With only the main screen left, back opens the quit panel, which shows the stack is in
        // order.
        game.Game.PressBack();
        game.Settle();
        Assert.True(game.UI.PanelQuit is { IsShown: true });
    }

    [Fact]
    public void TheVideoOfferWithNoVideoSaysSoAndLeavesThePanelAsItWas()
    {
        var (game, _) = ComeBackAfter(3600);
        game.NoVideos();

        game.Game.Click("BtnVideo");
        game.Settle();

        Assert.True(game.UI.PanelNoAds is { IsShown: true });
        Assert.True(Panel(game)!.IsShown);
        // A video that never started must not leave the flag up, as the next absence would then
        // earn nothing.
        Assert.False(game.Data.NotLoad);
    }

    [Fact]
    public void TimeSpentOnAVideoEarnsNothingUntilItsResultArrives()
    {
        var game = new BoostGame();
        game.Tower.Open(1);
        game.Data.NotLoad = true; // a video started and sent the game to the background

        // Asking for the earning while the flag is up gives 0 and does not lower the flag.
        Assert.Equal(0, game.Data.CalcOfflineEarning(3600));
        Assert.True(game.Data.NotLoad);

        var (back, _) = ComeBackAfter(3600);
        back.Data.NotLoad = true;
        // A result without a reward lowers the flag as well, so the same hour now earns coins.
        Panel(back)!.FinishAds(false); // the video ended without a reward
        Assert.False(back.Data.NotLoad);
        Assert.True(back.Data.CalcOfflineEarning(3600) > 0);
    }

    /// <summary>
    /// The class name is written in full because this method has the same name and would hide it.
    /// Using the game's own format lets the tests compare panel texts exactly.
    /// </summary>
    private static string ToolHelper(double amount) => WhiskerHeights.Economy.ToolHelper.FormatDouble(amount);
}

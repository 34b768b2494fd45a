/*
 * Checks the two balances of DataManager, coins and dollars, through AddTotalResource and
 * AddTotalDollar. One signed amount both earns and spends, and its sign decides which statistic
 * grows and whether a sound plays. The tests start from a new game, make a single change in most
 * cases, and compare the balance, the statistics, the signals, the sounds and the logged events.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Tests.Economy;

public class CurrencyTests
{
    [Fact]
    public void SpendingBelowZeroIsRecordedAndPlaysTheCoinSound()
    {
        var game = new EconomyGame().WithNewGame();
        var m = game.Manager;
        // Set directly, so the 40 coins raise no signal and enter no statistic before the spend
        // under test.
        m.TotalResource.value = 40;
        var shown = game.Record<TotalResourceChanged>();

        m.AddTotalResource(-50, true);

        Assert.Equal(-10, m.TotalResource.value);
        // The whole 50 counts as spent, as a positive number, although the balance held just 40.
        Assert.Equal((50.0, 50.0), (m.TotalGameStatics.CoinSpendCount, m.CurrentGameStatics.CoinSpendCount));
        Assert.Equal(["sound 10 @1"], game.Audio.Calls);
        Assert.Equal([new TotalResourceChanged(-10)], shown);
    }

    [Fact]
    public void SilentSpendPlaysNothing()
    {
        var game = new EconomyGame().WithNewGame();

        game.Manager.AddTotalResource(-5, false);

        Assert.Empty(game.Audio.Calls);
    }

    [Fact]
    public void EarningNothingStillRefreshesPricesThenTheTopBar()
    {
        var game = new EconomyGame().WithNewGame();
        // Both listeners write to one list, which is what makes the order between two different
        // signals visible.
        var order = new List<string>();
        game.Runtime.Signals.Listen((ref UpgradeItemsRefreshRequested _) => order.Add("prices"));
        game.Runtime.Signals.Listen((ref TotalResourceChanged _) => order.Add("top bar"));

        game.Manager.AddTotalResource(0, true);

        Assert.Equal(["prices", "top bar"], order);
        Assert.Equal(0, game.Manager.TotalGameStatics.CoinCount);
    }

    [Fact]
    public void EarningCountsInBothStatistics()
    {
        var m = new EconomyGame().WithNewGame().Manager;

        m.AddTotalResource(12.5, true);
        m.AddTotalResource(0.25, true);

        // 12.5 and 0.25 are exact in binary, so the sums can be compared without a tolerance.
        Assert.Equal(12.75, m.TotalResource.value);
        Assert.Equal((12.75, 12.75), (m.TotalGameStatics.CoinCount, m.CurrentGameStatics.CoinCount));
    }

    /// <summary>
    /// The balance keeps the fraction while the statistics count whole dollars, cut towards zero:
    /// 2.9 counts as 2 bought and −3.5 as 3 spent. The sign also picks the parameter name, Source
    /// for income and Sink for spending.
    /// </summary>
    [Theory]
    [InlineData(5.0, false, null, 5, 0)]
    [InlineData(5.0, true, "Source", 5, 0)]
    [InlineData(2.9, false, null, 2, 0)]
    [InlineData(-3.5, false, "Sink", 0, 3)]
    public void DollarsAreCountedAndLoggedAsASourceOrASink(double amount, bool logged, string? parameter, int bought, int spent)
    {
        var game = new EconomyGame().WithNewGame();

        game.Manager.AddTotalDollar(amount, logged);

        Assert.Equal(amount, game.Manager.TotalDollar.value);
        Assert.Equal((bought, spent), (game.Manager.TotalGameStatics.DollarBought, game.Manager.TotalGameStatics.DollarSpend));
        Assert.Equal((bought, spent), (game.Manager.CurrentGameStatics.DollarBought, game.Manager.CurrentGameStatics.DollarSpend));
        // Single throws unless an event carries exactly one parameter, so an extra one fails the
        // test as well.
        var events = game.Analytics.Events.Select(e => (e.Name, e.Parameters.Single().Name, e.Parameters.Single().Value));
        if (parameter == null)
        {
            Assert.Empty(events);
            Assert.Empty(game.Social.AppEvents);
        }
        else
        {
            // The logged amount keeps its sign and uses a decimal point whatever the machine's
            // culture, for example "-3.5" for the sink.
            Assert.Equal([("UsingSuperMoney", parameter, amount.ToString(System.Globalization.CultureInfo.InvariantCulture))], events);
            var appEvent = Assert.Single(game.Social.AppEvents);
            Assert.Equal(("UsingSuperMoney", (double?)null, parameter), (appEvent.Name, appEvent.Value, appEvent.Parameters.Single().Name));
        }
    }

    [Fact]
    public void SpendingDollarsPlaysTheDollarSound()
    {
        var game = new EconomyGame().WithNewGame();
        var shown = game.Record<TotalDollarChanged>();

        game.Manager.AddTotalDollar(-1, false);

        Assert.Equal(["sound 11 @1"], game.Audio.Calls);
        Assert.Equal([new TotalDollarChanged(-1)], shown);
    }

    /// <summary>
    /// Two games live side by side in one process, so a sound sent through shared static state
    /// would show up in the wrong one.
    /// </summary>
    [Fact]
    public void SpendingSoundPlaysInTheSpendersOwnGame()
    {
        var first = new EconomyGame().WithNewGame();
        var second = new EconomyGame().WithNewGame();

        first.Manager.AddTotalResource(-5, true);

        Assert.Equal(["sound 10 @1"], first.Audio.Calls);
        Assert.Empty(second.Audio.Calls);
    }

    [Fact]
    public void BalancesExistBeforeAnyGameIsLoaded()
    {
        // WithNewGame is left out on purpose here: the balances must already be there, typed and
        // at zero, when the manager has just been made.
        var m = new EconomyGame().Manager;

        Assert.Equal((CURRENCY_TYPE.coin, 0.0), (m.TotalResource.Type, m.TotalResource.value));
        Assert.Equal((CURRENCY_TYPE.dollar, 0.0), (m.TotalDollar.Type, m.TotalDollar.value));
    }
}

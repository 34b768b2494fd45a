/*
 * Tests the income meter, which turns running coin totals into a rate and a per-minute history.
 * The first tests feed it samples or lists directly; the last runs a whole game and follows the
 * history into the preferences.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Economy;

/// <summary>Coins a second: measured, kept a minute at a time, shown in the top bar and the statistics.</summary>
public sealed class IncomeMeterTests
{
    [Fact]
    public void TheRateIsTheLastMinutesEarningsAndEachMinuteJoinsTheHistory()
    {
        var meter = new SceneObject(new GameRuntime(GameServices.ForTests()), "Meter").AddComponent<IncomeMeter>();
        // Sample takes the total so far, not the gain: 300 coins over 60 seconds give 5, and the
        // sample at second 60 closes the first minute.
        for (int s = 0; s <= 60; s++)
            meter.Sample(s * 5.0); // five coins a second
        Assert.Equal(5, meter.PerSecond, 6);
        Assert.Equal([5f], meter.History);

        meter.Sample(0); // a new game: the count starts over, no negative rate
        Assert.Equal(0, meter.PerSecond);
    }

    [Fact]
    public void AFullHistoryMergesItsOldestMinutesInsteadOfForgettingTheStart()
    {
        var history = Enumerable.Repeat(1f, IncomeMeter.MaxHistory).ToList();
        history[0] = 9f;
        IncomeMeter.Add(history, 2f);
        Assert.True(history.Count <= IncomeMeter.MaxHistory);
        // (9 + 1) / 2 = 5: a merged entry is the average, so it still reads as a rate.
        Assert.Equal(5f, history[0]); // the first two minutes, merged
        Assert.Equal(2f, history[^1]);
    }

    /// <summary>
    /// Unparsable, negative and NaN entries are dropped one by one, and reading goes on to 4e2,
    /// which is 400.
    /// </summary>
    [Fact]
    public void AKeptHistoryIsReadBackAndNonsenseInItIsSkipped()
    {
        var history = new List<float>();
        IncomeMeter.Read("1.5 x 2 -3 NaN 4e2", history);
        Assert.Equal([1.5f, 2f, 400f], history);
    }

    [Fact]
    public void TheTopBarShowsCoinsASecondAndTheStatisticsPlotTheMinutes()
    {
        var game = new TowerGame();
        var meter = IncomeMeter.Of(game.Runtime);
        game.Open(1);
        for (int m = 0; m < 3; m++)
        {
            game.GiveCoins(600); // ten coins a second, earned
            game.Game.StepSeconds(60f);
        }

        Assert.InRange(meter.PerSecond, 8, 12);
        Assert.StartsWith("+1", game.Game.ReadText("IncomeRate"));
        Assert.EndsWith("/s", game.Game.ReadText("IncomeRate"));
        Assert.True(meter.History.Count >= 2);

        // SaveStarting makes the meter write its history, so it has to be sent before the
        // preference is read.
        game.Runtime.Signals.Send(new WhiskerHeights.Economy.Signals.SaveStarting());
        var kept = new List<float>();
        IncomeMeter.Read(game.Runtime.Services.Preferences.GetString(IncomeMeter.HistoryPref), kept);
        Assert.Equal(meter.History, kept);
    }
}

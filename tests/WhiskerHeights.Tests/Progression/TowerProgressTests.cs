/*
 * Checks the tower rules directly on a new game's DataManager, with no scene or buttons. A tower
 * goes from Locked through a countdown in seconds to Waiting and then Claimed, and the tests
 * either walk that path with StartUnlocking, Finish and Claim or write a status straight into
 * ListTowerStatus. Rows count from 0 here, and the status list has one entry for each design row.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Tests.Economy;

namespace WhiskerHeights.Tests.Progression;

/// <summary>Tower statuses one per design row, the finishes, the claim and the buffs.</summary>
public sealed class TowerProgressTests
{
    private static DataManager NewGame() => new EconomyGame().WithNewGame().Manager;

    /// <summary>
    /// 1799 - 1800 falls below zero and becomes Waiting rather than a negative countdown, while
    /// 3600 leaves 1800. Both count as a successful shortening.
    /// </summary>
    [Theory]
    [InlineData(1799, TowerStatus.Waiting)]
    [InlineData(3600, 1800)]
    public void AVideoTakesHalfAnHourOrFinishes(int left, int after)
    {
        var m = NewGame();
        m.ListTowerStatus[1] = left;

        Assert.True(m.Towers.ShortenByVideo(1));
        Assert.Equal(after, m.ListTowerStatus[1]);
    }

    /// <summary>
    /// The price is whole blocks of 300 s: 1500 gives 5 and 299 gives 0. A locked tower also costs
    /// 0 but is not free to finish, so a zero price alone must not be read as free.
    /// </summary>
    [Theory]
    [InlineData(1500, 5, false)]
    [InlineData(299, 0, true)]
    [InlineData(TowerStatus.Locked, 0, false)]
    public void DollarsFinishOnePerFiveMinutesAndTheLastFiveAreFree(int left, int price, bool free)
    {
        Assert.Equal(price, TowerStatus.FinishPrice(left));
        Assert.Equal(free, TowerStatus.IsFreeToFinish(left));
    }

    [Fact]
    public void TheLastTowerIsAtTheLastRow()
    {
        var m = NewGame();
        int last = m.Towers.Count - 1;
        Assert.Equal(m.Design.ListTowerData.Count, m.ListTowerStatus.Count);

        Assert.Equal(m.Design.ListTowerData[last].TowerID, m.Towers.StartUnlocking(last));
        Assert.True(m.Towers.Finish(last));
        Assert.NotNull(m.Towers.Claim(last));
        Assert.Equal(TowerStatus.Claimed, m.ListTowerStatus[last]);
        // Even at level 99 there is no row after the last one, so nothing starts and the result is
        // 0.
        Assert.Equal(0, m.Towers.StartNextAfter(last, 99));
        Assert.Equal(last, m.Towers.SelectedRow());
    }

    [Fact]
    public void ATowerIsClaimedOnceAndLateFinishesChangeNothing()
    {
        var m = NewGame();
        m.Towers.StartUnlocking(1);
        Assert.True(m.Towers.Finish(1));

        Assert.NotNull(m.Towers.Claim(1));
        Assert.Null(m.Towers.Claim(1));
        Assert.False(m.Towers.ShortenByVideo(1));
        Assert.False(m.Towers.Finish(1));
        Assert.Equal(TowerStatus.Claimed, m.ListTowerStatus[1]);
        // Locked and counting-down towers cannot be claimed either.
        Assert.Null(m.Towers.Claim(2));
        m.Towers.StartUnlocking(2);
        Assert.Null(m.Towers.Claim(2));
    }

    /// <summary>
    /// A design time of 0 skips the countdown: StartUnlocking leaves the tower Waiting, with no
    /// tick needed.
    /// </summary>
    [Fact]
    public void ATowerOfNoSecondsIsReadyAtOnce()
    {
        var m = NewGame();
        m.Design.ListTowerData[1].TimeUnlockSeconds = 0;

        m.Towers.StartUnlocking(1);

        Assert.Equal(TowerStatus.Waiting, m.ListTowerStatus[1]);
        Assert.Equal(1, m.Towers.FirstWaiting());
    }

    [Fact]
    public void ClaimedBuffsApplyAtOnceAndTheBestDoubleTipCounts()
    {
        var m = NewGame();
        var rows = m.Design.ListTowerData;
        rows[1].BuffProfit = 0.1f;
        rows[2].BuffProfit = 0.2f;
        rows[1].BuffReduceUpgradeCost = 0.9f;
        rows[2].BuffReduceUpgradeCost = 0f;
        rows[1].BuffPercentDoubleTip = 0.15f;
        rows[2].BuffPercentDoubleTip = 0f;
        // Runs after the rows are changed, so the claims below add to the default buffs.
        m.ResetTowerBonusBuff();
        Assert.Equal(TowerProgress.DefaultDoubleTipChance, m.TowerBuffPercentDoubleTip);

        foreach (int row in new[] { 1, 2 })
        {
            m.ListTowerStatus[row] = TowerStatus.Waiting;
            m.Towers.Claim(row);
        }

        // Profit adds up: 1 + 0.1 + 0.2 = 1.3. A cost buff of 0 leaves the 0.9 of the other row
        // alone, and the double tip chance is the highest one, 0.15, not a sum.
        Assert.Equal(1.3f, m.TowerBuffProfit, 5);
        Assert.Equal(0.9f, m.TowerBuffReduceUpgradeCost, 5);
        Assert.Equal(0.15f, m.TowerBuffPercentDoubleTip, 5);
    }

    /// <summary>
    /// The roll is compared with the chance in hundredths: at 0.2 the rolls below 20 double the
    /// tip, so 19 does and 20 does not.
    /// </summary>
    [Theory]
    [InlineData(0, TowerProgress.DefaultDoubleTipChance, true)]
    [InlineData(1, TowerProgress.DefaultDoubleTipChance, false)]
    [InlineData(19, 0.2f, true)]
    [InlineData(20, 0.2f, false)]
    public void TheDoubleTipChanceIsAFractionOfTheRolls(int roll, float chance, bool doubled)
        => Assert.Equal(doubled, TowerProgress.RollsDoubleTip(roll, chance));

    /// <summary>
    /// A countdown wins over a claimed tower, and with neither the list opens on row 0.
    /// </summary>
    [Fact]
    public void TheListOpensOnTheHighestTowerUnderWayElseTheLastClaimed()
    {
        var m = NewGame();
        Assert.Equal(0, m.Towers.SelectedRow());
        m.ListTowerStatus[1] = TowerStatus.Claimed;
        Assert.Equal(1, m.Towers.SelectedRow());
        m.ListTowerStatus[2] = 500;
        Assert.Equal(2, m.Towers.SelectedRow());
    }
}

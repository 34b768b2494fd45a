/*
 * Tests the manager's formulas for milestones, prices, income rate, talents and advisors. Each
 * test sets performers or levels on a manager and compares the computed value, mostly against
 * worked numbers. Floor numbers come in two forms: 1 to 10 within a house, and a running number
 * across jobs, where job 1 begins at 11.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Tests.Economy;

public class ManagerFormulaTests
{
    /// <summary>
    /// The weakest floor decides: level = lowest count / 25, rounded down, and the factor is 2 to
    /// that level. With 49 the level is 1 and the factor 2; with 75 it is 3 and 8. One empty floor
    /// holds the whole tower at 0. A refresh is requested once for each level gained.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 60, 60, 60, 60, 60, 60, 60, 60, 49 }, 1, 2f)]
    [InlineData(new[] { 75, 75, 75, 75, 75, 75, 75, 75, 75, 75 }, 3, 8f)]
    [InlineData(new[] { 100, 100, 100, 100, 100, 100, 100, 100, 100, 0 }, 0, 1f)]
    [InlineData(new[] { 24, 200, 200, 200, 200, 200, 200, 200, 200, 200 }, 0, 1f)]
    public void TowerMilestoneDoublesWhileEveryFloorHasEnough(int[] performers, int level, float factor)
    {
        var game = new EconomyGame().WithNewGame(performers);
        var refreshes = game.Record<FloorUpgradeItemsRefreshRequested>();

        game.Manager.SetBoostTotalMileStone();

        Assert.Equal((level, factor), (game.Manager.BoostTotalMileStoneLevel, game.Manager.BoostTotalMileStoneValue));
        Assert.Equal(level, refreshes.Count);
    }

    /// <summary>
    /// 3,200 / 25 is level 128, and 2 to the 128th is already beyond float, so the factor stops at
    /// HighestDoubling while the level goes on. For int.MaxValue the level is 85,899,345, and the
    /// next milestone, 85,899,346 * 25 = 2,147,483,650, no longer fits an int.
    /// </summary>
    [Theory]
    [InlineData(3_200)]
    [InlineData(int.MaxValue)]
    public void TowerMilestoneOfHugeCountsIsWorkedOutAtOnceAndStaysFinite(int performers)
    {
        var game = new EconomyGame().WithNewGame(Enumerable.Repeat(performers, 10).ToArray());

        game.Manager.SetBoostTotalMileStone();

        Assert.Equal(performers / 25, game.Manager.BoostTotalMileStoneLevel);
        Assert.Equal(MathF.ScaleB(1f, Milestones.HighestDoubling), game.Manager.BoostTotalMileStoneValue);
        Assert.True(game.Manager.GetNextBoostTotalMileStone().KeyInt() > 0); // no wrap past the integer limit
    }

    [Fact]
    public void TowerMilestoneWithoutFloorsStaysNeutral()
    {
        var game = new EconomyGame();
        // A stale level, to show that the calculation resets it even when there is no floor to
        // look at.
        game.Manager.BoostTotalMileStoneLevel = 4;

        game.Manager.SetBoostTotalMileStone();

        Assert.Equal((0, 1f), (game.Manager.BoostTotalMileStoneLevel, game.Manager.BoostTotalMileStoneValue));
    }

    /// <summary>
    /// The next milestone lies strictly above the count: at exactly 25 performers it is already 50.
    /// </summary>
    [Theory]
    [InlineData(0, "25")]
    [InlineData(24, "25")]
    [InlineData(25, "50")]
    [InlineData(26, "50")]
    public void NextFloorMilestoneIsTheNextMultipleOf25(int performers, string key)
    {
        var pair = new EconomyGame().Manager.GetNextBoostMileStoneKeyValue(1, performers);

        Assert.Equal((key, "2"), (pair.Key, pair.Value));
    }

    /// <summary>
    /// The key is (level + 1) * 25, so level 3 leads to 100.
    /// </summary>
    [Theory]
    [InlineData(0, "25")]
    [InlineData(1, "50")]
    [InlineData(3, "100")]
    public void NextTowerMilestoneFollowsTheLevel(int level, string key)
    {
        var game = new EconomyGame();
        game.Manager.BoostTotalMileStoneLevel = level;

        Assert.Equal(key, game.Manager.GetNextBoostTotalMileStone().Key);
    }

    [Fact]
    public void DirectorAndMakeUpPricesFollowTheFloorsCurrentLevel()
    {
        var game = new EconomyGame().WithNewGame();
        var m = game.Manager;
        Assert.Equal(1500, m.GetCostUPgradeDirector(1));
        Assert.Equal(m.GetCostUPgradeDirector(4), m.GetCostUnLockDirector(4));

        m.CurrentJob = 1;
        m.currentHouses.Add(HouseModel.CreateClosed(1));
        m.SetUpCurrentHouse(m.GetHouseModel(1)!);
        // Floor 2 of job 1 is floor 12 in total: the view is looked up by the first number and the
        // price below by the second. The level already held contributes the factor 200.
        m.GetFloorData(2).FloorModel.BoostMakeUpLevel = 1;

        Assert.Equal(1e11 * 1000 * 200, m.GetCostUPgradeMakeUp(12));
    }

    [Fact]
    public void RateWithoutPerformersIsTheFirstFloorsBaseOutput()
    {
        var game = new EconomyGame().WithNewGame();

        Assert.Equal(game.Manager.ListCurrentFloors[0].FloorBase.LikePerSec, game.Manager.ResourceCurrentJobPerSecNoNeedDir.value);
    }

    /// <summary>
    /// Floor 1 has no director and floor 2 has one, yet both count, and the eight empty floors add
    /// nothing. The getter refills one object, so a caller that needs an old rate must copy its
    /// value.
    /// </summary>
    [Fact]
    public void RateSumsOpenFloorsWithOrWithoutDirectorIntoOneObject()
    {
        var game = new EconomyGame().WithNewGame(5, 2);
        var m = game.Manager;
        m.ListCurrentFloors[1].FloorModel.BoostDirectorLevel = 3;
        var first = m.ListCurrentFloors[0];
        var second = m.ListCurrentFloors[1];
        var rate = m.ResourceCurrentJobPerSecNoNeedDir;

        double expected = first.LikePerSpawn / first.TimeSpawnLike + second.LikePerSpawn / second.TimeSpawnLike;

        Assert.Equal(expected, rate.value, 9);
        Assert.Same(rate, m.ResourceCurrentJobPerSecNoNeedDir);
    }

    /// <summary>
    /// The bonuses add up rather than compound: two levels of profit give 1 + 2 * 0.2 = 1.4, not
    /// 1.2 * 1.2 = 1.44. The cost factor falls instead, to 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 1f, 1f, 1f)]
    [InlineData(2, 1.2f, 1.4f, 0.8f, 1.2f, 1.4f)]
    public void TalentAndPrestigeValuesGrowWithTheirLevels(int level, float subscribers, float profit, float cost, float team, float prestige)
    {
        var m = new EconomyGame().Manager;
        m.TalentSubcribeBonusLevel = m.TalentProfitLevel = m.TalentUpgradeCostLevel = m.TalentEkipBuffLevel = level;
        m.BoostPrestigeLevel = level;

        Assert.Equal(subscribers, m.TalentSubcribeBonusValue, 5);
        Assert.Equal(profit, m.TalentProfitValue, 5);
        Assert.Equal(cost, m.TalentUpgradeCostValue, 5);
        Assert.Equal(team, m.TalentEkipBuffValue, 5);
        Assert.Equal(prestige, m.GetBoostPrestigeValue(), 5);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(4, 1200)]
    [InlineData(5, 0)]
    public void AdvisorPriceComesFromTheDesignTable(int level, int price)
        => Assert.Equal(price, new EconomyGame().Manager.GetCostBuyAdvisor(level));

    [Fact]
    public void AdvisorPairIsTheLiveStateOfTheCurrentJob()
    {
        var m = new EconomyGame().WithNewGame().Manager;
        m.CurrentJob = 3;

        var pair = m.GetBoostAdvisorLevel(7)!;

        Assert.Same(m.ListBoostAdvisorLevel[3].ListDefaultValue[6], pair);
        // Job 4's entry now sits at index 3. The null result shows that the lookup matches the
        // entry's Level to the job and does not use the position.
        m.ListBoostAdvisorLevel.RemoveAt(3);
        Assert.Null(m.GetBoostAdvisorLevel(7));
    }
}

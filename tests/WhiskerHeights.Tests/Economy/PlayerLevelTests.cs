/*
 * Tests subscriber thresholds, the player level and the subscribers earned by prestige. The
 * manager gets the coefficients from EconomyGame.Plain, so the expected numbers do not depend on
 * the authored data. CheckCurrentLevel compares the subscriber total with the thresholds, stores
 * the new level and returns the change, which also moves the talent points.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class PlayerLevelTests
{
    private static DataManager Manager() => new EconomyGame(EconomyGame.Plain()).Manager;

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 46)]
    [InlineData(3, 104)]
    public void SubscribersToNextLevelAddACubicTerm(int level, int subscribers)
        => Assert.Equal(subscribers, Manager().GetSubCribeToNextLevel(level));

    [Theory]
    [InlineData(1, 26)]
    [InlineData(2, 64)]
    public void BaseOnLevelUsesTheCurrentLevelInItsCubicTerm(int level, int subscribers)
    {
        var m = Manager();
        m.CurrentLevel = level;

        Assert.Equal(subscribers, m.CountSubcribeBaseOnLevel(level));
    }

    /// <summary>
    /// Sums the steps tested above: 20 + 46 = 66 for level 2, and nothing for level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    [InlineData(2, 66)]
    public void TotalToNextLevelSumsTheSteps(int level, int total)
        => Assert.Equal(total, Manager().GetTotalSubCribeToNextLevel(level));

    /// <summary>
    /// The pairs sit on both sides of each threshold: 20, 72 and 194. These are not the totals
    /// above, since 71 subscribers exceed 66 and still mean level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(71, 2)]
    [InlineData(72, 3)]
    [InlineData(193, 3)]
    [InlineData(194, 4)]
    public void LevelFollowsTheSubscribers(int subscribers, int level)
    {
        var m = Manager();
        m.AddTotalSubcribe(subscribers);

        m.CheckCurrentLevel();

        Assert.Equal(level, m.CurrentLevel);
    }

    [Fact]
    public void LevelsGainedGiveTwoTalentPointsEachAndLevelsLostTakeThem()
    {
        var m = Manager();
        m.AddTotalSubcribe(100);

        Assert.Equal(2, m.CheckCurrentLevel());
        Assert.Equal(4, m.CurrentTalentPoint);

        // A higher base raises the thresholds, so the same 100 subscribers now reach only level 2.
        // One level is lost and two of the four points go with it.
        m.FunctionParameter.BaseLevel = 40;
        Assert.Equal(-1, m.CheckCurrentLevel());
        Assert.Equal(2, m.CurrentTalentPoint);
    }

    [Fact]
    public void CoefficientsHandedOverLaterDecideTheNextLevelCheck()
    {
        var m = Manager();
        m.AddTotalSubcribe(100);
        Assert.Equal(2, m.CheckCurrentLevel());

        m.FunctionParameter = EconomyGame.Plain(p => p.BaseLevel = 40);

        Assert.Equal(-1, m.CheckCurrentLevel());
        Assert.Equal(2, m.CurrentLevel);
    }

    /// <summary>
    /// No int is greater than int.MaxValue, so a search comparing int thresholds with this count
    /// could run on without end.
    /// </summary>
    [Fact]
    public void HugeSubscriberCountsEndTheLevelSearch()
    {
        var m = Manager();
        m.FunctionParameter.BaseLevel3 = 5;
        m.AddTotalSubcribe(int.MaxValue);

        m.CheckCurrentLevel();

        Assert.InRange(m.CurrentLevel, 20, 400);
    }

    [Fact]
    public void SubscribersAreCountedInBothStatistics()
    {
        var m = Manager();

        m.AddTotalSubcribe(12);

        Assert.Equal((12, 12.0, 12.0), (m.TotalSubcribe, m.TotalGameStatics.SubcribeCount, m.CurrentGameStatics.SubcribeCount));
    }

    /// <summary>
    /// A floor weighs n * (n + 1) / 2, where n is its number across jobs, job * 10 + type. Floor 10
    /// weighs 55; the first floor of job 1 is number 11 and weighs 66, so 3 performers give 198.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 10)]
    [InlineData(1, 1, 3, 198)]
    [InlineData(0, 10, 1, 55)]
    public void PrestigeSubscribersWeighFloorsByPosition(int job, int type, int performers, int subscribers)
    {
        var m = Manager();
        var house = new HouseModel { Job = job };
        house.ListFloor.Add(new FloorModel(type, job) { CurrentNumber = performers });
        m.currentHouses = [house];

        Assert.Equal(subscribers, m.CountSubscribeAllFloor());
    }

    [Fact]
    public void PrestigeSubscribersCoverEveryJob()
    {
        var m = Manager();
        var first = HouseModel.CreateClosed(0);
        var second = HouseModel.CreateClosed(1);
        first.ListFloor[0].CurrentNumber = 10;
        second.ListFloor[0].CurrentNumber = 3;
        m.currentHouses = [first, second];

        // 10 * 1 from job 0 plus 3 * 66 from job 1.
        Assert.Equal(208, m.CountSubscribeAllFloor());
    }
}

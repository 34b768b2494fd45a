/*
 * Checks the FloorData formulas for boost factors, payout per cycle, upgrade price and affordable
 * count. Tests start a new game on neutral coefficients, set levels on the manager or on a floor's
 * FloorModel, then read the computed property, which has to reflect the new state. The price tests
 * also overwrite BaseCost with a round number, and with the neutral growth of 2 each further
 * performer costs twice the one before.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class FloorFormulaTests
{
    private static FloorData FirstFloor(EconomyGame game, int performers = 0)
    {
        var floor = game.Manager.ListCurrentFloors[0];
        floor.FloorModel.CurrentNumber = performers;
        return floor;
    }

    private static EconomyGame NewGame() => new EconomyGame(EconomyGame.Plain()).WithNewGame();

    /// <summary>
    /// Below 25 the factor is 1. From 25 up the rows fit 2 × the performers divided by 25 and
    /// rounded up: 25 gives 2, 26 and 50 give 4, 51 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(24, 1f)]
    [InlineData(25, 2f)]
    [InlineData(26, 4f)]
    [InlineData(50, 4f)]
    [InlineData(51, 6f)]
    public void MilestoneFactorGrowsByTwoPerStepOf25(int performers, float factor)
        => Assert.Equal(factor, FirstFloor(NewGame(), performers).BoostMileStoneValue);

    /// <summary>
    /// The factor is 1.1 to the power of level - 1, with level 0 treated like level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(2, 1.1f)]
    [InlineData(3, 1.21f)]
    public void ManagerFactorStartsAtTheSecondLevel(int level, float factor)
    {
        var floor = FirstFloor(NewGame());
        floor.FloorModel.BoostManagerLevel = level;

        Assert.Equal(factor, floor.BoostManagerValue, 5);
    }

    /// <summary>
    /// From level 2 the factor is 0.8 to the power of the level, so level 1 brings nothing and
    /// level 2 gives 0.64 at once. Team talent 2 takes off another tenth: 0.64 × 0.9 = 0.576.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(1, 0, 1f)]
    [InlineData(2, 0, 0.64f)]
    [InlineData(3, 0, 0.512f)]
    [InlineData(2, 2, 0.576f)]
    public void DirectorShortensTheCycleFromLevelTwo(int level, int ekipTalent, float factor)
    {
        var game = NewGame();
        game.Manager.TalentEkipBuffLevel = ekipTalent;
        var floor = FirstFloor(game, 1);
        floor.FloorModel.BoostDirectorLevel = level;

        Assert.Equal(factor, floor.BoostDirectorValue, 5);
        Assert.Equal(factor * floor.FloorBase.TimeSpawnLike, floor.TimeSpawnLike, 5);
    }

    /// <summary>
    /// Each level multiplies by 1.2, and talent 2 adds one more 1.2, so level 1 gives 1.44. At
    /// level 0 the talent has no effect and the factor stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.44f)]
    [InlineData(2, 1.728f)]
    public void MakeUpFactorIncludesTheTeamTalent(int level, float factor)
    {
        var game = NewGame();
        game.Manager.TalentEkipBuffLevel = 2;
        var floor = FirstFloor(game);
        floor.FloorModel.BoostMakeUpLevel = level;

        Assert.Equal(factor, floor.BoostMakeUpValue, 5);
    }

    [Fact]
    public void PayoutMultipliesEveryFactorAndUsesTheBaseCycle()
    {
        var game = NewGame();
        var m = game.Manager;
        m.BoostPrestigeLevel = 1;
        m.TalentProfitLevel = 1;
        m.BoostAssetValue = 3f;
        m.boostReduceProcessTimePercent = 0.5f;
        var floor = FirstFloor(game, 3);
        // Three performers on the first floor make the bonus 3 / 1 + 1 = 4, and they are too few
        // for a milestone factor.
        double plainPayout = floor.FloorBase.LikePerSec * floor.FloorBase.TimeSpawnLike * (3 / Math.Pow(1, 2) + 1);

        Assert.Equal(1.2f * 3f * 1.2f, floor.TotalBoostValue, 5);
        Assert.Equal(plainPayout * floor.TotalBoostValue, floor.LikePerSpawn, 9);
        // Halving the process time halves the cycle but not the payout, which is why the payout
        // above uses the base cycle. Using the shortened one there would cancel the gain.
        Assert.Equal(floor.FloorBase.TimeSpawnLike * 0.5f, floor.TimeSpawnLike);
    }

    /// <summary>
    /// Level 2 of the first floor's advisor is worth 77 in the design data. The second floor has to
    /// stay at 1, since the level belongs to one floor.
    /// </summary>
    [Fact]
    public void AdvisorLevelMultipliesProfitByItsDesignFactor()
    {
        var game = NewGame();
        var floor = FirstFloor(game, 1);
        double before = floor.LikePerSpawn;

        game.Manager.GetBoostAdvisorLevel(1)!.Value = "2";

        Assert.Equal(77f, floor.BoostAdvisorValue);
        Assert.Equal(before * 77, floor.LikePerSpawn, 6);
        Assert.Equal(1f, game.Manager.ListCurrentFloors[1].BoostAdvisorValue);
    }

    /// <summary>
    /// Prices of 10, 20 and 40 add up to 70 for three performers, and buying none costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 10.0)]
    [InlineData(2, 30.0)]
    [InlineData(3, 70.0)]
    public void PriceOfSeveralPerformersIsAGeometricSeries(int count, double price)
    {
        var floor = FirstFloor(NewGame());
        floor.FloorBase.BaseCost = 10;

        Assert.Equal(price, floor.GetCoinToUpgradeFloor(count));
    }

    [Fact]
    public void PriceStartsFromTheCurrentCountWithEveryDiscount()
    {
        var game = NewGame();
        game.Manager.TalentUpgradeCostLevel = 2;
        game.Manager.boostReduceUpgradeCostPercent = 0.5f;
        game.Manager.TowerBuffReduceUpgradeCost = 0.9f;
        var floor = FirstFloor(game, 4);
        floor.FloorBase.BaseCost = 10;

        // The discounts give about 0.36, and four performers owned raise the price by 2^4 = 16, so
        // the result is near 57.6. The comparison is exact, so the factors are multiplied as
        // floats in this order and widened only afterwards.
        float f = 0.9f * (1f - 0.2f) * 0.5f;
        Assert.Equal(10 * (double)f * 16, floor.GetCoinToUpgradeFloor(1));
    }

    /// <summary>
    /// An exact price buys the count, so 70 buys three and 69 only two. With three performers owned
    /// the next ones cost 80 and 160, so 239 still buys one and 240 buys two. Zero or negative
    /// money buys none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(9.99, 0, 0)]
    [InlineData(10, 0, 1)]
    [InlineData(69, 0, 2)]
    [InlineData(70, 0, 3)]
    [InlineData(150, 0, 4)]
    [InlineData(1e300, 0, 993)]
    [InlineData(80, 3, 1)]
    [InlineData(239, 3, 1)]
    [InlineData(240, 3, 2)]
    public void MoneyBuysTheLargestAffordableCount(double money, int performers, int count)
    {
        var floor = FirstFloor(NewGame(), performers);
        floor.FloorBase.BaseCost = 10;

        int bought = floor.MaxNumberFloorCanBuy(money);

        Assert.Equal(count, bought);
        // Both sides are checked: the count is affordable and one more is not. Max is needed for
        // the row with -5, where buying none still costs 0.
        Assert.True(floor.GetCoinToUpgradeFloor(bought) <= Math.Max(money, 0));
        Assert.True(floor.GetCoinToUpgradeFloor(bought + 1) > money);
    }

    [Fact]
    public void CountRoundingIsCorrectedAgainstTheRealPrice()
    {
        // With growth 1.07 the closed form lands just below a whole count for an exact price.
        var game = new EconomyGame(EconomyGame.Plain(p => p.F3_a = 1.07f)).WithNewGame();
        var floor = FirstFloor(game, 0);
        floor.FloorBase.BaseCost = 4;
        for (int k = 1; k <= 200; k++)
        {
            // The exact price of k has to buy k, not k - 1: two performers cost 4 + 4.28 = 8.28,
            // and 8.28 must give 2.
            double exact = floor.GetCoinToUpgradeFloor(k);
            Assert.Equal(k, floor.MaxNumberFloorCanBuy(exact));
        }
    }

    /// <summary>
    /// A milestone is a multiple of 25 passed or landed on by the addition: 10 + 30 passes 25,
    /// while 25 + 1 starts on it and reaches no new one.
    /// </summary>
    [Theory]
    [InlineData(24, 1, true)]
    [InlineData(25, 1, false)]
    [InlineData(10, 30, true)]
    [InlineData(0, 1, false)]
    [InlineData(49, 1, true)]
    public void AddingPerformersReportsAReachedMilestone(int before, int added, bool milestone)
    {
        var floor = FirstFloor(NewGame(), before);

        Assert.Equal(milestone, floor.AddFloor(added));
        Assert.Equal(before + added, floor.FloorModel.CurrentNumber);
    }

    [Fact]
    public void PerformerBonusShrinksOnHigherFloors()
    {
        var game = new EconomyGame(EconomyGame.Plain(p => p.F9_a = 2)).WithNewGame();
        var floor = game.Manager.ListCurrentFloors[2];
        double empty = floor.LikePerSpawn;

        // With F9_a at 2 the third floor divides its performers by 16, so 16 of them double the
        // payout. Staying below 25 keeps the milestone factor at 1.
        floor.FloorModel.CurrentNumber = 16;

        Assert.Equal(empty * (16 / 16.0 + 1), floor.LikePerSpawn, 9);
    }
}

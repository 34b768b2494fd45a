/*
 * Checks the arithmetic of prestige rewards, levels, talents and floor milestones directly on the
 * manager, without a scene. EconomyGame.WithNewGame takes the performers of each floor in order
 * and supplies the manager. Tests then set levels or points by hand and call one rule, so no time
 * has to pass.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Tests.Economy;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The state rules of prestige, levels and talents, on the authored data.</summary>
public sealed class ProgressionStateTests
{
    [Theory]
    [InlineData(0, 1f, 22)]
    [InlineData(2, 1.5f, 39)]
    public void PrestigeRewardScalesTheFloorsBaseByTowerAndTalent(int talentLevel, float towerBuff, int reward)
    {
        var m = new EconomyGame().WithNewGame(10, 4).Manager;
        m.TalentSubcribeBonusLevel = talentLevel;
        m.TowerBuffSubcribe = towerBuff;

        Assert.Equal(22, m.CountSubscribeAllFloor());
        // With a factor of 1 and talent level 0 the reward is the plain base of 22. The second row
        // scales it to 22 × 1.5 = 33 and then, with two talent levels, to 39.
        Assert.Equal(reward, SubscriberMath.PrestigeReward(m.CountSubscribeAllFloor(), m.TowerBuffSubcribe, m.TalentSubcribeBonusValue));
    }

    [Fact]
    public void SubscribersNearTheTopOfThirtyTwoBitsHoldInsteadOfWrapping()
    {
        var m = new EconomyGame().WithNewGame().Manager;
        m.AddTotalSubcribe(2_100_000_000);
        // Settles the level for the first amount, so the later call reports only what the second
        // amount adds.
        m.CheckCurrentLevel();
        int level = m.CurrentLevel;
        int points = m.CurrentTalentPoint;

        // The total is 47,483,647 below the largest int, and the base of 200 million alone exceeds
        // that. A plain sum would wrap to a negative count and could take levels or points away.
        m.AddTotalSubcribe(SubscriberMath.PrestigeReward(200_000_000, 1.5f, 1.5f));
        int gained = m.CheckCurrentLevel();

        Assert.Equal(int.MaxValue, m.TotalSubcribe);
        Assert.True(gained >= 0);
        Assert.True(m.CurrentLevel >= level);
        Assert.True(m.CurrentTalentPoint >= points);
        // The authored coefficients ask 3.36e9 for level 23: more than a count can hold, so it holds at the top.
        Assert.Equal(int.MaxValue, m.GetSubCribeToNextLevel(23));
        // The total adds up level costs, some of them already at the top of the range, so it must
        // hold there as well and stay positive.
        Assert.True(m.GetTotalSubCribeToNextLevel(30) > 0);
    }

    [Fact]
    public void FloorBaseOfAHugeTowerSaturates()
    {
        var m = new EconomyGame().WithNewGame(100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000, 100_000_000).Manager;

        // The ten floors hold one billion performers, which would still fit an int. It is the base
        // counted from them that passes the limit and has to hold at the top.
        Assert.Equal(int.MaxValue, m.CountSubscribeAllFloor());
    }

    /// <summary>
    /// The cost depends on the level already held, 1 + level / 5 in whole numbers: level 4 still
    /// costs 1 and level 5 costs 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(10, 3)]
    public void TalentLevelsCostMoreEveryFiveLevels(int level, int cost) => Assert.Equal(cost, TalentLevels.Cost(level));

    [Theory]
    [InlineData(TALENT_TYPE.TYPE3, 5, 10, false)]
    [InlineData(TALENT_TYPE.TYPE4, 4, 2, true)]
    [InlineData(TALENT_TYPE.TYPE5, 4, 0, false)]
    [InlineData(TALENT_TYPE.TYPE1, 12, 3, true)]
    public void ATalentLevelIsBoughtBelowItsCapWithEnoughPoints(TALENT_TYPE type, int level, int points, bool bought)
    {
        var m = new EconomyGame().WithNewGame().Manager;
        for (int i = 0; i < level; i++)
        {
            // Refilled before each setup purchase, so reaching the starting level never fails for
            // lack of points.
            m.CurrentTalentPoint = 100;
            Assert.True(m.Talents.TryBuy(type, m.Levels));
        }
        m.CurrentTalentPoint = points;

        // TYPE3 is refused at its cap of 5 despite ten points, and TYPE5 for having none. TYPE1
        // goes past 5: at level 12 it costs 1 + 12 / 5 = 3, which uses up all three points.
        Assert.Equal(bought, m.Talents.TryBuy(type, m.Levels));
        Assert.Equal(bought ? level + 1 : level, m.Talents.Level(type));
        Assert.Equal(bought ? points - TalentLevels.Cost(level) : points, m.CurrentTalentPoint);
    }

    [Fact]
    public void TalentLevelsFromASaveAreKeptWithinTheirCaps()
    {
        var m = new EconomyGame().WithNewGame().Manager;
        m.TalentUpgradeCostLevel = 10;
        m.TalentLivestreamDurationLevel = -3;
        m.TalentProfitLevel = 12;

        m.Talents.Clamp();

        // 10 comes down to the cap of 5 and -3 up to 0, while the profit talent keeps its 12.
        Assert.Equal(5, m.TalentUpgradeCostLevel);
        Assert.Equal(0, m.TalentLivestreamDurationLevel);
        Assert.Equal(12, m.TalentProfitLevel);
        Assert.True(m.TalentUpgradeCostValue > 0);
    }

    [Fact]
    public void QuickStreamTalentShortensTheCycle()
    {
        var m = new EconomyGame().WithNewGame(1).Manager;
        float before = m.GetFloorData(1).TimeSpawnLike;

        m.TalentLivestreamDurationLevel = 3;

        // Three levels take 10% each off the spawn time, and the floor's value follows without any
        // further call.
        Assert.Equal(before * 0.7f, m.GetFloorData(1).TimeSpawnLike, 4);
    }

    [Fact]
    public void ResetGivesBackEveryPointTheLevelGranted()
    {
        var m = new EconomyGame().WithNewGame().Manager;
        m.CurrentLevel = 6;
        m.CurrentTalentPoint = 1;
        m.TalentProfitLevel = 7;

        m.Talents.ResetAndRefund(m.Levels);

        // Level 6 has granted 2 × 5 = 10 points. The spending agrees: seven profit levels cost 5 ×
        // 1 + 2 × 2 = 9, and one point was left.
        Assert.Equal(10, m.CurrentTalentPoint);
        Assert.Equal(0, m.TalentProfitLevel);
    }

    [Theory]
    [InlineData(0, 25, 2f, 0f)]
    [InlineData(24, 25, 2f, 0.96f)]
    [InlineData(25, 26, 4f, 0f)]
    [InlineData(50, 51, 6f, 0.96f)]
    [InlineData(60, 76, 8f, 0.36f)]
    public void AFloorsNextMilestoneIsWhereItsFactorReallyRises(int performers, int at, float factor, float progress)
    {
        // Rises come at 25, 26, 51 and 76 performers, so a floor at 25 has its next one just a
        // single performer away. Progress is measured between neighbouring rises: at 50 it is (50
        // - 26) / 25 = 0.96, and on a rise it starts again from 0.
        var (next, _, value) = FloorMilestones.NextRise(performers);

        Assert.Equal(at, next);
        Assert.Equal(factor, value);
        Assert.True(value > FloorMilestones.Factor(performers));
        Assert.Equal(progress, FloorMilestones.Progress(performers), 3);
    }
}

/*
 * Flies reward coins through a running TowerGame and checks how much is paid, when, and into which
 * total. SpawnFlyingCoin only launches a coin; the credit follows as frames are stepped, so the
 * tests step 3 seconds before they read the totals. Share is tested apart from the scene, as plain
 * arithmetic.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.Tests.Scene.Tips;

/// <summary>Coins that carry rewards to the top bar: shares that add up, paid on arrival.</summary>
public sealed class CollectEffectsTests
{
    [Fact]
    public void EightyOneDollarRewardsMakeExactlyEightyDollarsLoggedOncePerReward()
    {
        var t = new TowerGame();
        var analytics = (LocalAnalytics)t.Runtime.Services.Analytics;
        // Counted before the spawns, so events already logged are subtracted from the result.
        int logged = analytics.Events.Count(e => e.Name == "UsingSuperMoney");

        for (int i = 0; i < 80; i++)
            CollectEffects.SpawnFlyingCoin(t.Runtime, new Vector2(540, 900), 1, casual: true, CoinCredit.Dollar);
        t.Game.StepSeconds(3f);

        Assert.Equal(80.0, t.Manager.TotalDollar.value);
        Assert.Equal(80, analytics.Events.Count(e => e.Name == "UsingSuperMoney") - logged);
    }

    /// <summary>
    /// Whole shares are rounded down and the last one takes the rest: 7 over 3 gives 2, 2 and 3,
    /// and 1 over 3 gives 0, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(100.0, 4, false, new[] { 25.0, 25.0, 25.0, 25.0 })]
    [InlineData(7.0, 3, true, new[] { 2.0, 2.0, 3.0 })]
    [InlineData(5.0, 5, true, new[] { 1.0, 1.0, 1.0, 1.0, 1.0 })]
    [InlineData(1.0, 3, true, new[] { 0.0, 0.0, 1.0 })]
    [InlineData(1200.0, 1, false, new[] { 1200.0 })]
    public void SharesAddUpToTheAmountAndDollarsStayWhole(double amount, int count, bool whole, double[] shares)
        => Assert.Equal(shares, Enumerable.Range(0, count).Select(i => CoinCredit.Share(amount, count, i, whole)));

    [Fact]
    public void LikesFlyToTheLikeCounterButPayCoins()
    {
        var t = new TowerGame();
        double coins = t.Coins;

        CollectEffects.SpawnFlyingCoin(t.Runtime, new Vector2(540, 900), 300, casual: false, CoinCredit.Like);
        Assert.Equal(coins, t.Coins);
        t.Game.StepSeconds(3f);

        Assert.Equal(coins + 300, t.Coins);
        Assert.Equal(0.0, t.Manager.TotalDollar.value);
    }
}

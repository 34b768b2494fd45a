/*
 * Checks how boosts, cooldowns and tower building run down, both in play and in one jump.
 * StepSeconds drives the running timer of a TowerGame scene, while CalcTimer takes a number of
 * seconds away and applies it at once. Both paths work on the manager's TimerItems, Inventory and
 * ListTowerStatus, and the boost factors and flags have to follow whichever effects are still in
 * TimerItems.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Tests.Scene;

namespace WhiskerHeights.Tests.Economy.Effects;

/// <summary>Running boosts, cooldowns and towers counted down by the one-second timer of a real game scene.</summary>
public sealed class TimedEffectsTests
{
    /// <summary>
    /// Factors 2 and 3 give 6. After one second the shorter boost is gone and 3 remains, and after
    /// four more the factor is back at its neutral 1 and the flag is cleared.
    /// </summary>
    [Fact]
    public void ProfitBoostsStackByMultiplyingAndEachEndsOnItsOwnSecond()
    {
        var game = new TowerGame();
        var data = game.Manager;
        TimedBoosts.Start(data, BOOST_TYPE.MORE_PROFIT, 1, 2f);
        var longer = TimedBoosts.Start(data, BOOST_TYPE.MORE_PROFIT, 5, 3f);
        Assert.Equal(6f, data.BoostAssetValue);
        Assert.True(data.BoostProfit2);

        game.Game.StepSeconds(1f);
        Assert.Equal([longer], data.TimerItems);
        Assert.Equal(4f, longer.Duration);
        Assert.Equal(3f, data.BoostAssetValue);

        game.Game.StepSeconds(4f);
        Assert.Empty(data.TimerItems);
        Assert.Equal(1f, data.BoostAssetValue);
        Assert.False(data.BoostProfit2);
    }

    /// <summary>
    /// The livestream boost sets its own flag but leaves BoostAssetValue at 1, so its factor of 2
    /// must not reach the profit boosts' product.
    /// </summary>
    [Fact]
    public void EachKindMultipliesItsOwnFactor()
    {
        var game = new TowerGame();
        var data = game.Manager;
        TimedBoosts.Start(data, BOOST_TYPE.REDUCE_UPGRADE_COST, 60, 0.75f);
        TimedBoosts.Start(data, BOOST_TYPE.REDUCE_PROCESS_TIME, 60, 0.5f);
        TimedBoosts.Start(data, BOOST_TYPE.LIVESTREAM_BOOST, 60, 2f);

        Assert.Equal((0.75f, 0.5f, 1f), (data.BoostReduceUpgradeCostPercent, data.BoostReduceProcessTimePercent, data.BoostAssetValue));
        Assert.True(data.BoostReduceTime2 && data.BoostLiveStream);
        Assert.False(data.BoostProfit1 || data.BoostReduceTime1);
    }

    [Fact]
    public void CooldownsAndBuildingTowersCountDownEverySecond()
    {
        var game = new TowerGame();
        var data = game.Manager;
        data.Inventory[6].CoolDown = 2;
        data.ListTowerStatus[0] = 2;
        // A status of int.MaxValue is not a countdown, so it has to come through both ticks
        // unchanged.
        data.ListTowerStatus[1] = int.MaxValue;

        game.Game.StepSeconds(1f);
        Assert.Equal((1f, 1), (data.Inventory[6].CoolDown, data.ListTowerStatus[0]));

        game.Game.StepSeconds(1f);
        Assert.Equal((0f, TowerTimer.ReadyToClaim, int.MaxValue), (data.Inventory[6].CoolDown, data.ListTowerStatus[0], data.ListTowerStatus[1]));
    }

    /// <summary>
    /// Loading again must not stack a second countdown: three seconds take 3 off the cooldown,
    /// where two timers would take 6.
    /// </summary>
    [Fact]
    public void ALoadWithoutASaveBeforeItLeavesOneTimerRunning()
    {
        var game = new TowerGame();
        var data = game.Manager;
        data.Load();
        data.Load();
        data.Inventory[6].CoolDown = 100;

        game.Game.StepSeconds(3f);

        Assert.Equal(97f, data.Inventory[6].CoolDown);
    }

    /// <summary>
    /// After Save the countdown stands still, so the cooldown is still 100 three seconds later.
    /// Code that saves and then plays on cannot count on the timer.
    /// </summary>
    [Fact]
    public void ASaveThatLeavesTheGameStopsTheTimer()
    {
        var game = new TowerGame();
        var data = game.Manager;
        data.Inventory[6].CoolDown = 100;
        data.Save();

        game.Game.StepSeconds(3f);

        Assert.Equal(100f, data.Inventory[6].CoolDown);
    }

    /// <summary>
    /// The time away is taken off the remaining duration. An effect that reaches exactly 0 is
    /// removed, 100.5 less 100 keeps half a second, and negative time counts as none.
    /// </summary>
    [Theory]
    [InlineData(100, 100f, 0f, false)]
    [InlineData(100, 100.5f, 0.5f, true)]
    [InlineData(0, 30f, 30f, true)]
    [InlineData(-3600, 30f, 30f, true)] // a clock set back lengthens nothing
    public void ACatchUpShortensOrEndsEachEffect(double away, float left, float after, bool kept)
    {
        var game = new TowerGame();
        var data = game.Manager;
        TimedBoosts.Start(data, BOOST_TYPE.MORE_PROFIT, left, 2f);

        data.CalcTimer(away);

        Assert.Equal(kept, data.TimerItems.Count == 1);
        // Without a kept effect the list is empty and the index would throw.
        if (kept)
            Assert.Equal(after, data.TimerItems[0].Duration);
        Assert.Equal(kept ? 2f : 1f, data.BoostAssetValue);
        // The interface shows one icon per running effect, so an effect ended by the catch-up must
        // lose its icon too.
        Assert.Equal(data.TimerItems.Count, WhiskerHeights.UI.UIController.Instance.ListItemEffectIcon.Count);
    }

    /// <summary>
    /// A building tower holds its remaining seconds, so 5000 less 3600 leaves 1400, and reaching or
    /// passing zero makes it ready to claim. The rows for 1999999999 and 2000000000 pin the edge:
    /// the first still counts down, the second is left alone. An absence of 1e12 seconds does not
    /// fit an int, so the subtraction must not narrow it first.
    /// </summary>
    [Theory]
    [InlineData(30, 45, TowerTimer.ReadyToClaim)]
    [InlineData(5000, 3600, 1400)]
    [InlineData(3600, 3600, TowerTimer.ReadyToClaim)]
    [InlineData(int.MaxValue, 3600, int.MaxValue)] // locked towers are not building
    [InlineData(2000000000, 1e12, 2000000000)]
    [InlineData(TowerTimer.Claimed, 3600, TowerTimer.Claimed)]
    [InlineData(TowerTimer.ReadyToClaim, 3600, TowerTimer.ReadyToClaim)]
    [InlineData(1999999999, 1e12, TowerTimer.ReadyToClaim)] // far more than an int of seconds
    public void ACatchUpCountsDownOnlyTowersThatAreBuilding(int status, double away, int after)
    {
        var game = new TowerGame();
        game.Manager.ListTowerStatus[1] = status;

        game.Manager.CalcTimer(away);

        Assert.Equal(after, game.Manager.ListTowerStatus[1]);
    }

    /// <summary>
    /// Cooldowns stop at 0 instead of going negative (50 less 100 gives 0), and negative time away
    /// does not lengthen them.
    /// </summary>
    [Theory]
    [InlineData(50f, 100, 0f)]
    [InlineData(200f, 100, 100f)]
    [InlineData(200f, -100, 200f)]
    public void ACatchUpShortensCooldowns(float cooldown, double away, float after)
    {
        var game = new TowerGame();
        game.Manager.Inventory[6].CoolDown = cooldown;

        game.Manager.CalcTimer(away);

        Assert.Equal(after, game.Manager.Inventory[6].CoolDown);
    }

    [Fact]
    public void ItemsAreCountedByTheirIdInAnyCaseAndUnknownIdsAddNothing()
    {
        var game = new TowerGame();
        var data = game.Manager;
        int before = data.GetNumberOfItemInInventory("BOOSTS_PACK_1");

        data.AddItemIntoInventory(" boosts_pack_1 ", 2);
        data.AddItemIntoInventory("NO_SUCH_PACK", 5);

        // Single also proves that the differently written id raised the existing entry instead of
        // adding a second one.
        Assert.Equal(before + 2, data.Inventory.Single(i => i.ID == "BOOSTS_PACK_1").number);
        Assert.Equal(0, data.GetNumberOfItemInInventory("NO_SUCH_PACK"));
        // The total over the whole inventory shows that the 5 items of the unknown id landed
        // nowhere, as only the 2 known ones are added to the design's counts.
        Assert.Equal(data.Design.ListBoostItemData.Sum(i => i.number) + 2, data.Inventory.Sum(i => i.number));
    }
}

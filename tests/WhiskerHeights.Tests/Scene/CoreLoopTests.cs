/*
 * Plays opening, earning, buying, directors and milestones on a TowerGame, mostly through the
 * floors' own buttons. A test usually opens a floor, sets the performer count directly, gives
 * exactly the coins the next step costs and clicks. It then checks the model, the coins and the
 * labels together. Prices depend on the performer count, so the count has to be set before a price
 * is asked for. Cycles advance only as game time is stepped.
 */
using WhiskerHeights.UI;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The core loop played through the floors' own buttons.</summary>
public sealed class CoreLoopTests
{
    [Fact]
    public void FirstFloorOpensForFreeAndRunsItsFirstCycleAtOnce()
    {
        var game = new TowerGame();
        Assert.Equal(FloorState.close, game.Floor(1).FloorState);

        Assert.True(game.Click(1, "Tap2OpenButton"));
        game.Game.StepSeconds(0.4f);
        // After 0.4 seconds the opening is still under way; the performer arrives before a full
        // second has passed.
        Assert.Equal(0, game.Model(1).CurrentNumber);

        game.Game.StepSeconds(0.6f);
        Assert.Equal(1, game.Model(1).CurrentNumber);
        Assert.Equal(FloorState.running, game.Floor(1).FloorState);
        Assert.Equal(0, game.Coins);
        Assert.False(game.Floor(1).LockPanel.ActiveSelf);
        Assert.True(game.Floor(1).AllBotButton.ActiveSelf);
    }

    [Fact]
    public void ManualFloorPaysOnceThenWaitsForTheStartTap()
    {
        var game = new TowerGame();
        game.Open(1);
        double payout = game.Manager.GetFloorData(1).LikePerSpawn;

        game.FinishCycle(1);
        Assert.Equal(payout, game.Coins);
        Assert.Equal(FloorState.open, game.Floor(1).FloorState);
        Assert.True(game.Floor(1).FirstTap.ActiveSelf);
        // Ten idle seconds earn nothing: without a director each cycle needs its own tap.
        game.Game.StepSeconds(10f);
        Assert.Equal(payout, game.Coins);

        Assert.True(game.Click(1, "FtBtnFirstTap"));
        Assert.Equal(FloorState.running, game.Floor(1).FloorState);
        Assert.False(game.Floor(1).FirstTap.ActiveSelf);
        game.FinishCycle(1);
        Assert.Equal(2 * payout, game.Coins);
    }

    /// <summary>
    /// Modes 0, 1 and 2 buy 1, 10 and 100. Mode 3 buys up to the next milestone: 24 from 1, 1 from
    /// 24, 25 from 25 to reach 50, and 1 from 49.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 10)]
    [InlineData(2, 1, 100)]
    [InlineData(3, 1, 24)]
    [InlineData(3, 24, 1)]
    [InlineData(3, 25, 25)]
    [InlineData(3, 49, 1)]
    public void BuyButtonBuysTheQuantityOfTheMode(int mode, int start, int bought)
    {
        var game = new TowerGame();
        game.Open(1);
        game.Model(1).CurrentNumber = start;
        game.Manager.FloorsBuyNumber = mode;
        double price = game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(bought);
        game.GiveCoins(price);
        Assert.Equal("x" + bought, game.Floor(1).txtBuyNumber.Value);

        Assert.True(game.Click(1, "BtnBuy"));

        Assert.Equal(start + bought, game.Model(1).CurrentNumber);
        Assert.Equal(0, game.Coins, 6);
        Assert.Equal("Lv. " + (start + bought), game.Floor(1).txtCurrentNumber.Value);
    }

    [Fact]
    public void MaxBuysAsManyAsTheCoinsPayFor()
    {
        var game = new TowerGame();
        game.Open(1);
        game.Manager.FloorsBuyNumber = 4;
        var data = game.Manager.GetFloorData(1);
        // Pays for seven, plus a sliver so that rounding cannot turn it into six; 1 + 7 gives the
        // 8 below.
        game.GiveCoins(data.GetCoinToUpgradeFloor(7) * 1.0000001);

        Assert.True(game.Click(1, "BtnBuy"));

        Assert.Equal(8, game.Model(1).CurrentNumber);
        // The price is now that of the ninth performer, and what is left must not cover it.
        Assert.True(game.Coins < data.GetCoinToUpgradeFloor(1));
    }

    [Fact]
    public void UnaffordableBuyShowsOnePerformerAndDoesNothing()
    {
        var game = new TowerGame();
        game.Open(1);
        game.Manager.FloorsBuyNumber = 4;
        var floor = game.Floor(1);
        // With no coins the maximum would be none, but the label still offers one, greyed out and
        // in the colour for too dear.
        Assert.Equal("x1", floor.txtBuyNumber.Value);
        Assert.False(floor.BtnBuy.Interactable);
        Assert.Equal(FloorController.TooDear, floor.txtBuyCost.Color);

        game.Click(1, "BtnBuy");

        Assert.Equal(1, game.Model(1).CurrentNumber);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void SecondFloorOpensOnlyOnceTheFirstHasAPerformerAndTheCoinsSuffice()
    {
        var game = new TowerGame();
        double cost = game.Manager.GetFloorData(2).FloorBase.BaseCost;
        // Ten times the price is in hand, so it is the missing performer on floor 1 that keeps
        // floor 2 shut.
        game.GiveCoins(cost * 10);
        Assert.False(game.Floor(2).BtnTap2Open.Interactable);
        game.Click(2, "Tap2OpenButton");
        game.Game.StepSeconds(1f);
        Assert.Equal(0, game.Model(2).CurrentNumber);

        game.Open(1);
        Assert.True(game.Floor(2).BtnTap2Open.Interactable);
        // Takes away all but half the price, so now it is the coins that fall short.
        game.Manager.AddTotalResource(-(game.Coins - (cost / 2)), false);
        Assert.False(game.Floor(2).BtnTap2Open.Interactable);
        game.GiveCoins(cost);
        double spent = game.Manager.CurrentGameStatics.CoinSpendCount;

        game.Open(2);

        Assert.Equal(1, game.Model(2).CurrentNumber);
        Assert.Equal(spent + cost, game.Manager.CurrentGameStatics.CoinSpendCount, 6);
        Assert.Equal(FloorState.running, game.Floor(2).FloorState);
        Assert.False(game.Floor(3).BtnTap2Open.Interactable);
    }

    [Fact]
    public void DirectorAtTwentyFiveMakesTheFloorRestartByItself()
    {
        var game = new TowerGame();
        game.Open(1);
        var floor = game.Floor(1);
        game.Model(1).CurrentNumber = 24;
        // The director's price is paid in ahead, so the level of 24 is the one thing missing.
        game.GiveCoins(floor.UnlockDirectorCost);
        Assert.True(floor.NotEnoughLevel.ActiveSelf);
        Assert.Equal(0, floor.DirectorState);

        game.Manager.FloorsBuyNumber = 0;
        // Exactly the price of performer 25, which leaves the director's money untouched.
        game.GiveCoins(game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(1));
        Assert.True(game.Click(1, "BtnBuy"));
        Assert.Equal(25, game.Model(1).CurrentNumber);
        Assert.True(floor.EnoughLevel.ActiveSelf);
        Assert.Equal(1, floor.DirectorState);

        double before = game.Coins;
        Assert.True(game.Click(1, "BtnUnLockDirector"));
        Assert.Equal(before - floor.UnlockDirectorCost, game.Coins, 6);
        Assert.Equal(1, game.Model(1).BoostDirectorLevel);
        Assert.False(floor.SgDirector.ActiveSelf);
        Assert.NotNull(floor.goDirector);
        Assert.Equal([1], game.Controller.ListFloorCanTip);

        double payout = game.Manager.GetFloorData(1).LikePerSpawn;
        double start = game.Coins;
        // Three cycles without a tap. At least two payouts are demanded, a lower bound that does
        // not depend on where the cycle stood at the start.
        game.FinishCycle(1);
        game.FinishCycle(1);
        game.FinishCycle(1);
        Assert.Equal(FloorState.running, floor.FloorState);
        Assert.False(floor.FirstTap.ActiveSelf);
        Assert.True(game.Coins >= start + 2 * payout);

        game.GiveCoins(game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(1));
        game.Click(1, "BtnBuy");
        // Buying past 25 must not enter the floor in the tip list a second time.
        Assert.Equal([1], game.Controller.ListFloorCanTip);
    }

    [Fact]
    public void ReachingTwentyFivePerformersUnlocksTheUpgradeAndInfoButtonsAndAnnouncesTheMilestone()
    {
        var game = new TowerGame();
        game.Open(1);
        // Recording starts before the purchase, or the signal it sends would be missed.
        var banners = game.Record<WhiskerHeights.Scene.Signals.MileStoneNotificationRequested>();
        game.Manager.FloorsBuyNumber = 3;
        game.GiveCoins(game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(24));

        game.Click(1, "BtnBuy");

        // One signal, naming floor 1 and milestone 25, although 24 performers were bought in one
        // go.
        Assert.Equal([new(1, 25)], banners);
        Assert.True(game.Manager.ListEnableButton[0]);
        Assert.True(game.Manager.ListEnableButton[1]);
    }

    // The factor is what the floor earns after the purchase: 30 performers earn x4, 58 earn x6, 122 earn x10.
    [Theory]
    [InlineData(20, 1, "Level 25", "x4 like profit")]
    [InlineData(48, 1, "Level 50", "x6 like profit")]
    [InlineData(22, 2, "Level 100", "x10 like profit")]
    public void TheMilestoneBannerNamesTheFloorAndTheMilestoneReached(int start, int mode, string level, string reward)
    {
        var game = new TowerGame();
        game.Open(1);
        game.Model(1).CurrentNumber = start;
        game.Manager.FloorsBuyNumber = mode;
        // Mode 1 buys 10 and mode 2 buys 100, taking 20 to 30, 48 to 58 and 22 to 122. The last
        // passes 25, 50 and 100 at once, yet one banner may appear, for the highest.
        game.GiveCoins(game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(mode == 1 ? 10 : 100));

        Assert.True(game.Click(1, "BtnBuy"));
        game.Game.Step();
        var banners = new List<MileStoneBanner>();
        // Hidden banners are left out, so the single one found is the one on show.
        game.Manager.SceneObject.Parent!.GetComponentsInChildren(banners, includeInactive: false);
        var banner = Assert.Single(banners);
        Assert.Equal(game.Floor(1).FloorName.Value + " " + level, banner.Title!.PlainText);
        Assert.Equal(reward, banner.Reward!.PlainText);
        Assert.Equal("iconFloor_0_1", banner.Icon!.Sprite);
        game.Game.StepSeconds(MileStoneBanner.Seconds);
        Assert.False(banner.SceneObject.ActiveInHierarchy);
    }
}

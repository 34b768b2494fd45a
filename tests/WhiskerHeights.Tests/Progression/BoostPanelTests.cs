/*
 * Plays through the boost panel with real clicks and checks both what is shown and what the data
 * holds. Each panel test builds its own BoostGame, opens the panel, presses row buttons and lets
 * game time pass with Settle. Results are read from the boost multipliers, the inventory, the
 * purse and the icons in the top bar. The countdown text is tested on its own, without a game.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Progression;
using WhiskerHeights.Rewards;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The boost panel as the player uses it: rows, countdowns, the top-bar icons and what each boost does.</summary>
public sealed class BoostPanelTests
{
    [Fact]
    public void RunningBoostsShowTheirOwnIconsInTheTopBar()
    {
        var game = new BoostGame();
        game.OpenBoosts();
        // The packs are used in the order 3, 4, 2, and the icons must appear in that order of
        // starting, not in the order of the rows.
        game.Press(game.Row("BOOSTS_PACK_3"), "BtnUse");
        game.Press(game.Row("BOOSTS_PACK_4"), "BtnUse");
        game.Press(game.Row("BOOSTS_PACK_2"), "BtnUse");

        var icons = game.UI.ListItemEffectIcon;
        Assert.Equal(
            [ItemEffectIcon.SpriteFor(BOOST_TYPE.REDUCE_UPGRADE_COST), ItemEffectIcon.SpriteFor(BOOST_TYPE.REDUCE_PROCESS_TIME), ItemEffectIcon.SpriteFor(BOOST_TYPE.MORE_PROFIT)],
            icons.Select(i => i.Icon!.Sprite));
        // Guards the check above, which would also pass if SpriteFor gave the same sprite for each
        // type.
        Assert.Equal(3, icons.Select(i => i.Icon!.Sprite).Distinct().Count());
        Assert.All(icons, i => Assert.Equal("10:00", i.TimeLeft!.PlainText));
        Assert.Equal((0.75f, 0.5f, 2f), (game.Data.BoostReduceUpgradeCostPercent, game.Data.BoostReduceProcessTimePercent, game.Data.BoostAssetValue));
    }

    [Fact]
    public void ATimedBoostLocksItsRowUntilItEndsAndStacksWithOneRunning()
    {
        var game = new BoostGame();
        // A 1.5 boost of 1000 s is already running, so the pack's factor of 2 must multiply it to
        // 3, and the longer boost must outlive the pack.
        TimedBoosts.Start(game.Data, BOOST_TYPE.MORE_PROFIT, 1000, 1.5f);
        game.OpenBoosts();
        var row = game.Row("BOOSTS_PACK_2");

        game.Press(row, "BtnUse");

        Assert.Equal(3f, game.Data.BoostAssetValue);
        Assert.False(game.Shows(row, "BtnUse") || game.Shows(row, "BtnBuy"));
        Assert.True(game.Shows(row, "CoolDown"));
        Assert.Equal("10:00", game.Text(row, "CoolDown/txtCoolDown"));
        game.Settle(60.2f);
        Assert.Equal("09:00", game.Text(row, "CoolDown/txtCoolDown"));

        // Together with the wait above this is 600.2 s, just past the pack's ten minutes, so the
        // value falls back to the 1.5 still running.
        game.Settle(540f);
        Assert.Equal(1.5f, game.Data.BoostAssetValue);
        Assert.False(game.Shows(row, "CoolDown"));
        Assert.True(game.Shows(row, "BtnBuy")); // that was the last one in stock
        Assert.Empty(game.UI.ListItemEffectIcon); // its own icon went with it
    }

    [Fact]
    public void ACoinItemShowsItsGrantPaysItThroughTheRewardPanelAndIsReadyAgainAtOnce()
    {
        var game = new BoostGame();
        // Open floors give an income above zero; without it the grant would be 0 and the test
        // would prove nothing.
        game.Tower.Open(1);
        game.Tower.Open(2);
        double rate = game.Data.ResourceCurrentJobPerSecNoNeedDir.value;
        Assert.True(rate > 0);
        var item = game.Item("BOOSTS_PACK_1");
        // A rate of 10 a second and a duration of 600 would give 300 coins.
        double grant = rate * item.Duration / 20;
        game.OpenBoosts();
        var row = game.Row("BOOSTS_PACK_1");
        Assert.Equal(ToolHelper.FormatDouble(grant), game.Text(row, "addCoinGroup/txtGoldEarn"));
        int stock = item.number;
        double coins = game.Coins;

        game.Press(row, "BtnUse");
        var reward = (PanelReward)game.UI.PanelReward!;
        Assert.True(reward.IsShown);
        Assert.Equal(ToolHelper.FormatDouble(grant), reward.ItemsNumber[0].PlainText);
        game.Game.Click("btnClose");
        // The coins are checked after the reward panel is closed and has had two seconds to pay
        // out. The match to six decimals leaves no room for other income in that time.
        game.Settle(2f);

        Assert.Equal(coins + grant, game.Coins, 6);
        Assert.Equal(stock - 1, item.number);
        Assert.True(game.Shows(row, "BtnUse"));
        Assert.Equal(0f, item.CoolDown);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNoDollarsAndAShortPurseBuysNothing()
    {
        var game = new BoostGame();
        // With no stock the row offers buying instead of using.
        game.Item("BOOSTS_PACK_2").number = 0;
        game.Item("BOOSTS_PACK_3").number = 0;
        game.GiveDollars(game.Item("BOOSTS_PACK_2").CostDollar);
        var panel = game.OpenBoosts();
        var profit = game.Row("BOOSTS_PACK_2");

        game.Press(profit, "BtnBuy");

        Assert.Equal(0, game.Dollars);
        // A bought boost starts at once and needs no separate use.
        Assert.Equal(2f, game.Data.BoostAssetValue);
        var cost = game.Row("BOOSTS_PACK_3");
        Assert.False(cost.BtnBuy!.Enable);
        // Clicked directly because Press would fail the test when the disabled button refuses the
        // click.
        game.Game.Click(WhiskerHeights.Platform.Hosting.HeadlessGame.Path(cost.BtnBuy.SceneObject));
        game.Settle();
        Assert.Equal(1f, game.Data.BoostReduceUpgradeCostPercent);
        Assert.Equal(0, game.Dollars);
    }

    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(65, "01:05")]
    [InlineData(59.9, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(-5, "00:00")]
    [InlineData(259200, "72:00:00")] // three days: whole hours, never a wrap to "00:00"
    public void CountdownsReadHoursOnlyWhenThereAreAny(double seconds, string shown)
    {
        // Fractions are cut off, not rounded, so 59.9 reads 00:59; 3725 s is 1 h, 2 min and 5 s;
        // negative time reads as zero.
        Assert.Equal(shown, Countdown.Format(seconds));
    }

    [Fact]
    public void RowsFindTheirItemsAgainWhenALoadReplacesTheInventory()
    {
        var game = new BoostGame();
        var panel = game.OpenBoosts();
        // The items are new objects in reverse order, so a row that kept its old object or went by
        // position would find the wrong item.
        var loaded = game.Data.Inventory.Select(i => i.Copy()).Reverse().ToList();
        loaded.Single(i => i.ID == "BOOSTS_PACK_3").number = 5;
        game.Data.Inventory = loaded;

        panel.ReSetListBoostItemsData();
        var row = game.Row("BOOSTS_PACK_3");
        Assert.Equal("Use(5)", game.Text(row, "BtnUse/Caption"));
        game.Press(row, "BtnUse");

        // The count drops in the loaded list itself, which shows that the row now works on the new
        // item.
        Assert.Equal(4, loaded.Single(i => i.ID == "BOOSTS_PACK_3").number);
        Assert.Equal(0.75f, game.Data.BoostReduceUpgradeCostPercent);
    }

    [Fact]
    public void TheBoostButtonShowsItemsInStockUntilThePanelOpens()
    {
        var game = new BoostGame();
        var badge = game.UI.BotUIButton[WhiskerHeights.UI.BottomBarIndex.Boosts].Notification!;
        game.UI.BottomNotification();
        Assert.True(badge.ActiveSelf); // before the panel was ever made

        game.OpenBoosts();
        Assert.False(badge.ActiveSelf);

        // Closing the panel brings the badge back, since the items in stock were not used.
        game.Game.PressBack();
        game.Settle();
        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void AFreeBoostWithNoVideoToShowSaysSoAndGrantsNothing()
    {
        var game = new BoostGame();
        game.NoVideos();
        var panel = game.OpenBoosts();
        var watch = panel.SceneObject.Find("Frame/List/boostConten/BOOSTS_PACK_7")!;
        // Dragging 900 units upward scrolls the list to bring lower rows into view before the
        // click.
        game.Game.Drag(new System.Numerics.Vector2(540, 500), new System.Numerics.Vector2(540, 1400));
        game.Settle();

        game.Game.Click(WhiskerHeights.Platform.Hosting.HeadlessGame.Path(watch.Find("BtnWatch")!));
        game.Settle();

        Assert.True(game.UI.PanelNoAds is { IsShown: true });
        // Neither a running timer nor a cooldown may remain, so the player can try again at once.
        Assert.Empty(game.Data.TimerItems);
        Assert.Equal(0f, game.Item("BOOSTS_PACK_7").CoolDown);
    }
}

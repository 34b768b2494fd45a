/*
 * Plays the upgrade panel in a full headless scene through UpgradeGame, from opening it to buying
 * managers, make-up, directors and pets. The panel's item lists hold rows in the same order as the
 * offers in the data, whereas Shown reads the rows in display order, and many tests compare the
 * two. A buy is not settled at the press: it finishes after some simulated time, so tests step the
 * game before reading coins and levels, or interrupt it on purpose. Floors, coins and design
 * prices are set up before the panel is opened unless a test is about a change while it is open.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The upgrade panel played through its own buttons.</summary>
public sealed class UpgradePanelTests
{
    [Fact]
    public void TheUpgradeButtonOpensTheEkipTabWithARowForEveryOfferInItsGroup()
    {
        var game = new UpgradeGame();
        // 25 performers is just what the first make-up requires, and 1200 coins cover its price of
        // 1000, so exactly this offer is buyable.
        game.OpenFloor(1, 25);
        game.SetCoins(1200);

        game.OpenPanel();

        Assert.True(game.Panel.TapEkip!.ActiveSelf);
        Assert.False(game.Panel.TapCatIdol!.ActiveSelf);
        var offers = game.Manager.ListUpgradeDataDirectorMakeUp;
        // The item list follows the offer list one for one. The display order is checked
        // separately: the buyable row first, then the masked ones by rising cost.
        Assert.Equal(offers, game.Panel.ListUpgradeEkipItem.Select(r => r.UpgradeData));
        var shown = game.Shown<UpgradeFloorItem>(game.Panel.TapFloorContent);
        Assert.Equal(offers.Count, shown.Count);
        // Floor 1's make-up can be bought; its director is not hired yet, so that offer is masked with the closed floors.
        Assert.Equal("UP_MAKEUP_1_1", shown[0].UpgradeData.ID);
        Assert.Equal(UpgradeEligibility.Buyable, shown[0].UpgradeType);
        Assert.False(shown[0].Mask!.ActiveSelf);
        Assert.All(shown.Skip(1), r => Assert.True(r.Mask!.ActiveSelf));
        var masked = shown.Skip(1).Select(r => r.UpgradeCost()).ToList();
        Assert.Equal(masked.Order(), masked);
        Assert.Equal("▲x1.2 profit", shown[0].txtDes!.Value);
        Assert.Equal("Requires: Floor 1 Lv. 25", shown[0].txtRequire!.Value);
        Assert.Equal("1 K", shown[0].txtUpgradeCost!.Value);
        // Pooled rows each keep their own picture and price.
        var director = game.EkipRow("UP_DIRECTOR_2_2");
        Assert.Equal((SpriteNames.MakeUp, SpriteNames.Director), (shown[0].Icon!.Sprite, director.Icon!.Sprite));
        Assert.Equal("15 K", director.txtUpgradeCost!.Value);

        // Pressing the tab that is already open must neither add rows nor swap them, so the count
        // stays and the director's row is the same object.
        game.OpenTab("BtnTapEkip");
        game.OpenTab("BtnTapEkip");
        Assert.Equal(offers.Count, game.Shown<UpgradeFloorItem>(game.Panel.TapFloorContent).Count);
        Assert.Same(director, game.EkipRow("UP_DIRECTOR_2_2"));
    }

    /// <summary>Manager base prices 10 for floor 1, 100 for floor 2, all others far dearer.</summary>
    private static void CheapFirstFloors(DataManager manager)
    {
        // Has to run through the constructor's callback, before the scene wakes, so that the first
        // offers are already priced from these values. Prices are held as text in the design.
        foreach (var pair in manager.Design.ListDefaulManagerCost)
            pair.Value = pair.Key switch { "1" => "10", "2" => "100", _ => "1000000" };
    }

    /// <summary>The CatIdol tab open over cheap first floors, with <paramref name="floors"/> open.</summary>
    private static UpgradeGame CatIdolTab(double coins, params int[] floors)
    {
        // Coins are set after the floors are opened and SetCoins adds only the difference, so the
        // test starts with exactly the given amount.
        var game = new UpgradeGame(CheapFirstFloors);
        foreach (int type in floors)
            game.OpenFloor(type);
        game.SetCoins(coins);
        game.OpenPanel();
        game.OpenTab("BtnTapCatIdol");
        return game;
    }

    /// <summary>
    /// 410 coins is the sum of the first four prices, so buying them in display order must end at
    /// exactly 0. Floor 1 ends at manager level 3 and floor 2 at level 1.
    /// </summary>
    [Fact]
    public void ManagersAreBoughtOnTheCatIdolTabCheapestFirstAcrossTheFloors()
    {
        var game = CatIdolTab(coins: 410, 1, 2);

        Assert.True(game.Panel.TapCatIdol!.ActiveSelf);
        var first = game.Shown<UpgradeManagerItem>(game.Panel.TapCatIdolContent).Take(4).ToList();
        Assert.Equal(["UP_MANAGER_1_1", "UP_MANAGER_1_2", "UP_MANAGER_2_1", "UP_MANAGER_1_3"], first.Select(r => r.UpgradeData.ID));
        Assert.Equal(["Floor 1 manager Lv. 1", "Floor 1 manager Lv. 2", "Floor 2 manager Lv. 1", "Floor 1 manager Lv. 3"], first.Select(r => r.TxtName!.Value));
        Assert.Equal("x1.21 profit", first[3].txtDes!.Value);

        var bought = new List<string>();
        // The ids are copied first and the row is looked up again for every purchase, because a
        // bought offer leaves the list and its row may then carry another one.
        foreach (var id in first.Select(r => r.UpgradeData.ID).ToList())
        {
            Assert.True(game.PressBuy(game.ManagerRow(id)));
            game.Game.StepSeconds(1.5f);
            bought.Add(id);
        }

        Assert.Equal(0, game.Coins, 6);
        Assert.Equal((3, 1), (game.Model(1).BoostManagerLevel, game.Model(2).BoostManagerLevel));
        // Bought offers are replaced, so the list is back at its full length and the rows still
        // match it.
        Assert.Equal(UpgradeOffers.ListLength, game.Manager.ListUpgradeDataManager.Count);
        Assert.Equal(game.Manager.ListUpgradeDataManager, game.Panel.ListUpgradeManagerItem.Select(r => r.UpgradeData));
        Assert.DoesNotContain(game.Manager.ListUpgradeDataManager, o => bought.Contains(o.ID));
    }

    /// <summary>
    /// Floors 1 and 2 share a base price of 400, so their offers tie level by level. The sort must
    /// be stable: within a tie floor 1 stays ahead of floor 2.
    /// </summary>
    [Fact]
    public void RowsOfEqualPriceKeepTheirListOrder()
    {
        var game = new UpgradeGame(m =>
        {
            foreach (var pair in m.Design.ListDefaulManagerCost)
                pair.Value = pair.Key is "1" or "2" ? "400" : "1000000";
        });
        game.OpenFloor(1);
        game.OpenFloor(2);
        game.OpenPanel();
        game.OpenTab("BtnTapCatIdol");

        var shown = game.Shown<UpgradeManagerItem>(game.Panel.TapCatIdolContent).Select(r => r.UpgradeData.ID).ToList();
        Assert.Equal(["UP_MANAGER_1_1", "UP_MANAGER_2_1", "UP_MANAGER_1_2", "UP_MANAGER_2_2"], shown.Take(4));
    }

    /// <summary>
    /// The list holds prices 4, 5, 3 and there are 9 coins. Going by the list buys 4 and 5 and
    /// leaves 0; going by the display would start with the 3, buy the 4 next and then lack the
    /// coins for the 5.
    /// </summary>
    [Fact]
    public void QuickBuyFollowsTheListNotTheDisplay()
    {
        var game = new UpgradeGame(m =>
        {
            foreach (var pair in m.Design.ListDefaulManagerCost)
                pair.Value = "1000000";
        });
        for (int type = 1; type <= 3; type++)
            game.OpenFloor(type);
        // Put in place before the panel opens, so the rows are made from these three offers.
        game.Manager.ListUpgradeDataManager =
        [
            new UpgradeData("UP_MANAGER_1_1", 4, 1f), new UpgradeData("UP_MANAGER_2_1", 5, 1f), new UpgradeData("UP_MANAGER_3_1", 3, 1f),
        ];
        game.SetCoins(9);
        game.OpenPanel();
        game.OpenTab("BtnTapCatIdol");
        Assert.Equal("UP_MANAGER_3_1", game.Shown<UpgradeManagerItem>(game.Panel.TapCatIdolContent)[0].UpgradeData.ID);

        Assert.True(game.Tap(HeadlessGame.Path(game.Panel.BtnCIQuickBuy!.SceneObject)));

        Assert.Equal(0, game.Coins, 6);
        Assert.Equal([1, 1, 0], new[] { 1, 2, 3 }.Select(t => game.Model(t).BoostManagerLevel));
        Assert.Contains(game.Manager.ListUpgradeDataManager, o => o.ID == "UP_MANAGER_3_1");
        Assert.All(game.Panel.ListUpgradeManagerItem, r => Assert.True(r.Contain!.ActiveSelf));
    }

    /// <summary>
    /// With 1e9 coins, money is no obstacle. Floor 1 has no director, so its offer for level 2
    /// stays in the list, while make-up stops at level 2 because 60 performers do not reach the 75
    /// asked for next.
    /// </summary>
    [Fact]
    public void QuickBuyOnTheEkipTabSkipsDirectorsOfFloorsWithoutOne()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 60);
        game.SetCoins(1e9);
        game.OpenPanel();

        Assert.True(game.Tap(HeadlessGame.Path(game.Panel.BtnEkipQuickBuy!.SceneObject)));

        Assert.Equal(0, game.Model(1).BoostDirectorLevel);
        Assert.Equal(2, game.Model(1).BoostMakeUpLevel); // level 3 asks for 75 performers
        Assert.Contains(game.Manager.ListUpgradeDataDirectorMakeUp, o => o.ID == "UP_DIRECTOR_1_2");
        Assert.Contains(game.Manager.ListUpgradeDataDirectorMakeUp, o => o.ID == "UP_MAKEUP_1_3");
        Assert.Equal(game.Manager.ListUpgradeDataDirectorMakeUp, game.Panel.ListUpgradeEkipItem.Select(r => r.UpgradeData));
        var requirement = game.EkipRow("UP_MAKEUP_1_3").txtRequire!;
        Assert.Equal(UiStyle.Unmet, requirement.Color);
    }

    /// <summary>
    /// The same row object is kept and read again after the floor has grown from 10 to 25
    /// performers. Leaving the tab and coming back is what the check relies on to refresh its
    /// colour.
    /// </summary>
    [Fact]
    public void ARequirementTurnsGreenOnceTheFloorHasThePerformers()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 10);
        game.OpenPanel();
        var row = game.EkipRow("UP_MAKEUP_1_1");
        Assert.Equal(UpgradeEligibility.NotYet, row.UpgradeType);
        Assert.Equal(UiStyle.Unmet, row.txtRequire!.Color);

        game.OpenFloor(1, 25);
        game.OpenTab("BtnTapCatIdol");
        game.OpenTab("BtnTapEkip");

        Assert.Equal(UiStyle.Met, row.txtRequire.Color);
    }

    /// <summary>
    /// The offer stays the same while the director is hired behind it, so the price must be worked
    /// out from the present level: 1500 before, 1500 * 200 = 300000 after. With only 1500 coins the
    /// button turns grey and the press changes neither level nor coins.
    /// </summary>
    [Fact]
    public void ADirectorOfferMadeBeforeTheHireIsPricedAtTheHiredLevel()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 25);
        game.OpenPanel();
        var row = game.EkipRow("UP_DIRECTOR_1_2");
        Assert.Equal(1500, row.UpgradeCost());

        game.Model(1).BoostDirectorLevel = 1;
        game.SetCoins(1500);

        Assert.Equal(1500d * 200, row.UpgradeCost());
        Assert.Equal("300 K", row.txtUpgradeCost!.Value);
        Assert.True(row.BtnUpgrade!.Suspend);
        game.PressBuy(row);
        game.Game.StepSeconds(1.5f);
        Assert.Equal((1, 1500d), (game.Model(1).BoostDirectorLevel, game.Coins));
    }

    /// <summary>
    /// Factors compound by level and are rounded for display: 1.2 cubed is 1.728, shown as x1.73.
    /// For time, 0.8 squared is 0.64, a cut of 36%, and 0.8 cubed is 0.512, a cut of 49%.
    /// </summary>
    [Theory]
    [InlineData(2, "UP_MAKEUP_1_3", "▲x1.73 profit")]
    [InlineData(1, "UP_DIRECTOR_1_2", "▼36% time")]
    [InlineData(2, "UP_DIRECTOR_1_3", "▼49% time")]
    public void FactorsPrintAsThePlayerReadsThem(int level, string id, string text)
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 25);
        game.Model(1).BoostMakeUpLevel = level;
        game.Model(1).BoostDirectorLevel = level;
        // The levels were written straight into the model, so the offers are rebuilt here to ask
        // for the levels after them.
        game.Offers.ResetListUpgrade();
        game.OpenPanel();

        Assert.Equal(text, game.EkipRow(id).txtDes!.Value);
    }

    /// <summary>
    /// Floor 2's manager costs all 100 coins and floor 1's costs 10. Both presses land before the
    /// first purchase is given time to finish, so the second must check the coins again when its
    /// turn comes, and its row must return to full height with nothing pending.
    /// </summary>
    [Fact]
    public void TwoRowsTappedTogetherNeverSpendMoreThanTheCoins()
    {
        var game = CatIdolTab(coins: 100, 1, 2);
        var floor2 = game.ManagerRow("UP_MANAGER_2_1");
        var floor1 = game.ManagerRow("UP_MANAGER_1_1");

        Assert.True(game.PressBuy(floor2));
        Assert.True(game.PressBuy(floor1));
        game.Game.StepSeconds(1.5f);

        Assert.Equal(0, game.Coins, 6);
        Assert.Equal((0, 1), (game.Model(1).BoostManagerLevel, game.Model(2).BoostManagerLevel));
        Assert.Contains(game.Manager.ListUpgradeDataManager, o => o.ID == "UP_MANAGER_1_1");
        Assert.True(floor1.Contain!.ActiveSelf);
        Assert.Equal(UpgradeOfferItem.Height, floor1.SceneObject.RectTransform!.SizeDelta.Y);
        Assert.False(floor1.IsPurchasePending);
    }

    /// <summary>
    /// Closing counts the purchase as made: the level goes up and the coins are spent. Rows caught
    /// partway through must be visible and at full height when the panel is opened again.
    /// </summary>
    [Fact]
    public void ClosingThePanelMidPurchaseCompletesIt()
    {
        var game = CatIdolTab(coins: 10, 1);
        Assert.True(game.PressBuy(game.ManagerRow("UP_MANAGER_1_1")));
        game.Game.StepSeconds(0.6f);

        game.Close();

        Assert.False(game.PanelOpen);
        Assert.Equal((1, 0d), (game.Model(1).BoostManagerLevel, game.Coins));
        game.OpenPanel();
        game.OpenTab("BtnTapCatIdol");
        Assert.All(game.Panel.ListUpgradeManagerItem, r =>
        {
            Assert.True(r.Contain!.ActiveSelf);
            Assert.Equal(UpgradeOfferItem.Height, r.SceneObject.RectTransform!.SizeDelta.Y);
        });
    }

    /// <summary>
    /// Unlike closing the panel, going to another page drops the pending purchase: no level is
    /// gained, the 10 coins stay, and the row is restored.
    /// </summary>
    [Fact]
    public void AnotherPageOpeningMidPurchaseBringsTheRowBackWhole()
    {
        var game = CatIdolTab(coins: 10, 1);
        // Unlocks the other page's button, which the test needs to press later.
        game.Manager.SetEnableButton(1);
        var row = game.ManagerRow("UP_MANAGER_1_1");
        Assert.True(game.PressBuy(row));
        game.Game.StepSeconds(0.5f);

        Assert.True(game.Tap("BotUIButton1"));
        game.Game.StepSeconds(2f);

        Assert.Equal((0, 10d), (game.Model(1).BoostManagerLevel, game.Coins));
        Assert.False(row.IsPurchasePending);
        Assert.True(row.Contain!.ActiveSelf);
        Assert.Equal(UpgradeOfferItem.Height, row.SceneObject.RectTransform!.SizeDelta.Y);
    }

    /// <summary>
    /// A pending purchase belongs to the offer that was tapped, not to the row. With 1000 coins the
    /// row's next offer could be afforded, so unchanged coins show that the tap was dropped and not
    /// carried over.
    /// </summary>
    [Fact]
    public void APendingTapNeverBuysTheOfferItsRowIsGivenNext()
    {
        var game = CatIdolTab(coins: 1000, 1);
        Assert.True(game.PressBuy(game.ManagerRow("UP_MANAGER_1_1")));

        // The offers are rebuilt within the 0.3 s: every row goes back to the pool and comes out with a new offer.
        game.Offers.ResetListUpgrade();
        game.Game.StepSeconds(2f);

        Assert.Equal((0, 1000d), (game.Model(1).BoostManagerLevel, game.Coins));
        Assert.Equal(game.Manager.ListUpgradeDataManager, game.Panel.ListUpgradeManagerItem.Select(r => r.UpgradeData));
        Assert.All(game.Panel.ListUpgradeManagerItem, r => Assert.False(r.IsPurchasePending));
    }

    [Fact]
    public void AResumeWithThePanelOpenKeepsRowsAndOffersPaired()
    {
        var game = CatIdolTab(coins: 10, 1);
        Assert.True(game.PressBuy(game.ManagerRow("UP_MANAGER_1_1")));
        game.Game.StepSeconds(1.5f);

        // Pausing and resuming with the panel open must not leave doubled rows, bring back the
        // offer already bought, or pair a row with the wrong offer on either tab.
        game.Tower.Runtime.Signals.Send(new ApplicationPaused(true));
        game.Tower.Runtime.Signals.Send(new ApplicationPaused(false));
        game.Game.Step();

        var offers = game.Manager.ListUpgradeDataManager;
        Assert.Equal(offers, game.Panel.ListUpgradeManagerItem.Select(r => r.UpgradeData));
        Assert.Equal(offers.Count, game.Shown<UpgradeManagerItem>(game.Panel.TapCatIdolContent).Count);
        Assert.DoesNotContain(offers, o => o.ID == "UP_MANAGER_1_1");
        game.OpenTab("BtnTapEkip");
        Assert.Equal(game.Manager.ListUpgradeDataDirectorMakeUp, game.Panel.ListUpgradeEkipItem.Select(r => r.UpgradeData));
    }

    [Fact]
    public void PetsCostDollarsAndAGreyButtonBuysNothing()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1);
        game.OpenPanel();
        game.OpenTab("BtnTapPet");
        var row = game.Panel.ListUpgradePetItem.Single(r => r.Type == 1);
        int price = game.Manager.GetCostBuyAdvisor(1);
        Assert.True(price > 0);
        Assert.Equal("Floor 1 · No pet yet", row.FloorName!.Value);
        Assert.True(row.BtnBuy!.Suspend);

        // The button is grey because there are no dollars, so the press result is ignored and only
        // the unchanged balance and level matter. The level is stored as text, hence "0" and "1".
        game.PressBuy(row, "BtnBuy");
        Assert.Equal((0d, "0"), (game.Manager.TotalDollar.value, game.Manager.GetBoostAdvisorLevel(1)!.Value));

        // Exactly the price is added, so the button must turn active at equality and the purchase
        // must bring the balance back to 0.
        game.Manager.AddTotalDollar(price, false);
        Assert.False(row.BtnBuy.Suspend);
        Assert.True(game.PressBuy(row, "BtnBuy"));

        Assert.Equal((0d, "1"), (game.Manager.TotalDollar.value, game.Manager.GetBoostAdvisorLevel(1)!.Value));
        Assert.Equal("Floor 1 · Lucky Hamster", row.FloorName.Value);
        Assert.True(game.Tower.Floor(1).AdvisorProfit.SceneObject.Parent!.ActiveSelf);
        Assert.True(game.Tower.Floor(1).txtPetLv.SceneObject.Parent!.ActiveSelf);
    }

    /// <summary>
    /// With an empty pet list, the pause and resume come before the tab is opened. Buying for type
    /// 2 must then work and leave an entry at level "1".
    /// </summary>
    [Fact]
    public void AnOlderSaveWithoutPetEntriesOpensThePetTab()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1);
        game.Manager.ListBoostAdvisorLevel = [];
        game.Tower.Runtime.Signals.Send(new ApplicationPaused(true));
        game.Tower.Runtime.Signals.Send(new ApplicationPaused(false));
        game.Manager.AddTotalDollar(1000, false);
        game.OpenPanel();

        game.OpenTab("BtnTapPet");
        Assert.True(game.PressBuy(game.Panel.ListUpgradePetItem.Single(r => r.Type == 2), "BtnBuy"));

        Assert.Equal("1", game.Manager.GetBoostAdvisorLevel(2)!.Value);
    }

    /// <summary>
    /// 10 coins is exactly the price of floor 1's manager, which is enough to light the badge.
    /// Opening the panel hides the badge and moves the hint to the CatIdol tab. The Ekip tab stays
    /// unlit, since one performer is short of the 25 that make-up needs.
    /// </summary>
    [Fact]
    public void TheUpgradeBadgeCountsManagersAndTheTabsShowWhichCanBeBought()
    {
        var game = new UpgradeGame(CheapFirstFloors);
        game.OpenFloor(1);
        var badge = game.UI.BotUIButton[2].Notification!;
        Assert.False(badge.ActiveSelf);

        game.SetCoins(10);
        Assert.True(game.Offers.CanUpgradeSomething());
        Assert.True(badge.ActiveSelf);

        game.OpenPanel();
        Assert.False(badge.ActiveSelf);
        Assert.True(game.Panel.BtnTapCatIdol!.Notification!.ActiveSelf);
        Assert.False(game.Panel.BtnTapEkip!.Notification!.ActiveSelf);
    }

    [Fact]
    public void RowsRewriteTheirTextsInVietnamese()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 25);
        game.OpenPanel();

        // Changed while the panel is open, so the existing rows must rewrite their texts without
        // being opened again.
        Language.ChangeLanguage(Languages.vn);

        var row = game.EkipRow("UP_MAKEUP_1_1");
        Assert.Equal("▲x1.2 lợi nhuận", row.txtDes!.Value);
        Assert.Equal("Yêu cầu: Tầng 1 cấp 25", row.txtRequire!.Value);
    }

    /// <summary>
    /// The panel stays open through both switches, and its rows must follow the offers each time.
    /// The new house starts at level 0 with its own prices, while the first one comes back with
    /// make-up level 1 and so offers level 2 at 1000 * 200 coins.
    /// </summary>
    [Fact]
    public void AChangeOfJobAndBackGivesRowsForThatJobsFloorsAtTheirOwnLevels()
    {
        var game = new UpgradeGame();
        game.OpenFloor(1, 25);
        game.Model(1).BoostMakeUpLevel = 1;
        game.OpenPanel();
        var home = game.Manager.GetHouseModel(0)!;
        var next = HouseModel.CreateClosed(1);
        game.Manager.currentHouses.Add(next);

        // CurrentJob is set before SetUpCurrentHouse in both directions, so the job number and the
        // house already agree when the house is set up.
        game.Manager.CurrentJob = 1;
        game.Manager.SetUpCurrentHouse(next);

        var offers = game.Manager.ListUpgradeDataDirectorMakeUp;
        Assert.Equal(offers, game.Panel.ListUpgradeEkipItem.Select(r => r.UpgradeData));
        Assert.Equal(offers.Count, game.Shown<UpgradeFloorItem>(game.Panel.TapFloorContent).Count);
        Assert.Equal(1e10 * 1000, offers.Single(o => o.ID == "UP_MAKEUP_1_1").UpgradeCost);

        game.Manager.CurrentJob = 0;
        game.Manager.SetUpCurrentHouse(home);

        Assert.Contains(game.Manager.ListUpgradeDataDirectorMakeUp, o => o.ID == "UP_MAKEUP_1_2" && o.UpgradeCost == 1000d * 200);
        Assert.Equal(game.Manager.ListUpgradeDataDirectorMakeUp, game.Panel.ListUpgradeEkipItem.Select(r => r.UpgradeData));
    }
}

/*
 * Checks how a FloorShop quotes and carries out three purchases: performers, opening a floor and
 * hiring its director. The shop works on one floor's FloorData and takes the money from the
 * manager. ChooseQuantity has to run before BuyPrice is read, and UnlockDirectorCost has to be
 * filled in by the caller. The purchase tests add exactly the price to the balance, so a correct
 * payment brings it back to where it began.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Tests.Economy;

/// <summary>A floor's prices and purchases, on the state manager alone: no tower, no buttons.</summary>
public class FloorShopTests
{
    private static (EconomyGame Game, FloorShop Shop) Floor(int type, params int[] performers)
    {
        var game = new EconomyGame().WithNewGame(performers);
        return (game, new FloorShop { Data = game.Manager.GetFloorData(type) });
    }

    /// <summary>
    /// The next mode buys up to the coming milestone, 25 from 0 and 1 from 24. The maximum mode
    /// still quotes 1 when no coins are there, so a price can be shown.
    /// </summary>
    [Theory]
    [InlineData(FloorShop.ModeNext, 0, 25)]
    [InlineData(FloorShop.ModeNext, 24, 1)]
    [InlineData(FloorShop.ModeHundred, 3, 100)]
    [InlineData(FloorShop.ModeMax, 3, 1)]
    public void QuantityOfTheModeAndWhetherThePlayerCanPayForIt(int mode, int performers, int quantity)
    {
        var (_, shop) = Floor(1, performers);

        Assert.Equal(quantity, shop.ChooseQuantity(mode, coins: 0));
        Assert.False(shop.CanBuy(0));
        // Holding exactly the price is enough to buy.
        Assert.True(shop.CanBuy(shop.BuyPrice));
    }

    [Fact]
    public void BuyingCountsThePerformersSpendsTheirPriceAndReportsTheMilestone()
    {
        var (game, shop) = Floor(1, 20);
        var m = game.Manager;
        shop.ChooseQuantity(FloorShop.ModeNext, 0);
        double before = m.TotalResource.value;
        m.AddTotalResource(shop.BuyPrice, false);
        // Recording has to start before the purchase, as signals sent earlier are not collected.
        var quests = game.Record<DailyQuestProgressed>();

        Assert.True(shop.BuyPerformers(m, 1));

        Assert.Equal(25, m.GetFloorData(1).FloorModel.CurrentNumber);
        Assert.Equal(before, m.TotalResource.value, 6);
        // Five performers, from 20 to 25, count as five upgrades and as quest progress of 5, not
        // as one purchase.
        Assert.Equal(5, m.CurrentGameStatics.UpgradeCount);
        Assert.Contains(new DailyQuestProgressed(DailyQuestType.TYPE3, 5), quests);
        Assert.False(shop.BuyPerformers(m, 1));
    }

    [Fact]
    public void AFloorOpensOnlyOverAFloorWithAPerformerAndForItsPrice()
    {
        var (game, shop) = Floor(3, 5, 0);
        var m = game.Manager;
        double price = shop.OpenPrice;

        // The money is there, but floor 2 has no performer yet, so floor 3 stays shut.
        Assert.False(shop.CanOpen(price, m.GetFloorData(2)));
        m.GetFloorData(2).FloorModel.CurrentNumber = 1;
        Assert.False(shop.CanOpen(price * 0.99, m.GetFloorData(2)));
        Assert.True(shop.CanOpen(price, m.GetFloorData(2)));
    }

    [Fact]
    public void TheDirectorIsOfferedFromTwentyFivePerformersAndPaidOnce()
    {
        var (game, shop) = Floor(1, 24);
        var m = game.Manager;
        shop.UnlockDirectorCost = m.GetCostUnLockDirector(1);
        Assert.False(shop.DirectorOffered);
        m.GetFloorData(1).FloorModel.CurrentNumber = 25;
        Assert.True(shop.DirectorOffered);
        double before = m.TotalResource.value;
        m.AddTotalResource(shop.UnlockDirectorCost, false);
        Assert.True(shop.CanHireDirector(m.TotalResource.value));

        shop.TakeDirector();
        shop.PayDirector(m);

        Assert.Equal(1, m.GetFloorData(1).FloorModel.BoostDirectorLevel);
        // Taking and paying for the director together cost the price once, so the balance is back
        // at its starting value.
        Assert.Equal(before, m.TotalResource.value, 6);
    }
}

/*
 * Tests the state and signals a new game produces. Most tests go through WithNewGame and inspect
 * the manager; the others call LoadDataDefault themselves, so that they can leave old values
 * behind or attach listeners first. The floor records are shared between house and views, while
 * the inventory is copied from the design data.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Tests.Economy;

public class NewGameTests
{
    [Fact]
    public void NewGameStartsEmptyHandedAtLevelOne()
    {
        var game = new EconomyGame();
        var m = game.Manager;
        // A leftover step, so that the 0 below proves a reset and not just a default.
        m.Tutorial = 7;

        m.LoadDataDefault();

        Assert.Equal((0.0, 0.0), (m.TotalResource.value, m.TotalDollar.value));
        Assert.Equal((1, 0, 0, 0), (m.CurrentLevel, m.TotalSubcribe, m.CurrentTalentPoint, m.CurrentJob));
        Assert.Equal(0, m.Tutorial);
        Assert.Equal(1f, m.BoostPrestigeValue);
        Assert.Equal(Enumerable.Range(1, 10), m.ListCurrentFloors.Select(f => f.FloorModel.Type));
        Assert.All(m.ListCurrentFloors, f => Assert.Equal(0, f.FloorModel.CurrentNumber));
        Assert.Equal(new bool[10], m.ListEnableButton);
        Assert.Contains("No save file found!", game.Log.Lines.Select(l => l.Message));
    }

    /// <summary>
    /// A view holds the house's own record, so performers added through the view need no copying
    /// back before a save or a job change.
    /// </summary>
    [Fact]
    public void ViewsShareTheHousesFloorRecords()
    {
        var m = new EconomyGame().WithNewGame().Manager;

        m.ListCurrentFloors[3].AddFloor(5);

        Assert.Equal(5, m.GetHouseModel(0)!.ListFloor[3].CurrentNumber);
    }

    /// <summary>
    /// -1 marks a built tower and int.MaxValue a locked one.
    /// </summary>
    [Fact]
    public void FirstTowerIsBuiltAndTheRestLocked()
    {
        var m = new EconomyGame().WithNewGame().Manager;

        Assert.Equal(14, m.ListTowerStatus.Count);
        Assert.Equal(-1, m.ListTowerStatus[0]);
        Assert.All(m.ListTowerStatus.Skip(1), s => Assert.Equal(int.MaxValue, s));
    }

    /// <summary>
    /// The entry's Level holds the job index, 0 to 9, and the pairs inside run from type "1" to
    /// "10", all at "0".
    /// </summary>
    [Fact]
    public void AdvisorsStartAtLevelZeroForTenJobs()
    {
        var m = new EconomyGame().WithNewGame().Manager;

        Assert.Equal(Enumerable.Range(0, 10), m.ListBoostAdvisorLevel.Select(e => e.Level));
        Assert.All(m.ListBoostAdvisorLevel, e =>
            Assert.Equal(Enumerable.Range(1, 10).Select(t => (t.ToString(), "0")), e.ListDefaultValue.Select(p => (p.Key!, p.Value!))));
    }

    [Fact]
    public void InventoryIsACopyOfTheDesignItems()
    {
        var m = new EconomyGame().WithNewGame().Manager;

        // With a shared item the design's number would rise too, and the comparison below would
        // find them equal.
        m.Inventory[0].number += 5;

        Assert.Equal(m.Design.ListBoostItemData.Select(i => i.ID), m.Inventory.Select(i => i.ID));
        Assert.NotEqual(m.Design.ListBoostItemData[0].number, m.Inventory[0].number);
    }

    [Fact]
    public void NewGameAnnouncesItsFloorsOffersTutorialAndQuests()
    {
        // The recorders must listen before LoadDataDefault runs, since they only catch signals
        // sent afterwards.
        var game = new EconomyGame();
        var floors = game.Record<FloorViewAssigned>();
        var offers = game.Record<UpgradeOffersResetRequested>();
        var tutorial = game.Record<TutorialStartRequested>();
        var quests = game.Record<DailyQuestsResetRequested>();
        var captions = game.Record<BuyQuantityChanged>();

        game.Manager.LoadDataDefault();

        Assert.Equal(Enumerable.Range(1, 10), floors.Select(f => f.Type));
        Assert.Same(game.Manager.ListCurrentFloors[4], floors[4].Data);
        Assert.Single(offers);
        Assert.Single(tutorial);
        Assert.Single(quests);
        Assert.Equal([new BuyQuantityChanged(0, "x1")], captions);
    }

    [Fact]
    public void ResetsLeftoverEffectsAndFlags()
    {
        var m = new EconomyGame().Manager;
        m.TalentProfitLevel = 3;
        m.TowerBuffProfit = 2f;
        m.BoostAssetValue = 4f;
        // Two entries instead of ten, so the reset has to replace the list and not merely clear
        // its flags.
        m.ListEnableButton = [true, true];

        m.LoadDataDefault();

        Assert.Equal((0, 1f, 1f), (m.TalentProfitLevel, m.TowerBuffProfit, m.BoostAssetValue));
        Assert.Equal(new bool[10], m.ListEnableButton);
    }
}

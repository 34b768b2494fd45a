/*
 * Tests how the economy manager finds, counts and rebuilds its floor views. The tests build an
 * EconomyGame, change the manager's job or lists directly, then read back its state or the signals
 * recorded.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Tests.Economy;

public class FloorViewTests
{
    /// <summary>
    /// Only views 1 to 6 remain, so floor 7 has none. The second lookup still reads 0 after
    /// AddFloor(3), because the manager does not keep the view it handed out.
    /// </summary>
    [Fact]
    public void MissingViewIsAFreshDetachedOne()
    {
        var game = new EconomyGame().WithNewGame();
        var m = game.Manager;
        m.ListCurrentFloors.RemoveRange(6, 4);

        var view = m.GetFloorData(7);
        view.AddFloor(3);

        Assert.Equal(0, m.GetFloorData(7).FloorModel.CurrentNumber);
        Assert.DoesNotContain(view, m.ListCurrentFloors);
        Assert.Contains("sthm null", game.Log.Lines.Select(l => l.Message));
    }

    /// <summary>
    /// Three of the four given floors have performers. Job 2 adds ten floors for each earlier job:
    /// 2 * 10 + 3 = 23.
    /// </summary>
    [Fact]
    public void OpenFloorsCountFromTheCurrentJob()
    {
        var m = new EconomyGame().WithNewGame(3, 1, 0, 2).Manager;
        Assert.Equal(3, m.GetCurrentMaxFloor());

        m.CurrentJob = 2;
        Assert.Equal(23, m.GetCurrentMaxFloor());
    }

    [Fact]
    public void SetUpFloorWithoutAHouseKeepsTheViews()
    {
        var m = new EconomyGame().WithNewGame().Manager;
        var before = m.ListCurrentFloors;

        m.CurrentJob = 4;
        m.SetUpFloor();

        Assert.Same(before, m.ListCurrentFloors);
    }

    [Fact]
    public void MovingToAnotherHouseRebuildsViewsOffersAndMilestone()
    {
        var game = new EconomyGame().WithNewGame(30, 30, 30, 30, 30, 30, 30, 30, 30, 30);
        var m = game.Manager;
        m.SetBoostTotalMileStone();
        // Recording starts after the first milestone (30 / 25 = level 1), so only the move's own
        // signals are counted.
        var offers = game.Record<UpgradeOffersResetRequested>();
        var floors = game.Record<FloorViewAssigned>();
        var next = HouseModel.CreateClosed(1);
        m.currentHouses.Add(next);

        m.CurrentJob = 1;
        m.SetUpCurrentHouse(next);

        Assert.Equal(next.ListFloor, m.ListCurrentFloors.Select(f => f.FloorModel));
        Assert.Equal(11, m.ListCurrentFloors[0].FloorInTotal);
        Assert.Equal(10, floors.Count);
        Assert.Single(offers);
        Assert.Equal(0, m.BoostTotalMileStoneLevel);
    }

    [Fact]
    public void ButtonFlagsOnlyTurnOnAndAnnounceTheChange()
    {
        var game = new EconomyGame().WithNewGame();
        var changes = game.Record<EnableButtonsChanged>();

        game.Manager.SetEnableButton(3);
        game.Manager.SetEnableButton(3);
        // Index 12 lies outside the ten flags and must neither throw nor announce anything.
        game.Manager.SetEnableButton(12);

        Assert.True(game.Manager.ListEnableButton[3]);
        Assert.Single(changes);
    }
}

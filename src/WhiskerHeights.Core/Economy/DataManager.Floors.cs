using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    public HouseModel? GetHouseModel(int job) => currentHouses.Find(h => h.Job == job);

    /// <summary>Builds the views of the current job's floors and hands each to its floor in the scene.</summary>
    public void SetUpFloor()
    {
        var house = GetHouseModel(CurrentJob);
        if (house == null || house.ListFloor.Count == 0)
            return;
        ListCurrentFloors = new List<FloorData>(house.ListFloor.Count);
        foreach (var floor in house.ListFloor)
            ListCurrentFloors.Add(new FloorData(floor, this));
        foreach (var view in ListCurrentFloors)
            Runtime.Signals.Send(new FloorViewAssigned(view.FloorModel.Type, view));
    }

    /// <summary>Switches the views to <paramref name="House"/> (unlocking or changing job).</summary>
    public void SetUpCurrentHouse(HouseModel House)
    {
        ListCurrentFloors = new List<FloorData>(10);
        for (int i = 0; i < 10 && i < House.ListFloor.Count; i++)
            ListCurrentFloors.Add(new FloorData(House.ListFloor[i], this));
        for (int type = 1; type <= 10; type++)
            Runtime.Signals.Send(new FloorViewAssigned(type, GetFloorData(type)));
        Runtime.Signals.Send(new UpgradeOffersResetRequested());
        SetBoostTotalMileStone();
    }

    /// <summary>The view of floor <paramref name="Type"/>; a detached fresh one when it is missing.</summary>
    public FloorData GetFloorData(int Type)
    {
        foreach (var view in ListCurrentFloors)
        {
            if (view.FloorModel.Type == Type)
                return view;
        }
        Services.Log.Debug("sthm null");
        return new FloorData(new FloorModel(Type, 0), this);
    }

    /// <summary>Floors opened across all jobs: the current job × 10 plus its open floors.</summary>
    public int GetCurrentMaxFloor()
    {
        int open = 0;
        foreach (var view in ListCurrentFloors)
        {
            if (view.FloorModel.CurrentNumber > 0)
                open++;
        }
        return CurrentJob * 10 + open;
    }

    public bool CheckCanUpgradeSomething()
    {
        if (ListUpgradeDataManager.Count == 0)
            return false;
        var query = new UpgradeAffordableQuery();
        Runtime.Signals.Send(ref query);
        return query.Affordable;
    }

    /// <summary>Unlocks an interface button for good; the interface re-reads the flags.</summary>
    public void SetEnableButton(int index)
    {
        EnsureEnableButtons();
        if (index < 0 || index >= ListEnableButton.Count || ListEnableButton[index])
            return;
        ListEnableButton[index] = true;
        Runtime.Signals.Send(new EnableButtonsChanged());
    }

    /// <summary>A state without the full flag list (an older save) gets the missing flags as false.</summary>
    public void EnsureEnableButtons()
    {
        ListEnableButton ??= [];
        while (ListEnableButton.Count < FlagCount)
            ListEnableButton.Add(false);
    }
}

using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The houses (one per unlocked job) and the live views of the current job's floors. Each view
/// wraps the very floor record its house holds, so a change through the view is a change of the
/// house. Handing a view to its floor in the scene is a signal; the scene may not be built yet.
/// </summary>
public sealed class HouseFloors(SignalHub signals, GameServices services, Func<FloorModel, FloorData> makeView, TowerMilestone milestone)
{
    private const int FloorsPerJob = 10;

    public int CurrentJob { get; set; }

    public List<HouseModel> Houses { get; set; } = [];

    public List<FloorData> ListCurrentFloors { get; set; } = [];

    /// <summary>The object <see cref="ResourceCurrentJobPerSecNoNeedDir"/> reuses; null before the first read.</summary>
    public Currency? RatePerSecond { get; set; }

    /// <summary>The buy mode as stored, without telling the top bar.</summary>
    public int BuyMode { get; set; }

    /// <summary>Buy-quantity mode 0–4 of the floors' buy buttons; kept in the save, not in the preferences.</summary>
    public int FloorsBuyNumber
    {
        get => BuyMode;
        set
        {
            BuyMode = value;
            var captions = ConstantVer2.TextSelect;
            string caption = value >= 0 && value < captions.Count ? captions[value] : "";
            signals.Send(new BuyQuantityChanged(value, caption));
        }
    }

    /// <summary>Coins per second of the current job, recomputed into the same object on every read.</summary>
    public Currency ResourceCurrentJobPerSecNoNeedDir
    {
        get
        {
            var rate = RatePerSecond ??= new Currency(CURRENCY_TYPE.coin, 0);
            double value = 0;
            var floors = ListCurrentFloors;
            for (int i = 0; i < floors.Count; i++)
            {
                var view = floors[i];
                if (view.FloorModel.CurrentNumber > 0)
                    value += view.LikePerSpawn / view.TimeSpawnLike;
            }
            // Never 0 while a floor exists, so coin rewards sized by the rate still pay something.
            if (value == 0 && floors.Count > 0)
                value = floors[0].FloorBase.LikePerSec;
            rate.value = value;
            return rate;
        }
    }

    public HouseModel? GetHouseModel(int job) => Houses.Find(h => h.Job == job);

    /// <summary>Builds the views of the current job's floors and hands each to its floor in the scene.</summary>
    public void SetUpFloor()
    {
        var house = GetHouseModel(CurrentJob);
        if (house == null || house.ListFloor.Count == 0)
            return;
        ListCurrentFloors = new List<FloorData>(house.ListFloor.Count);
        foreach (var floor in house.ListFloor)
            ListCurrentFloors.Add(makeView(floor));
        foreach (var view in ListCurrentFloors)
            signals.Send(new FloorViewAssigned(view.FloorModel.Type, view));
    }

    /// <summary>Switches the views to <paramref name="house"/> (unlocking or changing job).</summary>
    public void SetUpCurrentHouse(HouseModel house)
    {
        ListCurrentFloors = new List<FloorData>(FloorsPerJob);
        for (int i = 0; i < FloorsPerJob && i < house.ListFloor.Count; i++)
            ListCurrentFloors.Add(makeView(house.ListFloor[i]));
        for (int type = 1; type <= FloorsPerJob; type++)
            signals.Send(new FloorViewAssigned(type, GetFloorData(type)));
        signals.Send(new UpgradeOffersResetRequested());
        milestone.Recompute(ListCurrentFloors);
    }

    /// <summary>The view of floor <paramref name="type"/>; a detached fresh one when it is missing.</summary>
    public FloorData GetFloorData(int type)
    {
        foreach (var view in ListCurrentFloors)
        {
            if (view.FloorModel.Type == type)
                return view;
        }
        services.Log.Debug("sthm null");
        return makeView(new FloorModel(type, 0));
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
        return CurrentJob * FloorsPerJob + open;
    }

    /// <summary>Subscribers a prestige would give before bonuses, over every floor of every job.</summary>
    public int CountSubscribeAllFloor()
    {
        // In double and held at the largest count: a long game passes what 32 bits can add up.
        double sum = 0;
        foreach (var house in Houses)
        {
            foreach (var floor in house.ListFloor)
            {
                double a = house.Job * FloorsPerJob + floor.Type;
                sum += a * (a + 1) * floor.CurrentNumber * 0.5;
            }
        }
        return SubscriberMath.Saturate(sum);
    }
}

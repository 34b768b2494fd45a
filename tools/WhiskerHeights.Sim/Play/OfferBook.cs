using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// Everything on offer in the current job, each with the seconds it takes to pay back its price
/// at the floor's rate: the floors' own buttons and the upgrade panel's rows. A change is tried
/// on the floor's model and undone before anything else runs, so the game never sees it.
/// </summary>
internal sealed class OfferBook
{
    // Opening a floor pays back more than its own rate (it opens the next one too); hiring a
    // manager at level 1 only pays off together with level 2.
    private const double OpenWeight = 0.5;
    private const double FirstManagerWeight = 6;

    private readonly float _reaction;
    private readonly List<Offer> _offers = [];
    private IReadOnlySet<string>? _pressed;

    public OfferBook(float reactionSeconds) => _reaction = reactionSeconds;

    /// <summary>The offer that pays back fastest, affordable or not; null when nothing is on offer.</summary>
    public Offer? Best(DataManager data, bool withPanel, IReadOnlySet<string>? pressed = null)
    {
        Collect(data, withPanel, pressed);
        Offer? best = null;
        foreach (var offer in _offers)
        {
            if (best == null || offer.PaybackSeconds < best.Value.PaybackSeconds)
                best = offer;
        }
        return best;
    }

    /// <summary>Every offer; rows already pressed (<paramref name="pressed"/>) are left out.</summary>
    public IReadOnlyList<Offer> Collect(DataManager data, bool withPanel, IReadOnlySet<string>? pressed = null)
    {
        _pressed = pressed;
        _offers.Clear();
        var floors = data.ListCurrentFloors;
        for (int i = 0; i < floors.Count; i++)
        {
            var floor = floors[i];
            var model = floor.FloorModel;
            if (model.CurrentNumber == 0)
            {
                if (i == 0 || floors[i - 1].FloorModel.CurrentNumber > 0)
                    Add(OfferKind.Open, model.Type, i == 0 ? 0 : floor.FloorBase.BaseCost, Gain(floor, () => model.CurrentNumber = 1), OpenWeight); // the first floor opens for free
                continue;
            }
            Add(OfferKind.Performer, model.Type, floor.GetCoinToUpgradeFloor(1), Gain(floor, () => model.CurrentNumber++));
            if (model.BoostDirectorLevel == 0 && model.CurrentNumber >= FloorShop.MilestoneStep)
                Add(OfferKind.Director, model.Type, data.GetCostUnLockDirector(floor.FloorInTotal), Gain(floor, () => model.BoostDirectorLevel = 1));
        }
        if (!withPanel)
            return _offers;
        foreach (var row in data.ListUpgradeDataManager)
        {
            // Level 1 hires the manager without a boost yet: judged together with level 2.
            if (row.Level == 1)
                AddRow(data, row, OfferKind.Manager, m => m.BoostManagerLevel = 2, FirstManagerWeight);
            else
                AddRow(data, row, OfferKind.Manager, m => m.BoostManagerLevel++);
        }
        foreach (var row in data.ListUpgradeDataDirectorMakeUp)
        {
            if (row.Type == UpgradeKind.MakeUp)
                AddRow(data, row, OfferKind.Crew, m => m.BoostMakeUpLevel++);
            else
                AddRow(data, row, OfferKind.Crew, m => m.BoostDirectorLevel++);
        }
        return _offers;
    }

    private void AddRow(DataManager data, UpgradeData row, OfferKind kind, Action<FloorModel> apply, double weight = 1)
    {
        if (_pressed?.Contains(row.ID) == true
            || UpgradeEligibility.UpgradeType(data, row) == UpgradeEligibility.Unavailable || UpgradeEligibility.RequirementUnmet(data, row))
            return;
        var floor = data.GetFloorData(row.Floor);
        Add(kind, row.Floor, UpgradeOfferMaker.CurrentCost(data, row), Gain(floor, () => apply(floor.FloorModel)), weight, row.ID);
    }

    private void Add(OfferKind kind, int floor, double price, double gain, double weight = 1, string? row = null)
    {
        if (gain > 0 && price >= 0)
            _offers.Add(new Offer(kind, floor, price, weight * price / gain, row));
    }

    /// <summary>
    /// How many performers of <paramref name="best"/>'s floor to buy in a row: each next one
    /// affordable with <paramref name="coins"/> and still paying back faster than anything else on
    /// offer. At least one.
    /// </summary>
    public int PerformerRun(DataManager data, Offer best, double coins, int most)
    {
        double rival = double.MaxValue;
        foreach (var o in _offers)
        {
            if (!(o.Kind == OfferKind.Performer && o.Floor == best.Floor) && o.PaybackSeconds < rival)
                rival = o.PaybackSeconds;
        }
        var floor = data.GetFloorData(best.Floor);
        var model = floor.FloorModel;
        int start = model.CurrentNumber, run = 1;
        double spent = best.Price;
        try
        {
            while (run < most)
            {
                model.CurrentNumber = start + run;
                double price = floor.GetCoinToUpgradeFloor(1);
                double gain = Gain(floor, () => model.CurrentNumber++);
                if (spent + price > coins || gain <= 0 || price / gain > rival)
                    break;
                spent += price;
                run++;
            }
        }
        finally
        {
            model.CurrentNumber = start;
        }
        return run;
    }

    /// <summary>
    /// The pet worth most coins a second per dollar that <paramref name="dollars"/> can pay for
    /// now; null when none. Pets are bought with dollars only, so they never compete with coins.
    /// </summary>
    public Offer? BestPet(DataManager data, double dollars)
    {
        Offer? best = null;
        double bestGain = 0;
        foreach (var floor in data.ListCurrentFloors)
        {
            var model = floor.FloorModel;
            if (model.CurrentNumber == 0 || data.GetBoostAdvisorLevel(model.Type) is not { } pair)
                continue;
            int level = pair.ValueInt();
            int cost = data.GetCostBuyAdvisor(level + 1);
            if (cost <= 0 || cost > dollars)
                continue;
            var saved = pair.Value;
            double gain = Gain(floor, () => pair.Value = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            pair.Value = saved;
            if (gain / cost > bestGain)
            {
                bestGain = gain / cost;
                best = new Offer(OfferKind.Pet, model.Type, cost, 0);
            }
        }
        return best;
    }

    /// <summary>Coins a second the whole job makes.</summary>
    public double Rate(DataManager data)
    {
        double rate = 0;
        foreach (var floor in data.ListCurrentFloors)
            rate += Rate(floor);
        return rate;
    }

    /// <summary>Coins a second the floor makes, counting the player's reaction on a floor without a director.</summary>
    public double Rate(FloorData floor)
        => floor.FloorModel.CurrentNumber == 0 ? 0 : floor.LikePerSpawn / (floor.TimeSpawnLike + (floor.FloorModel.BoostDirectorLevel > 0 ? 0 : _reaction));

    /// <summary>What a change adds to the floor's rate, tried and undone.</summary>
    private double Gain(FloorData floor, Action change)
    {
        var model = floor.FloorModel;
        double before = Rate(floor);
        var saved = new FloorModel(model);
        change();
        double after = Rate(floor);
        model.CurrentNumber = saved.CurrentNumber;
        model.BoostDirectorLevel = saved.BoostDirectorLevel;
        model.BoostMakeUpLevel = saved.BoostMakeUpLevel;
        model.BoostManagerLevel = saved.BoostManagerLevel;
        return after - before;
    }
}

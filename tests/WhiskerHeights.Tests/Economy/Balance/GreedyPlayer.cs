/*
 * Plays the economy through DataManager in steps of 0.1 simulated seconds. PlayUntil alternates
 * Produce, which runs the floors' countdowns and pays out finished cycles, with Shop, which buys
 * the best offer for as long as the coins cover it. Best ranks offers by payback time, trying each
 * change on the live model through With and undoing it again. The opening times and the first
 * purchases of each staff kind are kept for the balance tests to read.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy.Balance;

/// <summary>
/// An attentive player who restarts every manual floor after a short reaction time and,
/// whenever coins allow, buys whatever pays back its price fastest: performers, the next
/// floor, directors, make-up artists or managers. The clock is simulated, not waited for.
/// </summary>
internal sealed class GreedyPlayer
{
    private const float Step = 0.1f;
    private readonly DataManager _m;
    private readonly float _reaction;
    /// <summary>
    /// Seconds a finished floor has stood idle, by floor index; set back to zero on restart.
    /// </summary>
    private readonly float[] _waiting = new float[10];
    /// <summary>
    /// Level the next manager purchase gives, by floor index. It starts at 1, which is the hiring
    /// itself.
    /// </summary>
    private readonly int[] _nextManager = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    public GreedyPlayer(DataManager manager, float reactionSeconds = 0.5f)
    {
        _m = manager;
        _reaction = reactionSeconds;
        Floors[0].AddFloor(1); // the first floor opens for free
        // The first cycle is already running, so no reaction time is lost at the start.
        Floors[0].FloorModel.CurrentCountDownTime = Floors[0].TimeSpawnLike;
    }

    private enum Kind
    {
        Open,
        Performer,
        Director,
        MakeUp,
        Manager,
    }

    public float Seconds { get; private set; }

    /// <summary>
    /// Keyed by the floor's Type, which counts from 1, and not by its list index.
    /// </summary>
    public Dictionary<int, float> FloorOpenedAt { get; } = new() { [1] = 0f };

    public float? FirstManagerAt { get; private set; }

    public float? FirstMakeUpAt { get; private set; }

    public float? FirstDirectorAt { get; private set; }

    private List<FloorData> Floors => _m.ListCurrentFloors;

    /// <summary>Plays until <paramref name="done"/> holds or the time runs out.</summary>
    public void PlayUntil(Func<GreedyPlayer, bool> done, float limitSeconds)
    {
        int ticks = 0;
        while (Seconds < limitSeconds && !done(this))
        {
            Produce();
            // Shops on every fifth tick, about twice a simulated second. The counter is raised
            // after the test, so the very first tick shops too.
            if (ticks++ % 5 == 0)
                Shop();
            Seconds += Step;
        }
    }

    private void Produce()
    {
        for (int i = 0; i < Floors.Count; i++)
        {
            var floor = Floors[i];
            var model = floor.FloorModel;
            if (model.CurrentNumber == 0)
                continue;
            if (model.CurrentCountDownTime <= 0)
            {
                // With a reaction of 0.5 seconds a floor without a director idles for about five
                // ticks. With a director it restarts at once.
                _waiting[i] += Step;
                if (model.BoostDirectorLevel > 0 || _waiting[i] >= _reaction)
                {
                    _waiting[i] = 0;
                    model.CurrentCountDownTime = floor.TimeSpawnLike;
                }
                // A restarted floor begins counting down on the next tick.
                continue;
            }
            model.CurrentCountDownTime -= Step;
            if (model.CurrentCountDownTime <= 0)
            {
                // As on the floors: a director runs on without losing the end of the step.
                long cycles = 1;
                if (model.BoostDirectorLevel > 0)
                    cycles = ProductionCycle.EndCycles(ref model.CurrentCountDownTime, floor.TimeSpawnLike);
                else
                    model.CurrentCountDownTime = 0;
                _m.AddTotalResource(floor.LikePerSpawn * cycles, true);
            }
        }
    }

    private void Shop()
    {
        // Looks at the single best offer and stops if it is too dear, so the player saves up for
        // it instead of buying something cheaper. Best runs again after each purchase because
        // prices and rates have changed.
        while (Best() is { } choice && choice.Price <= _m.TotalResource.value)
            Buy(choice);
    }

    private (Kind Kind, int Index, double Price)? Best()
    {
        (Kind, int, double)? best = null;
        double bestPayback = double.MaxValue;
        // Payback is the price divided by the extra income per second: 100 coins for 4 more a
        // second take 25 seconds, or 12.5 at a weight of 0.5. Offers without gain are dropped,
        // which also avoids dividing by zero. On a tie the earlier offer stays.
        void Offer(Kind kind, int index, double price, double gainPerSecond, double weight = 1)
        {
            if (gainPerSecond <= 0)
                return;
            double payback = weight * price / gainPerSecond;
            if (payback < bestPayback)
            {
                bestPayback = payback;
                best = (kind, index, price);
            }
        }

        for (int i = 0; i < Floors.Count; i++)
        {
            var floor = Floors[i];
            var model = floor.FloorModel;
            if (model.CurrentNumber == 0)
            {
                // A floor is offered only once the one below it is open. A closed floor earns
                // nothing, so its whole rate counts as gain, and the weight of 0.5 favours opening
                // over other purchases.
                if (i > 0 && Floors[i - 1].FloorModel.CurrentNumber > 0)
                    Offer(Kind.Open, i, floor.FloorBase.BaseCost, With(model, () => model.CurrentNumber = 1, floor), 0.5);
                continue;
            }
            double rate = Rate(floor);
            Offer(Kind.Performer, i, floor.GetCoinToUpgradeFloor(1), With(model, () => model.CurrentNumber++, floor) - rate);
            int n = model.CurrentNumber;
            int director = model.BoostDirectorLevel;
            // The first director needs 25 performers. Going from level 1 to 2 needs 25 × 2 − 25 =
            // 25 again, and from 2 to 3 it needs 25 × 3 − 25 = 50.
            if (director == 0 && n >= 25)
                Offer(Kind.Director, i, _m.GetCostUnLockDirector(floor.FloorInTotal), With(model, () => model.BoostDirectorLevel = 1, floor) - rate);
            else if (director > 0 && n >= 25 * Math.Max(2, director + 1) - 25)
                Offer(Kind.Director, i, _m.GetCostUPgradeDirector(floor.FloorInTotal), With(model, () => model.BoostDirectorLevel = Math.Max(2, director + 1), floor) - rate);
            // Make-up level 1 needs 25 performers, level 2 needs 50, and so on.
            if (n >= 25 * (model.BoostMakeUpLevel + 1))
                Offer(Kind.MakeUp, i, _m.GetCostUPgradeMakeUp(floor.FloorInTotal), With(model, () => model.BoostMakeUpLevel++, floor) - rate);
            int level = _nextManager[i];
            // Level 1 only hires the manager; it pays off together with level 2.
            double gain = With(model, () => model.BoostManagerLevel = Math.Max(2, level), floor) - rate;
            // Level 2 costs five times level 1, so both together cost six times the first price.
            // The weight of 6 therefore sets the cost of the pair against the gain of level 2.
            Offer(Kind.Manager, i, ManagerPrice(i, level), gain, level == 1 ? 6 : 1);
        }
        return best;
    }

    private void Buy((Kind Kind, int Index, double Price) choice)
    {
        var floor = Floors[choice.Index];
        var model = floor.FloorModel;
        // A purchase is booked as negative income, so it passes through the same method as the
        // earnings.
        _m.AddTotalResource(-choice.Price, true);
        switch (choice.Kind)
        {
            case Kind.Open:
                floor.AddFloor(1);
                FloorOpenedAt[model.Type] = Seconds;
                break;
            case Kind.Performer:
                _m.AddUpgradeCount(1);
                floor.AddFloor(1);
                break;
            case Kind.Director:
                model.BoostDirectorLevel = model.BoostDirectorLevel == 0 ? 1 : Math.Max(2, model.BoostDirectorLevel + 1);
                FirstDirectorAt ??= Seconds;
                break;
            case Kind.MakeUp:
                model.BoostMakeUpLevel++;
                FirstMakeUpAt ??= Seconds;
                break;
            case Kind.Manager:
                // Stores the level just bought and then moves on to the next: the first purchase
                // sets 1 and leaves 2 waiting.
                model.BoostManagerLevel = _nextManager[choice.Index]++;
                FirstManagerAt ??= Seconds;
                break;
        }
    }

    /// <summary>
    /// Five times dearer with each level: a base price of 100 gives 100, 500 and 2500 for levels 1
    /// to 3.
    /// </summary>
    private double ManagerPrice(int index, int level)
        => _m.Design.ListDefaulManagerCost[index].ValueFloat() * Math.Pow(5, level - 1);

    /// <summary>
    /// Average income per second. Without a director the reaction time is added to the cycle: 10
    /// likes in 2 seconds with a reaction of 0.5 give 4 a second, and 5 with a director.
    /// </summary>
    private double Rate(FloorData floor)
        => floor.LikePerSpawn / (floor.TimeSpawnLike + (floor.FloorModel.BoostDirectorLevel > 0 ? 0 : _reaction));

    /// <summary>The floor's rate with a change tried out and then undone.</summary>
    private double With(FloorModel model, Action change, FloorData floor)
    {
        // Rate reads the live floor, so the change is made there and taken back from this copy.
        // Just the four fields below are restored, so a change that touches any other field would
        // stay in the game.
        var saved = new FloorModel(model);
        change();
        double rate = Rate(floor);
        model.CurrentNumber = saved.CurrentNumber;
        model.BoostDirectorLevel = saved.BoostDirectorLevel;
        model.BoostMakeUpLevel = saved.BoostMakeUpLevel;
        model.BoostManagerLevel = saved.BoostManagerLevel;
        return rate;
    }
}


namespace WhiskerHeights.Economy;

/// <summary>
/// The live view of one floor: its persisted record (shared with the house, not copied) and
/// its balance row. Every figure is computed from the current state on each call.
/// </summary>
public sealed class FloorData
{
    private readonly DataManager _manager;

    public FloorModel FloorModel;
    public FloorBase FloorBase;

    public FloorData(FloorModel FloorModel)
        : this(FloorModel, DataManager.Instance)
    {
    }

    public FloorData(FloorModel FloorModel, DataManager manager)
    {
        _manager = manager;
        this.FloorModel = FloorModel;
        FloorBase = new FloorBase(FloorModel.Type, FloorModel.Job, manager);
    }

    /// <summary>Position across all jobs: job × 10 + type.</summary>
    public int FloorInTotal => FloorModel.Job * 10 + FloorBase.Type;

    public float BoostManagerValue => _manager.GetBoostManagerValue(FloorModel.Type, FloorModel.BoostManagerLevel);

    public float BoostSubcribeValue => 1f;

    /// <summary>The advisor (pet) level multiplies the floor's profit by that level's design factor.</summary>
    public float BoostAdvisorValue
    {
        get
        {
            var pair = _manager.FindAdvisorPair(FloorModel.Job, FloorModel.Type);
            if (pair == null)
                return 1f;
            int level = pair.ValueInt();
            var factors = _manager.Design.ListBoostFromAdvisor;
            return level >= 0 && level < factors.Count ? factors[level].ValueFloat() : 1f;
        }
    }

    /// <summary>1 below 25 performers, then 2 × ⌈N ÷ 25⌉: 2 at 25, 4 at 26–50, 6 at 51–75.</summary>
    public float BoostMileStoneValue
    {
        get => FloorMilestones.Factor(FloorModel.CurrentNumber);
    }

    public float BoostAssetValue => _manager.BoostAssetValue;

    public float BoostPrestigeValue => _manager.GetBoostPrestigeValue();

    public float BoostTotalMileStoneValue => _manager.BoostTotalMileStoneValue;

    public float BoostMakeUpValue
    {
        get
        {
            int level = FloorModel.BoostMakeUpLevel;
            return level < 1 ? 1f : MathF.Pow(1.2f, level) * _manager.TalentEkipBuffValue;
        }
    }

    /// <summary>Cycle-time factor: a hired director at level 1 runs the floor but does not speed it up.</summary>
    public float BoostDirectorValue
    {
        get
        {
            int level = FloorModel.BoostDirectorLevel;
            return level < 2 ? 1f : MathF.Pow(0.8f, level) * (1f - 0.05f * _manager.TalentEkipBuffLevel);
        }
    }

    public float TotalBoostValue
        => BoostManagerValue * BoostSubcribeValue * BoostAdvisorValue * BoostMileStoneValue * BoostAssetValue
            * BoostPrestigeValue * BoostTotalMileStoneValue * BoostMakeUpValue * _manager.TalentProfitValue
            * _manager.TowerBuffProfit;

    /// <summary>Coins paid by one cycle. It uses the base cycle length, so a faster floor pays the same per cycle.</summary>
    public double LikePerSpawn
    {
        get
        {
            var row = FloorBase;
            int a = FloorInTotal;
            // Saturates: a product of large factors pays the most a balance holds, never infinity.
            return Amount.Clamp(row.LikePerSec * TotalBoostValue * row.TimeSpawnLike
                * (FloorModel.CurrentNumber / Math.Pow(_manager.FunctionParameter.F9_a, a + 1) + 1));
        }
    }

    /// <summary>Seconds of one production cycle.</summary>
    public float TimeSpawnLike
    {
        get
        {
            float t = FloorBase.TimeSpawnLike;
            if (t < 0)
                t = 0.02f;
            return BoostDirectorValue * t * _manager.boostReduceProcessTimePercent * _manager.TowerBuffReduceProcessTime
                * _manager.TalentLivestreamDurationValue;
        }
    }

    /// <summary>Price of <paramref name="Level"/> more performers: a geometric series from the current count.</summary>
    public double GetCoinToUpgradeFloor(int Level)
    {
        float f = _manager.TowerBuffReduceUpgradeCost * _manager.TalentUpgradeCostValue * _manager.boostReduceUpgradeCostPercent;
        double c = FloorBase.CostCoeff;
        return FloorBase.BaseCost * f * _manager.FunctionParameter.F8_a * Math.Pow(c, FloorModel.CurrentNumber)
            * (Math.Pow(c, Level) - 1) / (c - 1);
    }

    /// <summary>
    /// How many performers <paramref name="money"/> buys at once; 0 when not even one. The closed
    /// form can land one off through rounding, so the answer is checked against the real price.
    /// </summary>
    public int MaxNumberFloorCanBuy(double money)
    {
        double c = FloorBase.CostCoeff;
        double denominator = FloorBase.BaseCost * _manager.FunctionParameter.F8_a * _manager.TalentUpgradeCostValue
            * _manager.TowerBuffReduceUpgradeCost * _manager.boostReduceUpgradeCostPercent
            * Math.Pow(c, FloorModel.CurrentNumber);
        double k = Math.Floor(Math.Log10((c - 1) * money / denominator + 1) / Math.Log10(c));
        if (!(k >= 1))
            return 0;
        int count = k >= int.MaxValue ? int.MaxValue - 1 : (int)k;
        if (GetCoinToUpgradeFloor(count) > money)
            return count - 1;
        if (GetCoinToUpgradeFloor(count + 1) <= money)
            return count + 1;
        return count;
    }

    /// <summary>The live audience: viewers per performer times performers, as a short text.</summary>
    public string UsersLive => ToolHelper.FormatDouble2(FloorBase.Users * FloorModel.CurrentNumber);

    /// <summary>Adds performers; true when a multiple of 25 was reached.</summary>
    public bool AddFloor(int value)
    {
        int old = FloorModel.CurrentNumber;
        int milestone = DataManager.NextMilestone(old);
        FloorModel.CurrentNumber = old + value;
        _manager.SetBoostTotalMileStone();
        return FloorModel.CurrentNumber >= milestone;
    }
}

using System.Globalization;
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    private const int MilestoneStep = 25;

    public float TalentSubcribeBonusValue => 1f + 0.1f * TalentSubcribeBonusLevel;

    public float TalentProfitValue => 1f + 0.2f * TalentProfitLevel;

    public float TalentUpgradeCostValue => 1f - 0.1f * TalentUpgradeCostLevel;

    public float TalentEkipBuffValue => 1f + 0.1f * TalentEkipBuffLevel;

    /// <summary>Coins per second of the current job, recomputed into the same object on every read.</summary>
    public Currency ResourceCurrentJobPerSecNoNeedDir
    {
        get
        {
            var rate = resourceCurrentJobPerSecNoNeedDir ??= new Currency(CURRENCY_TYPE.coin, 0);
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

    public float GetBoostManagerValue(int floorId, int Level) => Level == 0 ? 1f : MathF.Pow(1.1f, Level - 1);

    public float GetBoostSubcribeValue(int floorId, int Level) => 1f;

    public float GetBoostAssetValue() => BoostAssetValue;

    public float GetBoostPrestigeValue() => 1f + 0.2f * BoostPrestigeLevel;

    /// <summary>The live advisor pair of floor <paramref name="Level"/> in the current job, or none.</summary>
    public KeyValue? GetBoostAdvisorLevel(int Level) => FindAdvisorPair(CurrentJob, Level);

    /// <summary>Dollar price of advisor level <paramref name="Level"/>; 0 means there is no such level.</summary>
    public int GetCostBuyAdvisor(int Level)
    {
        var rows = Design.ListBoostFromAdvisorCost;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].KeyInt() == Level)
                return rows[i].ValueInt();
        }
        return 0;
    }

    /// <summary>Price of the next director level of the floor at <paramref name="FloorInTotal"/>.</summary>
    public double GetCostUPgradeDirector(int FloorInTotal)
    {
        int level = GetFloorData(FloorInTotal - CurrentJob * 10).FloorModel.BoostDirectorLevel;
        return Math.Pow(10, FloorInTotal - 1) * 1500 * Math.Pow(200, level);
    }

    /// <summary>For a floor without a director this is the hiring price.</summary>
    public double GetCostUnLockDirector(int FloorInTotal) => GetCostUPgradeDirector(FloorInTotal);

    public double GetCostUPgradeMakeUp(int FloorInTotal)
    {
        int level = GetFloorData(FloorInTotal - CurrentJob * 10).FloorModel.BoostMakeUpLevel;
        return Math.Pow(10, FloorInTotal - 1) * 1000 * Math.Pow(200, level);
    }

    /// <summary>Doubles the job's output for every 25 performers that all ten floors have reached.</summary>
    public void SetBoostTotalMileStone()
    {
        BoostTotalMileStoneLevel = 0;
        BoostTotalMileStoneValue = 1f;
        var floors = ListCurrentFloors;
        if (floors.Count == 0)
            return;
        int lowest = int.MaxValue;
        for (int i = 0; i < floors.Count; i++)
            lowest = Math.Min(lowest, floors[i].FloorModel.CurrentNumber);
        (BoostTotalMileStoneLevel, BoostTotalMileStoneValue) = (Milestones.Level(lowest), Milestones.Factor(Milestones.Level(lowest)));
        for (int k = 0; k < Math.Min(BoostTotalMileStoneLevel, Milestones.HighestDoubling); k++)
            Runtime.Signals.Send(new FloorUpgradeItemsRefreshRequested());
    }

    /// <summary>The performer count every floor needs for the next doubling, with its factor "2".</summary>
    public KeyValue GetNextBoostTotalMileStone()
    {
        int next = Milestones.Next(BoostTotalMileStoneLevel * MilestoneStep);
        return new KeyValue(next.ToString(CultureInfo.InvariantCulture), "2");
    }

    /// <summary>The next multiple of 25 strictly above <paramref name="currentNumber"/>, with its factor "2".</summary>
    public KeyValue GetNextBoostMileStoneKeyValue(int floorId, int currentNumber)
        => new(NextMilestone(currentNumber).ToString(CultureInfo.InvariantCulture), "2");

    internal static int NextMilestone(int number) => Milestones.Next(number);

    internal KeyValue? FindAdvisorPair(int job, int type)
    {
        var entries = ListBoostAdvisorLevel;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Level != job)
                continue;
            var pairs = entries[i].ListDefaultValue;
            for (int j = 0; j < pairs.Count; j++)
            {
                if (pairs[j].KeyInt() == type)
                    return pairs[j];
            }
        }
        return null;
    }
}

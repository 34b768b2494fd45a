namespace WhiskerHeights.Economy;

/// <summary>
/// The jobs the player has unlocked (one house each, in unlock order), what the next one costs
/// and the moves between them. The number of unlocked jobs is also the number of the next job.
/// </summary>
public sealed class JobLadder(HouseFloors floors, Func<FunctionParameter> coefficients, RunningEffects effects)
{
    private const int FloorsPerJob = 10;

    /// <summary>Number of unlocked jobs.</summary>
    public int GetMaxJob() => floors.Houses.Count;

    /// <summary>Coin price of unlocking <paramref name="job"/>; the exponent is taken in single precision.</summary>
    public double GetUnlOckJobValue(int job)
    {
        var p = coefficients();
        float exponent = (float)p.F6_b * job + (float)p.F6_c;
        return Math.Pow(p.F6_a, exponent) * p.F6_d * (p.F6_a * Math.Pow(job, p.F6_e) + Math.Pow(job, p.F6_f))
            * effects.TowerBuffReduceUnlockTopicCost;
    }

    /// <summary>Every floor of the job being played has performers.</summary>
    public bool AllFloorsOpen() => floors.GetCurrentMaxFloor() == floors.CurrentJob * FloorsPerJob + FloorsPerJob;

    /// <summary>
    /// The next job can be unlocked: it is one of the <paramref name="jobCount"/> jobs there are,
    /// every floor of the current job is open and the coins cover its price.
    /// </summary>
    public bool CanUnlock(int jobCount, double coins)
    {
        int next = GetMaxJob();
        return next < jobCount && AllFloorsOpen() && GetUnlOckJobValue(next) <= coins;
    }

    /// <summary>Appends the house of the next job with ten closed floors and makes it current; returns the job.</summary>
    public int OnUnlockJob()
    {
        int job = GetMaxJob();
        floors.CurrentJob = job;
        var house = HouseModel.CreateClosed(job);
        floors.Houses.Add(house);
        floors.SetUpCurrentHouse(house);
        return job;
    }

    /// <summary>Makes the house of an unlocked job other than the current one current; false otherwise.</summary>
    public bool OnGoToJob(int job)
    {
        var house = job == floors.CurrentJob ? null : floors.GetHouseModel(job);
        if (house == null)
            return false;
        floors.CurrentJob = job;
        floors.SetUpCurrentHouse(house);
        return true;
    }
}

namespace WhiskerHeights.Economy;

/// <summary>The persisted state of one floor.</summary>
public sealed class FloorModel
{
    public int Type;
    public int Job;

    /// <summary>Performers bought; 0 means the floor is not open yet.</summary>
    public int CurrentNumber;
    public int CurrentTip;
    public float CurrentCountDownTime;
    public int BoostManagerLevel;
    public int BoostSubcribeLevel;
    public int BoostAssetLevel;

    /// <summary>0 = none, 1 = hired (the floor then runs by itself), higher = upgrades.</summary>
    public int BoostDirectorLevel;
    public int BoostMakeUpLevel;
    public int EmotionBarCount;

    public FloorModel()
    {
    }

    public FloorModel(int Type, int job)
    {
        this.Type = Type;
        Job = job;
    }

    public FloorModel(FloorModel other)
    {
        Type = other.Type;
        Job = other.Job;
        CurrentNumber = other.CurrentNumber;
        CurrentTip = other.CurrentTip;
        CurrentCountDownTime = other.CurrentCountDownTime;
        BoostManagerLevel = other.BoostManagerLevel;
        BoostSubcribeLevel = other.BoostSubcribeLevel;
        BoostAssetLevel = other.BoostAssetLevel;
        BoostDirectorLevel = other.BoostDirectorLevel;
        BoostMakeUpLevel = other.BoostMakeUpLevel;
        EmotionBarCount = other.EmotionBarCount;
    }

    /// <summary>Position across all jobs: job × 10 + type.</summary>
    public int FloorInTotal() => Job * 10 + Type;
}

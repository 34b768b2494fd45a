namespace WhiskerHeights.Economy.Saving;

/// <summary>The saved progress, key for key as the save file holds it.</summary>
public sealed class PlayerData
{
    public Currency? TotalResource;
    public Currency? TotalDollar;
    public DateTime timeStamp;

    /// <summary>The moment of <see cref="timeStamp"/> in UTC, as read from the file; not written.</summary>
    public DateTime timeStampUtc;

    /// <summary>The latest UTC moment the game had seen when it saved; default in older files.</summary>
    public DateTime LatestTimeSeen;
    public int BoostPrestigeLevel;
    public float BoostPrestigeValue;
    public List<DefaultFloorParameter> ListBoostAdvisorLevel = [];
    public List<HouseModel> Houses = [];
    public int CurrentJob;
    public int TotalSubcribe;
    public int CurrentTalentPoint;
    public int CurrentLevel;
    public int TalentSubcribeBonusLevel;
    public int TalentProfitLevel;
    public int TalentUpgradeCostLevel;
    public int TalentLivestreamDurationLevel;
    public int TalentEkipBuffLevel;
    public int RateNow;
    public int GeneratorsBuyNumber;
    public GameStatics TotalGameStatics = new();
    public GameStatics CurrentGameStatics = new();
    public List<DailyQuestModel> ListDailyQuestModel = [];
    public List<TimerItem> timerItems = [];
    public List<BoostItemData> Inventory = [];
    public List<bool> ListEnableButton = [];
    public List<int> ListTowerStatus = [];
}

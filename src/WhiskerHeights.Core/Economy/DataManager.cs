/*
 * Holds part of the progress in its own fields and hands much of the work to part objects, several
 * of them created when their property is first read. Start leads into Load, which asks for a
 * restore by signal, falls back to a new game when nothing was restored, opens the interface flags
 * the progress has earned, and only then marks the state as loaded and announces it. Parts share
 * objects: ledger and level use the same statistics, floors hold the milestone, and towers and
 * jobs work with the same running effects.
 */
using Quorzel.Tools;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The one owner of the player's progress while the game scene runs, and the entry point every
/// other part of the game reaches it through. The work is done by the types it holds (balances,
/// statistics, level, settings, floors, milestone, save); the members here only forward to
/// them. Coins change only through <see cref="AddTotalResource"/> and dollars only through
/// <see cref="AddTotalDollar"/>.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>The design tables; loaded from the data folder when the scene does not bind them.</summary>
    public DataDefaultVer2? DataDefaultVer2;

    /// <summary>Hearts at which a floor's emotion bar is full.</summary>
    public float MaxTipCount = TipCapacity.Default;

    public List<TimerItem> TimerItems = [];
    public List<BoostItemData> Inventory = [];

    /// <summary>When true the next offline-earnings calculation is skipped once.</summary>
    public bool NotLoad;

    public int BoostPrestigeLevel;

    /// <summary>Carried in the save; the prestige factor comes from <see cref="BoostPrestigeLevel"/>.</summary>
    public float BoostPrestigeValue;
    /// <summary>
    /// One entry per job: Level holds the job number, and the pairs inside are keyed by floor type
    /// 1 to 10 with the advisor level as value. A new game fills ten jobs with "0", so a lookup
    /// finds a pair even where no advisor was bought.
    /// </summary>
    public List<DefaultFloorParameter> ListBoostAdvisorLevel = [];
    public List<KeyValue> ListCurrentUpgradeManagerLevelInList = [];
    public List<KeyValue> ListCurrentDataDirectorLevelInList = [];
    public List<KeyValue> ListCurrentDataMakeUpLevelInList = [];
    /// <summary>
    /// CheckCanUpgradeSomething takes an empty list here as nothing on offer and does not ask the
    /// upgrade panel.
    /// </summary>
    public List<UpgradeData> ListUpgradeDataManager = [];
    public List<UpgradeData> ListUpgradeDataDirectorMakeUp = [];
    public List<DailyQuestModel> ListDailyQuestModel = [];

    /// <summary>−1 built, −2 ready to claim, 1–1999999999 seconds of building left, above that locked.</summary>
    public List<int> ListTowerStatus = [];
    public int RateNow;

    public bool autoSaveEnabled = true;
    public int secondsBetweenAutoSaving = 30;

    /// <summary>True once loading has finished; false while the app is paused.</summary>
    public bool CheckUnlockJob;

    /// <summary>
    /// This and the fields below stay null until the matching property is first read, so code in
    /// this class should use the property and not the field.
    /// </summary>
    private FunctionParameter? _functionParameter;
    private PlayerStatistics? _statistics;
    private CurrencyLedger? _ledger;
    private PlayerLevel? _levels;
    private PreferenceSettings? _settings;
    private ButtonUnlocks? _unlocks;
    private TowerMilestone? _milestone;
    private HouseFloors? _floors;
    private SaveBridge? _saves;
    private DailyQuests? _quests;
    private LoginCalendar? _calendar;
    private DayRollover? _days;
    private TowerProgress? _towers;
    private JobLadder? _jobs;

    // The parts are made on first use: the signals and services they need come with the scene object.
    public PlayerStatistics Statistics => _statistics ??= new PlayerStatistics(Runtime.Signals, Services.Clock.Now);

    /// <summary>
    /// Reading Statistics creates it when needed, so the ledger and the statistics members work on
    /// one object. A second instance would split the counts.
    /// </summary>
    public CurrencyLedger Ledger => _ledger ??= new CurrencyLedger(Runtime.Signals, Services, Statistics);

    /// <summary>
    /// The coefficients go in as a delegate, so a set assigned to FunctionParameter after this
    /// object was made is still the one it reads.
    /// </summary>
    public PlayerLevel Levels => _levels ??= new PlayerLevel(Runtime.Signals, Statistics, () => FunctionParameter);

    public PreferenceSettings Settings => _settings ??= new PreferenceSettings(Services, Runtime.Signals);

    public ButtonUnlocks Unlocks => _unlocks ??= new ButtonUnlocks(Runtime.Signals);

    public TowerMilestone Milestone => _milestone ??= new TowerMilestone(Runtime.Signals);

    /// <summary>
    /// The factory gives each FloorData a reference to this manager. Milestone is the same object
    /// that SetBoostTotalMileStone recomputes, so floors and manager cannot hold different
    /// milestone levels.
    /// </summary>
    public HouseFloors Floors => _floors ??= new HouseFloors(Runtime.Signals, Services, floor => new FloorData(floor, this), Milestone);

    public SaveBridge Saves => _saves ??= new SaveBridge(this);

    /// <summary>
    /// The quest list goes in as a getter and a setter because it remains a field here and a load
    /// replaces it as a whole. An object that kept the list itself would go on working with the old
    /// one.
    /// </summary>
    public DailyQuests Quests => _quests ??= new DailyQuests(() => ListDailyQuestModel, list => ListDailyQuestModel = list, Services.Preferences, Services.Random);

    public LoginCalendar Calendar => _calendar ??= new LoginCalendar(Services.Preferences);

    public DayRollover Days => _days ??= new DayRollover(Services.Preferences);

    /// <summary>
    /// Both lists are fetched through delegates: the status list can be replaced by a load, and
    /// reading Design right here would load the design tables as soon as this property is touched.
    /// </summary>
    public TowerProgress Towers => _towers ??= new TowerProgress(() => ListTowerStatus, () => Design.ListTowerData, Effects);

    public JobLadder Jobs => _jobs ??= new JobLadder(Floors, () => FunctionParameter, Effects);

    /// <summary>
    /// Needs no signals or services, so it can be made together with the manager and is there
    /// before the scene object is ready.
    /// </summary>
    public TalentLevels Talents { get; } = new();

    /// <summary>
    /// One shared instance: Towers and Jobs receive it, and the boost and buff properties below
    /// read and write it. Replacing it would leave those holders with stale factors, so Load resets
    /// it in place.
    /// </summary>
    public RunningEffects Effects { get; } = new();

    /// <summary>
    /// The balance coefficients: the scene hands over those the boot sequence parsed; without
    /// them, the authored fallback text. Hosts and tests may set their own.
    /// </summary>
    public FunctionParameter FunctionParameter
    {
        // The fallback text is read at most once, on the first read without an assigned value.
        // Assigning before that avoids the file access altogether.
        get => _functionParameter ??= GameDataLoader.LoadFallbackCoefficients(Services.DataRoot).FunctionParameter!;
        set => _functionParameter = value;
    }

    /// <summary>The design data, loaded on first need when the scene did not bind it.</summary>
    public DataDefaultVer2 Design => DataDefaultVer2 ??= GameDataLoader.LoadDesignData(Services.DataRoot);

    // Statistics
    public GameStatics TotalGameStatics { get => Statistics.Total; set => Statistics.Total = value; }
    public GameStatics CurrentGameStatics { get => Statistics.Current; set => Statistics.Current = value; }

    public void AddTipTap(int value) => Statistics.AddTipTap(value);
    public void AddUpgradeCount(int value) => Statistics.AddUpgradeCount(value);
    public void AddPrestigeCount(int value) => Statistics.AddPrestigeCount(value);
    public void AddTransferCount(int value) => Statistics.AddTransferCount(value);
    public void AddWatchAds(int value) => Statistics.AddWatchAds(value);
    public void AddBoostUsedCount(int value) => Statistics.AddBoostUsedCount(value);
    public void CheckDailyQuest(DailyQuestType type, int value) => Statistics.CheckDailyQuest(type, value);

    // Daily quests and the login calendar
    public bool CollectDailyQuest { get => Quests.CollectDailyQuest; set => Quests.CollectDailyQuest = value; }
    public void ResetListDailyQuestModel() => Quests.StartNewDay(Calendar);

    // Currencies
    public Currency? dollar { get => Ledger.Dollars; set => Ledger.Dollars = value; }
    /// <summary>
    /// count and dollar may be null, unlike TotalResource and TotalDollar, which are declared
    /// non-null. Check these two before using them.
    /// </summary>
    public Currency? count { get => Ledger.Coins; set => Ledger.Coins = value; }
    public Currency TotalResource { get => Ledger.TotalResource; set => Ledger.TotalResource = value; }
    public Currency TotalDollar { get => Ledger.TotalDollar; set => Ledger.TotalDollar = value; }

    public void AddTotalResource(double value, bool playSound) => Ledger.AddTotalResource(value, playSound);
    public void AddTotalDollar(double value, bool b) => Ledger.AddTotalDollar(value, b);

    // Subscribers and level
    public int TotalSubcribe { get => Levels.TotalSubcribe; set => Levels.TotalSubcribe = value; }
    public int CurrentLevel { get => Levels.CurrentLevel; set => Levels.CurrentLevel = value; }
    public int CurrentTalentPoint { get => Levels.CurrentTalentPoint; set => Levels.CurrentTalentPoint = value; }

    public void AddTotalSubcribe(int value) => Levels.AddTotalSubcribe(value);
    public int GetSubCribeToNextLevel(int Level) => Levels.GetSubCribeToNextLevel(Level);
    public int CountSubcribeBaseOnLevel(int Level) => Levels.CountSubcribeBaseOnLevel(Level);
    public int GetTotalSubCribeToNextLevel(int Level) => Levels.GetTotalSubCribeToNextLevel(Level);
    public int CheckCurrentLevel() => Levels.CheckCurrentLevel();
    /// <summary>
    /// Goes to the floors and not to the level object, because the result is summed from the
    /// performers in the houses and not from the subscriber total.
    /// </summary>
    public int CountSubscribeAllFloor() => Floors.CountSubscribeAllFloor();

    // Talents
    public int TalentSubcribeBonusLevel { get => Talents.SubcribeBonusLevel; set => Talents.SubcribeBonusLevel = value; }
    public int TalentProfitLevel { get => Talents.ProfitLevel; set => Talents.ProfitLevel = value; }
    public int TalentUpgradeCostLevel { get => Talents.UpgradeCostLevel; set => Talents.UpgradeCostLevel = value; }
    public int TalentLivestreamDurationLevel { get => Talents.LivestreamDurationLevel; set => Talents.LivestreamDurationLevel = value; }
    public int TalentEkipBuffLevel { get => Talents.EkipBuffLevel; set => Talents.EkipBuffLevel = value; }
    public float TalentSubcribeBonusValue => Talents.SubcribeBonusValue;
    public float TalentProfitValue => Talents.ProfitValue;
    public float TalentUpgradeCostValue => Talents.UpgradeCostValue;
    public float TalentEkipBuffValue => Talents.EkipBuffValue;
    public float TalentLivestreamDurationValue => Talents.LivestreamDurationValue;

    // Jobs, prestige and towers
    public int GetMaxJob() => Jobs.GetMaxJob();
    public double GetUnlOckJobValue(int job) => Jobs.GetUnlOckJobValue(job);
    public int OnUnlockJob() => Jobs.OnUnlockJob();
    public bool OnGoToJob(int job) => Jobs.OnGoToJob(job);
    /// <summary>
    /// The reset gets the whole manager, since the state it can touch is spread over the fields
    /// here and the part objects.
    /// </summary>
    public PrestigeOutcome OnPrestige() => PrestigeReset.Run(this);
    public void ResetTowerBonusBuff() => Towers.ResetTowerBonusBuff();

    // Houses and floors
    public int CurrentJob { get => Floors.CurrentJob; set => Floors.CurrentJob = value; }
    public List<HouseModel> currentHouses { get => Floors.Houses; set => Floors.Houses = value; }
    public List<FloorData> ListCurrentFloors { get => Floors.ListCurrentFloors; set => Floors.ListCurrentFloors = value; }
    /// <summary>
    /// The lower-case name gives the stored rate object, which may be null. The upper-case property
    /// below is declared non-null and is the one to read for a rate.
    /// </summary>
    public Currency? resourceCurrentJobPerSecNoNeedDir { get => Floors.RatePerSecond; set => Floors.RatePerSecond = value; }
    public Currency ResourceCurrentJobPerSecNoNeedDir => Floors.ResourceCurrentJobPerSecNoNeedDir;
    /// <summary>
    /// floorBuyNumber and FloorsBuyNumber reach two different members of Floors, and both are int,
    /// so mixing them up compiles without complaint.
    /// </summary>
    public int floorBuyNumber { get => Floors.BuyMode; set => Floors.BuyMode = value; }
    public int FloorsBuyNumber { get => Floors.FloorsBuyNumber; set => Floors.FloorsBuyNumber = value; }

    public HouseModel? GetHouseModel(int job) => Floors.GetHouseModel(job);
    public void SetUpFloor() => Floors.SetUpFloor();
    public void SetUpCurrentHouse(HouseModel House) => Floors.SetUpCurrentHouse(House);
    /// <summary>
    /// Type is the floor's number within the current job, not the running number over the jobs;
    /// FloorAtTotal converts the latter.
    /// </summary>
    public FloorData GetFloorData(int Type) => Floors.GetFloorData(Type);
    public int GetCurrentMaxFloor() => Floors.GetCurrentMaxFloor();

    // Milestones
    public int BoostTotalMileStoneLevel { get => Milestone.Level; set => Milestone.Level = value; }
    public float BoostTotalMileStoneValue { get => Milestone.Value; set => Milestone.Value = value; }

    /// <summary>
    /// Works on the floors as they are at the call, so it has to run after the floor list is
    /// rebuilt or a performer count changes; the milestone level and value are stored and do not
    /// follow by themselves.
    /// </summary>
    public void SetBoostTotalMileStone() => Milestone.Recompute(ListCurrentFloors);
    public KeyValue GetNextBoostTotalMileStone() => Milestone.Next();
    /// <summary>
    /// Count and factor travel as text in a KeyValue. The invariant culture keeps the number
    /// independent of the device language, and floorId has no influence on the result.
    /// </summary>
    public KeyValue GetNextBoostMileStoneKeyValue(int floorId, int currentNumber) => new(NextMilestone(currentNumber).ToString(System.Globalization.CultureInfo.InvariantCulture), "2");
    internal static int NextMilestone(int number) => TowerMilestone.NextMilestone(number);

    // Staff, boosts and prestige
    public float GetBoostManagerValue(int floorId, int Level) => StaffFormulas.ManagerBoost(Level);
    public float GetBoostSubcribeValue(int floorId, int Level) => 1f;
    public float GetBoostAssetValue() => BoostAssetValue;
    /// <summary>
    /// Each prestige level adds 0.2 to a base of 1, without compounding: level 0 gives 1, level 5
    /// gives 2. The stored BoostPrestigeValue plays no part.
    /// </summary>
    public float GetBoostPrestigeValue() => 1f + 0.2f * BoostPrestigeLevel;
    public KeyValue? GetBoostAdvisorLevel(int Level) => FindAdvisorPair(CurrentJob, Level);
    public int GetCostBuyAdvisor(int Level) => StaffFormulas.AdvisorCost(Design.ListBoostFromAdvisorCost, Level);
    /// <summary>
    /// The running floor number goes into the price itself, while the director level is looked up
    /// on the floor of the current job. FloorInTotal must therefore belong to the current job, or
    /// the lookup asks for the wrong floor number.
    /// </summary>
    public double GetCostUPgradeDirector(int FloorInTotal) => StaffFormulas.DirectorCost(FloorInTotal, FloorAtTotal(FloorInTotal).BoostDirectorLevel);
    /// <summary>
    /// Hiring uses the upgrade formula with the floor's present director level, so a change to that
    /// formula moves the hiring price too.
    /// </summary>
    public double GetCostUnLockDirector(int FloorInTotal) => GetCostUPgradeDirector(FloorInTotal);
    public double GetCostUPgradeMakeUp(int FloorInTotal) => StaffFormulas.MakeUpCost(FloorInTotal, FloorAtTotal(FloorInTotal).BoostMakeUpLevel);
    internal KeyValue? FindAdvisorPair(int job, int type) => StaffFormulas.FindAdvisorPair(ListBoostAdvisorLevel, job, type);

    // Running boosts and tower buffs
    public float BoostAssetValue { get => Effects.BoostAssetValue; set => Effects.BoostAssetValue = value; }
    public bool BoostLiveStream { get => Effects.BoostLiveStream; set => Effects.BoostLiveStream = value; }
    public bool BoostProfit1 { get => Effects.BoostProfit1; set => Effects.BoostProfit1 = value; }
    public bool BoostProfit2 { get => Effects.BoostProfit2; set => Effects.BoostProfit2 = value; }
    public bool BoostReduceTime1 { get => Effects.BoostReduceTime1; set => Effects.BoostReduceTime1 = value; }
    public bool BoostReduceTime2 { get => Effects.BoostReduceTime2; set => Effects.BoostReduceTime2 = value; }
    /// <summary>
    /// Unlike floorBuyNumber, the lower-case names here are plain aliases: this and
    /// BoostReduceUpgradeCostPercent share one value, and the process time pair does the same.
    /// Writing either name changes both.
    /// </summary>
    public float boostReduceUpgradeCostPercent { get => Effects.BoostReduceUpgradeCostPercent; set => Effects.BoostReduceUpgradeCostPercent = value; }
    public float boostReduceProcessTimePercent { get => Effects.BoostReduceProcessTimePercent; set => Effects.BoostReduceProcessTimePercent = value; }
    public float BoostReduceUpgradeCostPercent { get => Effects.BoostReduceUpgradeCostPercent; set => Effects.BoostReduceUpgradeCostPercent = value; }
    public float BoostReduceProcessTimePercent { get => Effects.BoostReduceProcessTimePercent; set => Effects.BoostReduceProcessTimePercent = value; }
    public float TowerBuffSubcribe { get => Effects.TowerBuffSubcribe; set => Effects.TowerBuffSubcribe = value; }
    public float TowerBuffProfit { get => Effects.TowerBuffProfit; set => Effects.TowerBuffProfit = value; }
    public float TowerBuffReduceUpgradeCost { get => Effects.TowerBuffReduceUpgradeCost; set => Effects.TowerBuffReduceUpgradeCost = value; }
    public float TowerBuffHappyTime { get => Effects.TowerBuffHappyTime; set => Effects.TowerBuffHappyTime = value; }
    public float TowerBuffPercentDoubleTip { get => Effects.TowerBuffPercentDoubleTip; set => Effects.TowerBuffPercentDoubleTip = value; }
    public float TowerBuffReduceUnlockTopicCost { get => Effects.TowerBuffReduceUnlockTopicCost; set => Effects.TowerBuffReduceUnlockTopicCost = value; }
    public float TowerBuffReduceProcessTime { get => Effects.TowerBuffReduceProcessTime; set => Effects.TowerBuffReduceProcessTime = value; }

    // Timed effects, inventory and time away
    /// <summary>The latest time the game has seen, kept in the save so time away is credited once.</summary>
    public AwayClock Away { get; } = new();

    public void CalcTimer(double totalSeconds) => EffectCatchUp.Run(this, totalSeconds, Runtime.Signals, Services.Log);
    /// <summary>
    /// GetBoostAssetValue merely returns the stored factor, so this has to be called when something
    /// that feeds the factor has changed.
    /// </summary>
    public void ResetBoostAssetValue() => BoostFactors.Recompute(this);
    public void AddItemIntoInventory(string ID, int number) => InventoryBook.Add(this, ID, number);
    public int GetNumberOfItemInInventory(string ID) => InventoryBook.Count(Inventory, ID);

    /// <summary>Credits the coins earned while away and returns them (0 when nothing is due).</summary>
    public double CalcOfflineEarning(double totalSeconds) => OfflineEarning.Credit(this, totalSeconds);

    // Interface unlocks
    public List<bool> ListEnableButton { get => Unlocks.ListEnableButton; set => Unlocks.ListEnableButton = value; }

    public void SetEnableButton(int index) => Unlocks.SetEnableButton(index);
    public void EnsureEnableButtons() => Unlocks.EnsureEnableButtons();

    // Preference-backed settings
    public int Tutorial { get => Settings.Tutorial; set => Settings.Tutorial = value; }
    public int TutorialMileStone { get => Settings.TutorialMileStone; set => Settings.TutorialMileStone = value; }
    public int TutorialDailyLogin { get => Settings.TutorialDailyLogin; set => Settings.TutorialDailyLogin = value; }
    /// <summary>
    /// The lower-case names reach the Last members of the settings and bypass the Tutorial setters.
    /// Assign the upper-case property when the step has to be stored.
    /// </summary>
    public int tutorial { get => Settings.LastTutorial; set => Settings.LastTutorial = value; }
    public int tutorialMileStone { get => Settings.LastTutorialMileStone; set => Settings.LastTutorialMileStone = value; }
    public int tutorialDailyLogin { get => Settings.LastTutorialDailyLogin; set => Settings.LastTutorialDailyLogin = value; }
    public float BGMValue { get => Settings.BGMValue; set => Settings.BGMValue = value; }
    public float SFXValue { get => Settings.SFXValue; set => Settings.SFXValue = value; }
    public bool BGMMute { get => Settings.BGMMute; set => Settings.BGMMute = value; }
    public bool SFXMute { get => Settings.SFXMute; set => Settings.SFXMute = value; }
    public int CheckLogin { get => Calendar.CheckLogin; set => Calendar.CheckLogin = value; }
    public int CheckLoginDone { get => Calendar.CheckLoginDone; set => Calendar.CheckLoginDone = value; }

    // The save file
    public SaveStore SaveStore => Saves.SaveStore;
    /// <summary>
    /// Guards the save file: Save refuses to write while this is false. Load turns it on at its
    /// end, and deleting the save turns it off so that the old progress is not written back.
    /// </summary>
    public bool IsLoaded => Saves.IsLoaded;
    public bool LastSaveSucceeded => Saves.LastSaveSucceeded;
    public string? LastSaveNotice => Saves.LastSaveNotice;
    public double SecondsAway => Saves.SecondsAway;

    /// <summary>
    /// This form suits leaving the game, as it stops the effect timer. A save during play should
    /// pass false, or running effects stand still until the next load.
    /// </summary>
    public bool Save() => Saves.Save(stopEffectTimer: true);
    public bool Save(bool stopEffectTimer) => Saves.Save(stopEffectTimer);
    public void DeleteSaveFile() => Saves.DeleteSaveFile();
    public bool RestoreFromSave() => Saves.RestoreFromSave();

    /// <summary>A new game: 0 coins, 0 dollars, level 1, ten closed floors of job 0 and the starting items.</summary>
    public void LoadDataDefault() => NewGame.Start(this);

    /// <summary>False with no offers on display, otherwise whatever the upgrade panel finds affordable.</summary>
    public bool CheckCanUpgradeSomething()
    {
        if (ListUpgradeDataManager.Count == 0)
            return false;
        // The query is passed by reference, so the handler writes its answer into this very struct
        // and Affordable can be read as soon as Send returns.
        var query = new UpgradeAffordableQuery();
        Runtime.Signals.Send(ref query);
        return query.Affordable;
    }

    protected override void Awake()
    {
        // Only settings are touched at this stage; the progress itself waits until Start calls
        // Load.
        Settings.ReadAudioPreferences();
        Runtime.Signals.Send(new StoredLanguageRequested());
    }

    protected override void Start()
    {
        // The prepare signal goes out before Load because loading can itself send the signals that
        // start or resume the tutorial. A finished tutorial needs no preparation.
        int step = Tutorial;
        if (TutorialStep.IsBefore(step, TutorialStep.Done))
            Runtime.Signals.Send(new TutorialPrepareRequested(step));
        Load();
    }

    /// <summary>Restores the save, or starts a new game when there is none, then refreshes every display.</summary>
    public void Load()
    {
        // Has to come before the restore: catching up on effects during the restore sets factors
        // again, and a later reset would wipe them out.
        Effects.ResetFactors();
        // The field is public and can be set from outside, so it is checked once before anything
        // is restored with it.
        MaxTipCount = TipCapacity.Validate(MaxTipCount, Services.Log);
        Services.Log.Info("Loading game...");

        // Restored comes back through the reference. It stays false when there was nothing to
        // restore, and the new game then fills the state.
        var restore = new SaveRestoreRequested();
        Runtime.Signals.Send(ref restore);
        if (!restore.Restored)
            LoadDataDefault();

        // The flag list may come from a save, so it is brought into order before the
        // SetEnableButton calls below index into it.
        EnsureEnableButtons();
        // A save made on leaving stops the one-second timer, and this is where it gets going
        // again.
        Runtime.Signals.Send(new EffectTimerStartRequested());
        CheckUnlockJob = true;
        // Adding zero leaves the balance as it is; the call serves to run the ledger's usual coin
        // update once with the loaded amount.
        AddTotalResource(0, true);
        int open = GetCurrentMaxFloor();
        // Flags are derived again from the progress, so a save without them still opens the right
        // buttons. With five open floors in job 0 only Boosts is set; in job 2 with one open floor
        // only ChangeJob is.
        if (open > 7 || CurrentJob > 1)
            SetEnableButton(EnableFlag.ChangeJob);
        if (open > 4)
            SetEnableButton(EnableFlag.Boosts);
        // Set only once the state is complete, so a save requested halfway through loading is
        // refused. It precedes GameLoaded so that handlers of that signal may already save.
        Saves.IsLoaded = true;
        Runtime.Signals.Send(new GameLoaded());
    }

    /// <summary>
    /// Turns a running floor number into one within the current job, at ten floors per job. In job
    /// 2, number 23 becomes 23 - 20 = 3; in job 0 the two are equal.
    /// </summary>
    private FloorModel FloorAtTotal(int floorInTotal) => GetFloorData(floorInTotal - CurrentJob * 10).FloorModel;
}

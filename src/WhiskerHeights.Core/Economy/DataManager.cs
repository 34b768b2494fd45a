using Quorzel.Tools;
using WhiskerHeights.Boot;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Economy;

/// <summary>
/// The one owner of the player's progress while the game scene runs. Coins change only
/// through <see cref="AddTotalResource"/> and dollars only through <see cref="AddTotalDollar"/>;
/// everything else the game shows is computed from this state on demand.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    private const int FlagCount = 10;

    /// <summary>The design tables; loaded from the data folder when the scene does not bind them.</summary>
    public DataDefaultVer2? DataDefaultVer2;

    /// <summary>Hearts at which a floor's emotion bar is full.</summary>
    public float MaxTipCount = TipCapacity.Default;

    public GameStatics TotalGameStatics = new();
    public GameStatics CurrentGameStatics = new();
    public List<TimerItem> TimerItems = [];
    public List<BoostItemData> Inventory = [];
    public int TotalSubcribe;

    /// <summary>When true the next offline-earnings calculation is skipped once.</summary>
    public bool NotLoad;

    public Currency? dollar;
    public Currency? count;
    public Currency? resourceCurrentJobPerSecNoNeedDir;
    public List<HouseModel> currentHouses = [];
    public List<FloorData> ListCurrentFloors = [];
    public int BoostPrestigeLevel;

    /// <summary>Carried in the save; the prestige factor comes from <see cref="BoostPrestigeLevel"/>.</summary>
    public float BoostPrestigeValue;
    public List<DefaultFloorParameter> ListBoostAdvisorLevel = [];
    public int BoostTotalMileStoneLevel;
    public float BoostTotalMileStoneValue = 1f;
    public int CurrentJob;
    public int CurrentTalentPoint;
    public int CurrentLevel = 1;
    public List<KeyValue> ListCurrentUpgradeManagerLevelInList = [];
    public List<KeyValue> ListCurrentDataDirectorLevelInList = [];
    public List<KeyValue> ListCurrentDataMakeUpLevelInList = [];
    public List<UpgradeData> ListUpgradeDataManager = [];
    public List<UpgradeData> ListUpgradeDataDirectorMakeUp = [];
    public List<DailyQuestModel> ListDailyQuestModel = [];
    public List<bool> ListEnableButton = [];

    /// <summary>−1 built, −2 ready to claim, 1–1999999999 seconds of building left, above that locked.</summary>
    public List<int> ListTowerStatus = [];
    public int RateNow;

    public float BoostAssetValue = 1f;
    public bool BoostLiveStream;
    public bool BoostProfit1;
    public bool BoostProfit2;
    public bool BoostReduceTime1;
    public bool BoostReduceTime2;
    public float boostReduceUpgradeCostPercent = 1f;
    public float boostReduceProcessTimePercent = 1f;

    /// <summary>Login-calendar counters; <see cref="int.MaxValue"/> until read from the preferences.</summary>
    public int CheckLogin = int.MaxValue;
    public int CheckLoginDone = int.MaxValue;

    public int TalentSubcribeBonusLevel;
    public int TalentProfitLevel;
    public int TalentUpgradeCostLevel;
    public int TalentLivestreamDurationLevel;
    public int TalentEkipBuffLevel;

    public float TowerBuffSubcribe = 1f;
    public float TowerBuffProfit = 1f;
    public float TowerBuffReduceUpgradeCost = 1f;
    public float TowerBuffHappyTime = 1f;
    public float TowerBuffPercentDoubleTip = 1f;
    public float TowerBuffReduceUnlockTopicCost = 1f;
    public float TowerBuffReduceProcessTime = 1f;

    public int floorBuyNumber;
    public int tutorial;
    public int tutorialMileStone;
    public int tutorialDailyLogin;
    public bool autoSaveEnabled = true;
    public int secondsBetweenAutoSaving = 30;

    /// <summary>True once loading has finished; false while the app is paused.</summary>
    public bool CheckUnlockJob;

    /// <summary>True once a save or a new game is in memory; before that there is nothing to save.</summary>
    public bool IsLoaded { get; private set; }

    private FunctionParameter? _functionParameter;

    /// <summary>
    /// The balance coefficients: those the boot sequence parsed, otherwise the authored fallback
    /// text; set directly by hosts and tests that bring their own.
    /// </summary>
    public FunctionParameter FunctionParameter
    {
        get => _functionParameter ??= ResolveCoefficients();
        set => _functionParameter = value;
    }

    public float BoostReduceUpgradeCostPercent
    {
        get => boostReduceUpgradeCostPercent;
        set => boostReduceUpgradeCostPercent = value;
    }

    public float BoostReduceProcessTimePercent
    {
        get => boostReduceProcessTimePercent;
        set => boostReduceProcessTimePercent = value;
    }

    /// <summary>The design data, loaded on first need when the scene did not bind it.</summary>
    public DataDefaultVer2 Design => DataDefaultVer2 ??= GameDataLoader.LoadDesignData(Services.DataRoot);

    protected override void Awake()
    {
        ReadAudioPreferences();
        Language.ApplyStoredLanguage();
    }

    protected override void Start()
    {
        int step = Tutorial;
        if (step < 18 || step is 1011 or 1012 or 1013)
            Runtime.Signals.Send(new TutorialPrepareRequested(step));
        Load();
    }

    /// <summary>Restores the save, or starts a new game when there is none, then refreshes every display.</summary>
    public void Load()
    {
        ResetEffectFactors();
        MaxTipCount = TipCapacity.Validate(MaxTipCount, Services.Log);
        Services.Log.Info("Loading game...");

        var restore = new SaveRestoreRequested();
        Runtime.Signals.Send(ref restore);
        if (!restore.Restored)
            LoadDataDefault();

        EnsureEnableButtons();
        Runtime.Signals.Send(new EffectTimerStartRequested());
        CheckUnlockJob = true;
        AddTotalResource(0, true);
        int open = GetCurrentMaxFloor();
        if (open > 7 || CurrentJob > 1)
            SetEnableButton(9);
        if (open > 4)
            SetEnableButton(2);
        IsLoaded = true;
        Runtime.Signals.Send(new GameLoaded());
    }

    /// <summary>Running boosts and tower buffs back to neutral; they are rebuilt from timers and towers.</summary>
    private void ResetEffectFactors()
    {
        BoostAssetValue = 1f;
        boostReduceUpgradeCostPercent = 1f;
        boostReduceProcessTimePercent = 1f;
        TowerBuffSubcribe = 1f;
        TowerBuffProfit = 1f;
        TowerBuffReduceUpgradeCost = 1f;
        TowerBuffHappyTime = 1f;
        TowerBuffPercentDoubleTip = 1f;
        TowerBuffReduceUnlockTopicCost = 1f;
        TowerBuffReduceProcessTime = 1f;
    }

    private FunctionParameter ResolveCoefficients()
    {
        var booted = RemoteConfigDataFakeData.IsIn(Runtime) ? RemoteConfigDataFakeData.Of(Runtime).remoteConfigData : null;
        return booted?.FunctionParameter ?? GameDataLoader.LoadFallbackCoefficients(Services.DataRoot).FunctionParameter!;
    }
}

using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene;

/// <summary>
/// One live-stream room of the tower. It holds the floor's shared scene state and hands the
/// work to its parts: <see cref="FloorProduction"/> (the cycle), <see cref="FloorSales"/>
/// (buying and the refresh of prices, with <see cref="FloorShop"/> for the economy),
/// <see cref="FloorDisplay"/>, <see cref="FloorCharacters"/>, <see cref="FloorSetup"/> and
/// <see cref="FloorOpening"/>. All persistent numbers live in the floor's <see cref="FloorModel"/>.
/// </summary>
public sealed class FloorController : Component, IReUpdateData
{
    public const int MilestoneStep = FloorShop.MilestoneStep;
    public const float DoorClosedY = FloorOpening.DoorClosedY;
    public const float DoorOpenY = FloorOpening.DoorOpenY;

    public static readonly Color TooDear = FloorDisplay.TooDear;
    public static readonly Color Met = FloorDisplay.Met;
    public static readonly Color Unmet = FloorDisplay.Unmet;
    public static readonly Vector2 CatPosition = FloorCharacters.CatPosition;
    public static readonly Vector2 DirectorPosition = FloorCharacters.DirectorPosition;

    private int _type = int.MaxValue;
    private int _directorState = int.MaxValue;
    private FloorState _floorState = FloorState.close;

    /// <summary>Happy time runs on this floor: finished cycles pay double.</summary>
    public bool isHappy;

    public FloorPosState floorPosState = FloorPosState.None;

    /// <summary>Director level at the last setup; 0 means the floor had none then.</summary>
    public int preDirector;

    /// <summary>0 until the make-up artist was placed since the last reset.</summary>
    public int preMakeUp;

    public FloorController(FloorElements elements)
    {
        Elements = elements;
        Shop = new FloorShop();
        Display = new FloorDisplay(this);
        Characters = new FloorCharacters(this);
        Production = new FloorProduction(this);
        Sales = new FloorSales(this);
        Setup = new FloorSetup(this);
        Opening = new FloorOpening(this);
    }

    public FloorElements Elements { get; }
    public FloorShop Shop { get; }
    public FloorDisplay Display { get; }
    public FloorCharacters Characters { get; }
    public FloorProduction Production { get; }
    public FloorSales Sales { get; }
    public FloorSetup Setup { get; }
    public FloorOpening Opening { get; }

    public FloorData FloorData
    {
        get => Shop.Data!;
        set => Shop.Data = value;
    }

    public int buyNumber { get => Shop.BuyNumber; set => Shop.BuyNumber = value; }
    public double UnlockDirectorCost { get => Shop.UnlockDirectorCost; set => Shop.UnlockDirectorCost = value; }
    public Sequence? IESpawnLike { get => Production.IESpawnLike; set => Production.IESpawnLike = value; }
    public SceneObject? cic { get => Characters.cic; set => Characters.cic = value; }
    public int countPet { get => Characters.countPet; set => Characters.countPet = value; }
    public List<SceneObject> ListMovingObject { get => Characters.ListMovingObject; set => Characters.ListMovingObject = value; }
    public List<bool> ListSpawnTipPos { get => Characters.ListSpawnTipPos; set => Characters.ListSpawnTipPos = value; }
    public SceneObject? goDirector { get => Characters.goDirector; set => Characters.goDirector = value; }
    public SceneObject? goMakeUp { get => Characters.goMakeUp; set => Characters.goMakeUp = value; }
    public string PreTextCoin => Display.PreTextCoin;

    // The display elements by the names the floor has always had.
    public SceneObject LiveTag => Elements.LiveTag;
    public Text LiveTagNumber => Elements.LiveTagNumber;
    public SceneObject AllBotButton => Elements.AllBotButton;
    public Image imgProgress => Elements.imgProgress;
    public SceneObject ProgressFullEffect => Elements.ProgressFullEffect;
    public Text FloorName => Elements.FloorName;
    public Image ImgFloorRoom => Elements.ImgFloorRoom;
    public SceneObject? FloorUpgradeEffect => Elements.FloorUpgradeEffect;
    public SceneObject FirstTap => Elements.FirstTap;
    public Button FtBtnFirstTap => Elements.FtBtnFirstTap;
    public SceneObject LockPanel => Elements.LockPanel;
    public Button BtnTap2Open => Elements.BtnTap2Open;
    public Text Tap2OpenCost => Elements.Tap2OpenCost;
    public Text Tap2FloorName => Elements.Tap2FloorName;
    public Image FloorIcon => Elements.FloorIcon;
    public SceneObject Tap2OpenButton => Elements.Tap2OpenButton;
    public SceneObject Tap2OpenDoor => Elements.Tap2OpenDoor;
    public Image Tap2OpenLight => Elements.Tap2OpenLight;
    public SceneObject TapOpenEffect => Elements.TapOpenEffect;
    public Button BtnBuy => Elements.BtnBuy;
    public Text txtBuyNumber => Elements.txtBuyNumber;
    public Text txtBuyCost => Elements.txtBuyCost;
    public Text txtCurrentNumber => Elements.txtCurrentNumber;
    public Text txtProgress => Elements.txtProgress;
    public Text txtTimer => Elements.txtTimer;
    public Text AdvisorProfit => Elements.AdvisorProfit;
    public Text txtDirectorLv => Elements.txtDirectorLv;
    public Text txtMakeUplv => Elements.txtMakeUplv;
    public Text txtPetLv => Elements.txtPetLv;
    public Image MilestoneProgress => Elements.MilestoneProgress;
    public SceneObject SgDirector => Elements.SgDirector;
    public Text txtDirectorCost => Elements.txtDirectorCost;
    public Button BtnUnLockDirector => Elements.BtnUnLockDirector;
    public SceneObject NotEnoughLevel => Elements.NotEnoughLevel;
    public SceneObject EnoughLevel => Elements.EnoughLevel;
    public SceneObject EmotionBar => Elements.EmotionBar;
    public Image EmotionBarProgress => Elements.EmotionBarProgress;
    public Button BtnEmotionBar => Elements.BtnEmotionBar;
    public SceneObject CatIdolContain => Elements.CatIdolContain;
    public SceneObject? pfCatIdol => Elements.pfCatIdol;
    public Image Bh => Elements.Bh;
    public Image Fl => Elements.Fl;
    public Image Room_mid => Elements.Room_mid;
    public Image LayerFl => Elements.LayerFl;

    /// <summary>Floor type 1–10, read once from the object's name ("1" … "10").</summary>
    public int Type
    {
        get
        {
            if (_type == int.MaxValue)
                _type = int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
            return _type;
        }
    }

    /// <summary>Position across all jobs: type + 10 × current job.</summary>
    public int TypeInTotal => Type + 10 * Manager.CurrentJob;

    /// <summary>The global buy mode 0–4 (x1, x10, x100, Next, Max).</summary>
    public int SelectType => Manager.FloorsBuyNumber;

    /// <summary>Entering a state shows the live tag exactly while running in view.</summary>
    public FloorState FloorState
    {
        get => _floorState;
        set
        {
            _floorState = value;
            Display.ShowLiveTag(value == FloorState.running && floorPosState == FloorPosState.Mid);
        }
    }

    /// <summary>The director sign: 0 waiting, 1 can be unlocked, 2 unlocked (hidden); int.MaxValue not yet set.</summary>
    public int DirectorState
    {
        get => _directorState;
        set
        {
            if (_directorState == value)
                return;
            _directorState = value;
            Display.ShowDirectorSign(value);
        }
    }

    /// <summary>Hearts on the emotion bar, at most its capacity; setting it moves the bar.</summary>
    public int EmotionBarCount
    {
        get => EmotionMeter.Count;
        set => EmotionMeter.SetCount(value);
    }

    public EmotionBarMeter EmotionMeter => Elements.EmotionMeter;

    /// <summary>True when the floor owns its first director (it runs by itself).</summary>
    public bool HasDirector => Shop.Data != null && Shop.Data.FloorModel.BoostDirectorLevel > 0;

    public bool CanSpawnTip => Characters.CanSpawnTip;

    /// <summary>Scale of the effects a floor spawns; smaller on very tall screens.</summary>
    public float ParticleSize => Display.ParticleSize;

    internal DataManager Manager => DataManager.Of(Runtime);

    internal double Coins => Manager.TotalResource.value;

    protected override void Awake()
    {
        LiveTag.SetActive(false);
        LockPanel.SetActive(false);
        EmotionBarProgress.FillAmount = 0f;
        FtBtnFirstTap.Clicked += () => Click(GameSound.FirstTap, OnBtnFirstTapClick);
        BtnBuy.Clicked += () => Click(GameSound.Click, OnBtnBuyClick);
        BtnTap2Open.Clicked += () => Click(GameSound.OpenFloor, OnBtnTap2OpenClick);
        BtnUnLockDirector.Clicked += () => Click(GameSound.HireDirector, OnBtnUnLockDirectorClick);
    }

    protected override void Update()
    {
        float y = WorldHeight();
        if (floorPosState == FloorPosState.Mid)
            Display.AdjustStrips(y);
        Production.Produce(Time.DeltaTime);
        Display.UpdateVisibility(y);
    }

    /// <summary>The floor's centre in world units, the scale the strips and anchors are given in.</summary>
    public float WorldHeight() => TowerSpace.CentreY(Runtime, SceneObject.RectTransform!);

    /// <summary>True when the floor has at least <paramref name="number"/> performers.</summary>
    public bool CheckMileStone(int number) => Shop.Data != null && Shop.Data.FloorModel.CurrentNumber >= number;

    public void UpdateData(bool changeData) => Sales.UpdateData(changeData);
    public void RefreshSelectBuyType() => Sales.RefreshSelectBuyType();
    public void ResetDataFloor() => Sales.ResetDataFloor();
    public void SetTextCoinPerSpawn() => Display.SetTextCoinPerSpawn();
    public void OnBtnBuyClick() => Sales.OnBtnBuyClick();
    public void OnBtnUnLockDirectorClick() => Sales.OnBtnUnLockDirectorClick();
    public void CheckOpenAgain() => Production.CheckOpenAgain();
    public void OnBtnFirstTapClick() => Production.OnBtnFirstTapClick();
    public void StopLikePops() => Production.StopLikePops();
    public void SetupData(FloorData floordata) => Setup.SetupData(floordata);
    public void OnPrestige() => Setup.OnPrestige();
    public void OnBtnTap2OpenClick() => Opening.OnBtnTap2OpenClick();
    public void PFShowAll() => Display.PFShowAll();
    public void PFHideAll() => Display.PFHideAll();
    public void CheckImgFloorRoom() => Display.CheckImgFloorRoom();
    public void CheckCharacterLevel() => Display.CheckCharacterLevel();
    public void SetXprofit(KeyValue? kv) => Display.SetXprofit(kv);
    public void SpawnDirector() => Characters.SpawnDirector();
    public void SpawnMakeUp() => Characters.SpawnMakeUp();
    public void SpawnPet() => Characters.SpawnPet();
    public void AddMovingObject(SceneObject o) => Characters.AddMovingObject(o);
    public void SpawnTip() => Characters.SpawnTip();
    public void RemoveTipController(SceneObject? tip, int index) => Characters.RemoveTipController(tip, index);
    public void DoAnimationBuffCatIdol() => Characters.DoAnimationBuffCatIdol();
    public void DoAnimationBuffDirector() => Characters.DoAnimationBuffDirector();
    public void DoAnimationBuffMakeUp() => Characters.DoAnimationBuffMakeUp();
    public void SpawnFlyingCoin(float x, float y, float z, bool casual) => FloorTips.Pay(this, new Vector2(x, y), casual);
    public void SpawnFlyingHeart(float x, float y, float z) => EmotionMeter.SpawnHearts(new Vector2(x, y));
    public void OnBtnEmotionBarClick() => HappyTimeKeeper.Of(Runtime)?.TryStart(this);
    public void OnHappy() => HappyTimeKeeper.Of(Runtime)?.Start(this);

    public static int BuyQuantity(int mode, int currentNumber, FloorData data, double coins) => FloorShop.BuyQuantity(mode, currentNumber, data, coins);
    public static string FloorTitle(int typeInTotal) => FloorSetup.FloorTitle(typeInTotal);
    public static string CycleText(float seconds) => FloorDisplay.CycleText(seconds);

    /// <summary>Back to an empty emotion bar without touching the saved count (a reset); hearts still flying to it are void.</summary>
    internal void ForgetEmotionBar() => EmotionMeter.ResetBar();

    internal void PlayClick(int sound) => Runtime.Signals.Send(new ClickSoundRequested(sound));

    internal void Despawn(SceneObject o)
    {
        if (SmartPool.IsIn(Runtime))
            SmartPool.Of(Runtime).Despawn(o);
        else
            o.Destroy();
    }

    private void Click(int sound, Action action)
    {
        PlayClick(sound);
        action();
    }
}

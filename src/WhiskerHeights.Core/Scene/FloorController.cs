using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Scene;

/// <summary>
/// One live-stream room of the tower: its production cycle, its buy button and director sign,
/// its opening, its characters and what it shows. All persistent numbers live in the floor's
/// <see cref="FloorModel"/>; this object holds scene state and its display elements only.
/// </summary>
public sealed partial class FloorController : Component, IReUpdateData
{
    private int _type = int.MaxValue;

    /// <summary>Happy time runs on this floor: finished cycles pay double.</summary>
    public bool isHappy;

    public FloorData FloorData = null!;

    /// <summary>Performers the buy button buys at the moment, from the global buy mode.</summary>
    public int buyNumber = 1;

    private int _emotionBarCount;

    /// <summary>0 waiting, 1 can be unlocked, 2 unlocked (sign hidden); <see cref="int.MaxValue"/> not yet set.</summary>
    private int _directorState = int.MaxValue;

    private FloorState _floorState = FloorState.close;

    public FloorPosState floorPosState = FloorPosState.None;

    /// <summary>Director level at the last setup; 0 means the floor had none then.</summary>
    public int preDirector;

    /// <summary>0 until the make-up artist was placed since the last reset.</summary>
    public int preMakeUp;

    public Sequence? IESpawnLike;

    /// <summary>The floor's cat performer, made once and kept across resets.</summary>
    public SceneObject? cic;

    public double UnlockDirectorCost;

    public int countPet;

    /// <summary>Characters and tips placed on this floor; returned to the pool on reset.</summary>
    public List<SceneObject> ListMovingObject = [];

    /// <summary>One entry per tip spot, true when free.</summary>
    public List<bool> ListSpawnTipPos = [];

    public SceneObject? goDirector;
    public SceneObject? goMakeUp;

    public string PreTextCoin = string.Empty;

    public Color colorTmp;

    public Vector2 Vec2Tmp = new(1080, 0);
    public Vector2 FlsizeDelta0 = new(1080, 0);
    public Vector2 FlsizeDelta108 = new(1080, 108);
    public Vector2 FlsizeDelta60 = new(1080, 60);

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

    public FloorState FloorState
    {
        get => _floorState;
        set
        {
            _floorState = value;
            bool live = value == FloorState.running && floorPosState == FloorPosState.Mid;
            if (LiveTag.ActiveSelf != live)
                LiveTag.SetActive(live);
        }
    }

    public int DirectorState
    {
        get => _directorState;
        set
        {
            if (_directorState == value)
                return;
            _directorState = value;
            switch (value)
            {
                case 2:
                    SgDirector.SetActive(false);
                    break;
                case 1:
                    SgDirector.SetActive(true);
                    PlayLoop(SgDirector, "unlock");
                    break;
                default:
                    SgDirector.SetActive(true);
                    PlayLoop(SgDirector, "idle");
                    break;
            }
        }
    }

    /// <summary>Hearts on the emotion bar; the filling and draining belong to the tip system.</summary>
    public int EmotionBarCount
    {
        get => _emotionBarCount;
        set
        {
            _emotionBarCount = value;
            if (FloorData != null)
                FloorData.FloorModel.EmotionBarCount = value;
            float max = Manager.MaxTipCount;
            EmotionBarProgress.FillAmount = max > 0 ? Math.Clamp(value / max, 0f, 1f) : 0f;
        }
    }

    /// <summary>True when the floor owns its first director (it runs by itself).</summary>
    public bool HasDirector => FloorData != null && FloorData.FloorModel.BoostDirectorLevel > 0;

    private DataManager Manager => DataManager.Of(Runtime);

    private double Coins => Manager.TotalResource.value;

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
            AdjustStrips(y);
        Produce(Time.DeltaTime);
        UpdateVisibility(y);
    }

    /// <summary>The floor's centre in world units, the scale the strips and anchors are given in.</summary>
    public float WorldHeight() => TowerSpace.WorldY(Runtime, SceneObject.RectTransform!.WorldRect.Center.Y);

    /// <summary>True when the floor has at least <paramref name="number"/> performers.</summary>
    public bool CheckMileStone(int number) => FloorData != null && FloorData.FloorModel.CurrentNumber >= number;

    private void Click(int sound, Action action)
    {
        PlayClick(sound);
        action();
    }

    private void PlayClick(int sound)
    {
        if (SoundController.IsIn(Runtime))
            SoundController.Of(Runtime).PlayClickSound(sound);
    }

    private void Despawn(SceneObject o)
    {
        if (SmartPool.IsIn(Runtime))
            SmartPool.Of(Runtime).Despawn(o);
        else
            o.Destroy();
    }
}

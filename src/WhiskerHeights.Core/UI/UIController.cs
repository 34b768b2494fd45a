using System.Collections;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The screen-space interface: the panel stack and which panel is active, the back key, the
/// dim behind panels, the top bar, the bottom bar and side buttons, the building view, and
/// the small effects other parts of the game spawn through it. Every reference may be
/// missing (a test may build only what it needs); each operation then skips that part.
/// The screen itself is built by <see cref="UiShellLayout"/>.
/// </summary>
public sealed partial class UIController : Singleton<UIController>
{
    public UIButton? TestAddMoney;
    public UIButton? DebugButton;
    public Stack<UITYPE> CurrentUI = new();

    // Panels set on the scene; the lazily made ones start empty and are built on first use.
    public PanelUI? PanelShop;
    public PanelInfo? PanelInfo;
    public PanelUI? PanelUpgrade;
    public PanelUI? PanelBoot;
    public PanelUI? PanelPrestige;
    public PanelSetting? PanelSetting;
    public PanelUI? PanelChangeJob;
    public PanelUI? PanelDailyQuest;
    public PanelUI? PanelVideAward;
    public PanelUI? PanelLoginReward;
    public PanelUI? PanelOfflineReward;
    public PanelUI? PanelNewLevel;
    public PanelUI? PanelRateUs;
    public PanelUI? PanelHappy;
    public PanelUI? PanelVideoAds;
    public PanelUI? PanelReturnGameReward;
    public PanelUI? uIInviteFriend;
    public PanelUI? PanelReward;
    public PanelQuit? PanelQuit;
    public PanelChangerLanguage? panelChangerLanguage;
    public PanelUI? UiRewardInviteFriend;
    public PanelUI? PanelNoAds;
    public PanelConfirm? PanelConfirm;
    public PanelUI? PanelTowerReward;

    /// <summary>The tutorial overlay; not a panel and never the active one.</summary>
    public SceneObject? PanelTutorial;

    public UIButton? Mask;
    public Image? Floor0;
    public Image? Rooftop;
    public RectTransform? rtBuilding;
    public ScrollRect? srBuilding;
    public Text? SelectBuyNumber;
    public UIButton? BtnSelectBuyNumber;
    public int maxjob;
    public double unlockJobCost;
    public bool canClickCloseUI = true;
    public int NewTower;
    public List<IChangerLanguge> Ilanguage = [];
    public Text? TotalCoin;
    public Text? TotalDollar;
    public Text? TotalLike;
    public Text? LikePerSec;
    public SceneObject? TopGoldIcon;
    public SceneObject? TopLikeIcon;
    public SceneObject? TopMoneyIcon;
    public UIButton? BtnChangeJob;
    public UIButton? BtnSetting;
    public UIButton? BtnDailyRequest;
    public UIButton? BtnCheckLogIn;
    public UIButton? BtnPanelVideoAds;
    public UIButton? AddDollar;
    public BotUIButton[] BotUIButton = [];
    public SceneObject? IconEffectItemContain;
    public SceneObject? BeyondTopArchor;
    public SceneObject? TopArchor;
    public SceneObject? BotArchor;

    /// <summary>Where panels live; a panel made from a template is placed here.</summary>
    public SceneObject? PanelRoot;

    /// <summary>Screen aspect class: 1 below 2:1 portrait, 2 from 2:1 to 3:1.</summary>
    public float SceneRaito = 1f;

    /// <summary>Scale of the effects a floor spawns when bought or opened.</summary>
    public float ParticleSize = 1f;

    /// <summary>The pending call that lets the dim take taps again.</summary>
    public Tween? t;

    private Tween? _botUnlock;

    public float BeyondTopArchorPosY => BeyondTopArchor?.Position.Y ?? 0f;

    public float TopArchorPosY => TopArchor?.Position.Y ?? 0f;

    public float BotArchorPosY => BotArchor?.Position.Y ?? 0f;

    /// <summary>The game state, when the scene has one (the interface never creates it).</summary>
    internal DataManager? Data => DataManager.IsIn(Runtime) ? DataManager.Of(Runtime) : null;

    protected override void Awake()
    {
        // The canvas keeps its portrait shape in any window, so the aspect class is the canvas's own.
        SceneRaito = MathF.Max(1f, MathF.Floor(Canvas.ReferenceHeight / Canvas.ReferenceWidth));
        ParticleSize = SceneRaito < 2 ? 1f : 0.85f;
        ListenToGame();
        var data = Data;
        if (SelectBuyNumber != null && data != null)
            SelectBuyNumber.Value = BuyCaption(data.FloorsBuyNumber);
    }

    protected override void Start() => StartSequence(StartUp());

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private IEnumerator StartUp()
    {
        CurrentUI.Push(UITYPE.main);
        WireButtons();
        var data = Data;
        if (BtnCheckLogIn != null)
        {
            if (data == null || data.CheckLoginDone < 7)
                BtnCheckLogIn.SetUpEvent(OnBtnLoginCheckClick, 0);
            else
                BtnCheckLogIn.SceneObject.SetActive(false);
        }
        ReSetCheckLogInBtn();
        yield return new WaitForFixedUpdate();
        SetImageBuilding();
        DebugButton?.SetUpEvent(DebugGame, 0);
        TestAddMoney?.SetUpEvent(OnTestAddMoneyClick, 0);
        yield return new WaitForSeconds(1f);
        ReSetVideoAdsPanelBtn();
        BottomNotification();
        // The early lessons hand the selector over themselves; with no tutorial to do that it
        // would stay hidden for good.
        if (data != null && data.Tutorial <= 10 && Tutorial != null)
            BtnSelectBuyNumber?.SceneObject.SetActive(false);
        ShowStartUpSaveNotices();
    }

    private void WireButtons()
    {
        Bottom(2)?.SetUpEvent(OnBtnUpgradeClick, 0);
        Bottom(1)?.SetUpEvent(OnBtnBtnAchieveClick, 0);
        Bottom(4)?.SetUpEvent(OnBtnPrestigeClick, 0);
        Bottom(0)?.SetUpEvent(OnBtnBtnShopClick, 0);
        Bottom(3)?.SetUpEvent(OnBtnBtnBootClick, 0);
        BtnChangeJob?.SetUpEvent(OnBtnChangeJobClick, 0);
        AddDollar?.SetUpEvent(() => Bottom(0)?.OnClick(), 0);
        BtnSelectBuyNumber?.SetUpEvent(OnBtnSelectBuyNumberClick, 0);
        Mask?.SetUpEvent(OnBtnUICloseClick, 0);
        BtnSetting?.SetUpEvent(OnBtnSettingClick, 0);
        BtnDailyRequest?.SetUpEvent(OnBtnDailyQuestClick, 0);
        BtnPanelVideoAds?.SetUpEvent(OnBtnPanelVideoAdsClick, 0);
    }

    private BotUIButton? Bottom(int index) => index < BotUIButton.Length ? BotUIButton[index] : null;
}

/*
 * Gives the rest of the game one object through which to reach the interface, and drives that
 * interface through its life. The constructor creates the parts, Awake measures the canvas and
 * subscribes to signals, and Start launches the start-up sequence. From then on Update handles the
 * back key and LateUpdate settles the dim, until OnDestroy unsubscribes. Button handlers open
 * panels through Make, which keeps each panel in a field owned by Panels. Operations that need the
 * saved game read Data, which is null when the scene has no DataManager.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The entry point of the screen-space interface. The work is done by the parts it owns: the
/// panels (<see cref="Panels"/>), the stack and back key (<see cref="Navigation"/>), the dim
/// (<see cref="PanelMask"/>), the bars and side buttons, the building view, the effects, the
/// save notices and the development aids; the members here keep the names other code calls
/// and hand each call to its part. Every reference may be missing (a test may build only what
/// it needs); each operation then skips that part. The screen is built by <see cref="UiShellLayout"/>.
/// </summary>
public sealed class UIController : Singleton<UIController>
{
    /// <summary>
    /// Subscribed in Awake and released in OnDestroy; the two calls have to stay paired.
    /// </summary>
    private readonly ShellSignals _signals;

    /// <summary>
    /// Panels comes first because SideButtons is given it directly. The other parts receive a
    /// controller that is still being built, so their constructors must not use a part that is
    /// assigned further down. TopBar and BuySelector need no owner and already exist when this body
    /// starts.
    /// </summary>
    public UIController()
    {
        Panels = new UiPanels(this);
        Navigation = new PanelNavigation(this);
        PanelMask = new PanelMask(this);
        BottomBar = new BottomBar(this);
        SideButtons = new SideButtons(Panels);
        ChangeJobBadge = new ChangeJobBadge(this);
        Building = new BuildingView(this);
        Effects = new UiEffects(this);
        SaveNotices = new SaveNotices(this);
        DevAids = new DevAids(this);
        RatingPrompt = new RatingPrompt(this);
        _signals = new ShellSignals(this);
    }

    public UiPanels Panels { get; }

    public PanelNavigation Navigation { get; }

    public PanelMask PanelMask { get; }

    public TopBar TopBar { get; } = new();

    public BottomBar BottomBar { get; }

    public SideButtons SideButtons { get; }

    public ChangeJobBadge ChangeJobBadge { get; }

    public BuyQuantitySelector BuySelector { get; } = new();

    public BuildingView Building { get; }

    public UiEffects Effects { get; }

    public SaveNotices SaveNotices { get; }

    public DevAids DevAids { get; }

    public RatingPrompt RatingPrompt { get; }

    // Panels: the fields themselves live in Panels; these hand out the same variables, so
    // Make(ref ...) and assignments keep working.
    public ref PanelUI? PanelShop => ref Panels.PanelShop;
    public ref PanelInfo? PanelInfo => ref Panels.PanelInfo;
    public ref PanelUI? PanelUpgrade => ref Panels.PanelUpgrade;
    public ref PanelUI? PanelBoot => ref Panels.PanelBoot;
    public ref PanelUI? PanelPrestige => ref Panels.PanelPrestige;
    public ref PanelSetting? PanelSetting => ref Panels.PanelSetting;
    public ref PanelUI? PanelChangeJob => ref Panels.PanelChangeJob;
    public ref PanelUI? PanelDailyQuest => ref Panels.PanelDailyQuest;
    public ref PanelUI? PanelVideAward => ref Panels.PanelVideAward;
    public ref PanelUI? PanelLoginReward => ref Panels.PanelLoginReward;
    public ref PanelUI? PanelOfflineReward => ref Panels.PanelOfflineReward;
    public ref PanelUI? PanelNewLevel => ref Panels.PanelNewLevel;
    public ref PanelUI? PanelRateUs => ref Panels.PanelRateUs;
    public ref PanelUI? PanelHappy => ref Panels.PanelHappy;
    public ref PanelUI? PanelVideoAds => ref Panels.PanelVideoAds;
    public ref PanelUI? PanelReturnGameReward => ref Panels.PanelReturnGameReward;
    public ref PanelUI? uIInviteFriend => ref Panels.uIInviteFriend;
    public ref PanelUI? PanelReward => ref Panels.PanelReward;
    public ref PanelQuit? PanelQuit => ref Panels.PanelQuit;
    public ref PanelChangerLanguage? panelChangerLanguage => ref Panels.panelChangerLanguage;
    public ref PanelUI? UiRewardInviteFriend => ref Panels.UiRewardInviteFriend;
    public ref PanelUI? PanelNoAds => ref Panels.PanelNoAds;
    public ref PanelConfirm? PanelConfirm => ref Panels.PanelConfirm;
    public ref PanelUI? PanelTowerReward => ref Panels.PanelTowerReward;
    public ref PanelSaveNotice? PanelSaveNotice => ref Panels.PanelSaveNotice;
    /// <summary>
    /// Held as a scene object, not as a PanelUI, so it cannot go through Make; PrepareTutorial is
    /// what creates it.
    /// </summary>
    public ref SceneObject? PanelTutorial => ref Panels.PanelTutorial;
    public ref SceneObject? PanelRoot => ref Panels.PanelRoot;
    public ref SceneObject? PopupRoot => ref Panels.PopupRoot;
    public ref SceneObject? OverlayRoot => ref Panels.OverlayRoot;

    // Controls set by the layout, kept by the part they belong to.
    public ref UIButton? TestAddMoney => ref DevAids.TestAddMoney;
    public ref UIButton? DebugButton => ref DevAids.DebugButton;
    public ref Image? Floor0 => ref Building.Floor0;
    public ref Image? Rooftop => ref Building.Rooftop;
    public ref RectTransform? rtBuilding => ref Building.rtBuilding;
    public ref ScrollRect? srBuilding => ref Building.srBuilding;
    public ref Text? SelectBuyNumber => ref BuySelector.SelectBuyNumber;
    public ref UIButton? BtnSelectBuyNumber => ref BuySelector.BtnSelectBuyNumber;
    public ref Text? TotalCoin => ref TopBar.TotalCoin;
    public ref Text? TotalDollar => ref TopBar.TotalDollar;
    public ref Text? TotalLike => ref TopBar.TotalLike;
    public ref Text? LikePerSec => ref TopBar.LikePerSec;
    public ref SceneObject? TopGoldIcon => ref TopBar.TopGoldIcon;
    public ref SceneObject? TopLikeIcon => ref TopBar.TopLikeIcon;
    public ref SceneObject? TopMoneyIcon => ref TopBar.TopMoneyIcon;
    public ref UIButton? AddDollar => ref TopBar.AddDollar;
    public ref SceneObject? IconEffectItemContain => ref TopBar.IconEffectItemContain;
    public ref UIButton? BtnChangeJob => ref SideButtons.BtnChangeJob;
    public ref UIButton? BtnSetting => ref SideButtons.BtnSetting;
    public ref UIButton? BtnDailyRequest => ref SideButtons.BtnDailyRequest;
    public ref UIButton? BtnCheckLogIn => ref SideButtons.BtnCheckLogIn;
    public ref UIButton? BtnPanelVideoAds => ref SideButtons.BtnPanelVideoAds;
    public ref SceneObject? pfTap => ref Effects.pfTap;
    public ref SceneObject? PfIconEffectItem => ref Effects.PfIconEffectItem;
    public ref SceneObject? pfMileStoneNotification => ref Effects.pfMileStoneNotification;
    public ref List<ItemEffectIcon> ListItemEffectIcon => ref Effects.ListItemEffectIcon;

    /// <summary>
    /// A plain property, unlike the ref ones above: it can be read and assigned but not passed by
    /// ref. The same holds for the other get/set pairs below.
    /// </summary>
    public UIButton? Mask { get => PanelMask.Mask; set => PanelMask.Mask = value; }
    public bool canClickCloseUI { get => PanelMask.CanClickCloseUI; set => PanelMask.CanClickCloseUI = value; }
    public Tween? t { get => PanelMask.Unlock; set => PanelMask.Unlock = value; }
    public BotUIButton[] BotUIButton { get => BottomBar.Buttons; set => BottomBar.Buttons = value; }
    /// <summary>
    /// The stack itself, not just a view of its top: PopStack(UITYPE) edits it through this
    /// property.
    /// </summary>
    public Stack<UITYPE> CurrentUI => Navigation.CurrentUI;
    public int maxjob { get => ChangeJobBadge.MaxJob; set => ChangeJobBadge.MaxJob = value; }
    public double unlockJobCost { get => ChangeJobBadge.UnlockJobCost; set => ChangeJobBadge.UnlockJobCost = value; }

    /// <summary>The tower the coming or last prestige unlocks, 0 for none.</summary>
    public int NewTower;

    /// <summary>Told when the language changes.</summary>
    public List<IChangerLanguge> Ilanguage = [];

    /// <summary>
    /// Screen anchors whose heights are read through the ArchorPosY properties below.
    /// </summary>
    public SceneObject? BeyondTopArchor;
    public SceneObject? TopArchor;
    public SceneObject? BotArchor;

    /// <summary>Screen aspect class: 1 below 2:1 portrait, 2 from 2:1 to 3:1.</summary>
    public float SceneRaito = 1f;

    /// <summary>Scale of the effects a floor spawns when bought or opened.</summary>
    public float ParticleSize = 1f;

    /// <summary>
    /// These constants repeat the values of the parts, so change a value in the part and not here.
    /// </summary>
    public const string ChangeJobTutorialPref = ChangeJobBadge.TutorialPref;
    public const string DevToolsPref = DevAids.DevToolsPref;
    public const float ShowTowerStartY = BuildingView.ShowTowerStartY;
    public const float MaskUnlockSeconds = PanelMask.UnlockSeconds;
    public const float BottomSuspendSeconds = BottomBar.SuspendSeconds;

    /// <summary>
    /// A missing anchor reads as height 0, which a caller cannot tell from an anchor that really
    /// sits at 0.
    /// </summary>
    public float BeyondTopArchorPosY => BeyondTopArchor?.Position.Y ?? 0f;
    public float TopArchorPosY => TopArchor?.Position.Y ?? 0f;
    public float BotArchorPosY => BotArchor?.Position.Y ?? 0f;
    public UITYPE TopOfStack => Navigation.TopOfStack;
    public bool OnlyMainRemains => Navigation.OnlyMainRemains;
    public PanelUI? CurretnActiveUI => Panels.Active;
    public ITutorialOverlay? Tutorial => Panels.Tutorial;
    public bool ShowTutorialOnChangeJob { get => ChangeJobBadge.ShowTutorialOnChangeJob; set => ChangeJobBadge.ShowTutorialOnChangeJob = value; }
    public bool DevToolsEnabled => DevAids.Enabled;

    /// <summary>The game state, when the scene has one (the interface never creates it).</summary>
    internal DataManager? Data => DataManager.IsIn(Runtime) ? DataManager.Of(Runtime) : null;

    /// <summary>
    /// The aspect class and effect scale are set before the listeners go in, so a handler that
    /// needs them finds them ready. Listening starts here and not in Start, so signals sent during
    /// the start-up sequence are heard.
    /// </summary>
    protected override void Awake()
    {
        // The canvas keeps its portrait shape in any window, so the aspect class is the canvas's own.
        SceneRaito = MathF.Max(1f, MathF.Floor(Canvas.ReferenceHeight / Canvas.ReferenceWidth));
        // A canvas of 1080 by 1920 gives 1.78, floored to class 1 and scale 1; one of 1080 by 2400
        // gives 2.22, class 2 and scale 0.85. A landscape canvas floors to 0 and is raised to 1 by
        // the Max above.
        ParticleSize = SceneRaito < 2 ? 1f : 0.85f;
        Building.Link(Runtime);
        _signals.Listen();
        SaveNotices.Listen();
        if (Data is { } data)
            BuySelector.Show(data.FloorsBuyNumber);
    }

    /// <summary>
    /// The start-up runs as a sequence, so code that depends on its outcome must not assume it has
    /// finished when Start returns.
    /// </summary>
    protected override void Start() => StartSequence(ShellStartUp.Run(this));

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.BackKeyUp)
            OnBack();
        DevAids.HandleKeys(input);
    }

    /// <summary>
    /// The dim is placed here and not in Update, so that panels opened or closed during this
    /// frame's updates are already in their final order when its position is chosen.
    /// </summary>
    protected override void LateUpdate()
    {
        SaveNotices.ForgetAfterAGoodSave();
        PanelMask.Place();
    }

    /// <summary>
    /// Unsubscribing keeps signals from reaching a destroyed controller. The base call has to stay,
    /// since this override would otherwise replace the teardown of Singleton.
    /// </summary>
    protected override void OnDestroy()
    {
        _signals.StopListening();
        SaveNotices.StopListening();
        base.OnDestroy();
    }

    // Navigation and the dim.
    public void PopStack() => Navigation.PopStack();
    /// <summary>
    /// Takes the given type off the stack through PanelStackRules, bypassing Navigation.PopStack,
    /// so use it when a particular panel has to go and not simply the current one.
    /// </summary>
    public void PopStack(UITYPE type) => PanelStackRules.Remove(CurrentUI, type);
    public void OnBack() => Navigation.OnBack();
    public void OnBtnUICloseClick() => PanelMask.OnTap();
    public void SetActiveMask(bool Active) => PanelMask.SetActive(Active);
    public void SetCanClickMask(bool CanClick) => PanelMask.SetCanClick(CanClick);

    // Top bar.
    /// <summary>Every coin change: the counter, then the badges that depend on the balance.</summary>
    public void UpdateTotalResource(double value)
    {
        TopBar.ShowCoins(value);
        // Data is passed on unchecked, so RefreshUpgradeBadge has to accept null.
        BottomBar.RefreshUpgradeBadge(Data);
        CheckChangeJob();
    }

    /// <summary>
    /// Dollars and likes only change their counters; unlike coins, they trigger no badge check
    /// here.
    /// </summary>
    public void UpdateTotalDollar(double value) => TopBar.ShowDollars(value);
    public void UpdateTotalLike(double value) => TopBar.ShowLikes(value);
    public void PlayCoiAnimationCollect() => TopBar.PlayCoinCollect();
    public void PlayLikeAnimationCollect() => TopBar.PlayLikeCollect();
    public void PlayMoneyAnimationCollect() => TopBar.PlayMoneyCollect();

    // Bottom bar and side buttons.
    /// <summary>The unlock flags to the controls: bottom buttons enabled or disabled, side buttons shown or hidden.</summary>
    public void CheckShowButton()
    {
        var data = Data;
        if (data == null)
            return;
        // Must run before ListEnableButton is read. Both parts then work from the same list, so
        // the bottom bar and side buttons cannot disagree about a flag.
        data.EnsureEnableButtons();
        BottomBar.ApplyEnableFlags(data.ListEnableButton);
        SideButtons.ApplyEnableFlags(data, data.ListEnableButton);
    }

    /// <summary>
    /// Covers the boost and prestige badges only; the upgrade badge follows the coin balance in
    /// UpdateTotalResource.
    /// </summary>
    public void BottomNotification()
    {
        if (Data is { } data)
            BottomBar.RefreshBoostAndPrestigeBadges(data);
    }

    public void CheckChangeJob() => ChangeJobBadge.Check();
    public void CheckNotificationDailyQuest(bool b) => SideButtons.ShowDailyQuestBadge(b);

    public void ReSetVideoAdsPanelBtn()
    {
        if (Data is { } data)
            SideButtons.RefreshVideoAdsBadge(data);
    }

    /// <summary>
    /// Despite the name, nothing is reset: the badge is refreshed from the saved game, and left as
    /// it is when there is none.
    /// </summary>
    public void ReSetCheckLogInBtn()
    {
        if (Data is { } data)
            SideButtons.RefreshLoginBadge(data);
    }

    /// <summary>
    /// The two overloads work against each other: with a button, the others shrink around it;
    /// without one, the sizes are restored.
    /// </summary>
    public void RefreshAllButton(BotUIButton current) => BottomBar.ShrinkAllBut(current);
    public void RefreshAllButton() => BottomBar.RestoreSizes();
    public void SuspendAllBotButton() => BottomBar.SuspendAll();

    public void OnBtnSelectBuyNumberClick()
    {
        if (Data is { } data)
            BuySelector.Step(data);
    }

    internal static string BuyCaption(int mode) => BuyQuantitySelector.Caption(mode);

    // Building view.
    public static int BuildingIndex(IReadOnlyList<int> towerStatus) => BuildingView.BuildingIndex(towerStatus);
    public void SetImageBuilding() => Building.SetImages(Data);
    public void SetBuildingPosition(float PosY) => Building.SetPosition(PosY);

    /// <summary>
    /// Reveals the tower at once and reports it to the quests. DoUnlockTower plays the same
    /// sequence after a wait of 2 and without the report, so choosing between them also decides
    /// whether quest progress counts.
    /// </summary>
    public void DoShowTower()
    {
        // The amount is 0, so this is not a payment. It is skipped without a game state, while the
        // reveal below still starts.
        Data?.AddTotalResource(0, true);
        StartSequence(Building.ShowTower(waitFirst: 0f, reportQuest: true));
    }

    public void DoUnlockTower() => StartSequence(Building.ShowTower(waitFirst: 2f, reportQuest: false));

    /// <summary>
    /// Requests the reset first, then a rating prompt with a delay of 300. Type 2 is not bound by
    /// the once-only rule of type 1, and whether the prompt may appear is decided when the delay
    /// ends, not now.
    /// </summary>
    public void OnPrestige()
    {
        OnUnlockJob();
        OnShowRateUs(2, 300f);
    }

    /// <summary>
    /// Only sends the request; the reset is carried out by whoever listens for it. OnPrestige uses
    /// this same path, so a change here affects prestige as well.
    /// </summary>
    public void OnUnlockJob() => Runtime.Signals.Send(new PrestigeResetRequested());

    /// <summary>
    /// Clears the screen before the reveal: the animation object and the dim go first, so neither
    /// covers the tower when DoShowTower starts. If the prestige panel was never made, only the
    /// first step is skipped.
    /// </summary>
    public void HideAllUIPrestige()
    {
        PanelPrestige?.SceneObject.Find("PanelPrestigeAnimation")?.SetActive(false);
        SetActiveMask(false);
        DoShowTower();
    }

    // Effects.
    public void SpawnTapEffect(Vector2 posPress) => Effects.SpawnTap(posPress);
    public void SpawnFlyText(Vector3 Pos, string text, SceneObject? parrent) => Effects.SpawnFlyText(Pos, text, parrent);
    public void SpawnFlyingCoin(Vector3 Pos, double coin, bool casual, int type) => Effects.SpawnFlyingCoin(Pos, coin, casual, type);
    public void SpawnMileStoneNotification(int Type, int CurrentNumber) => Effects.SpawnMileStoneNotification(Type, CurrentNumber);
    public void SpawnItemEffectIcon(TimerItem timerItem) => Effects.SpawnItemEffectIcon(timerItem);
    public void RemoveItemEffectIcon(string ID) => Effects.RemoveItemEffectIcon(ID);
    public void ResetIconEffect() => Effects.ResetIconEffect();

    // Save notices and development aids.
    public void ShowSaveNotice(string message) => SaveNotices.Show(message);
    /// <summary>
    /// Starts a happy time, which the general name does not tell.
    /// </summary>
    public void DebugGame() => DevAids.StartHappyTime();
    public void OnTestAddMoneyClick() => DevAids.AddTestMoney();

    // Panels.
    public bool HasPanel(string template) => Panels.HasPanel(template);

    /// <summary>
    /// The field comes in by ref so that a newly made panel can be stored there for the next call;
    /// the ref properties above are what allow callers to write ref PanelShop. The result can be
    /// null, hence the ?. after each call: a panel that cannot be made simply does not open. Here
    /// page is true for the five bottom-bar panels and the job panel, and false for the others.
    /// </summary>
    internal T? Make<T>(ref T? field, string template, bool page)
        where T : PanelUI => Panels.Make(ref field, template, page);

    /// <summary>
    /// No field is passed, so the controller keeps no hold on the note; the caller must keep the
    /// result to close it later.
    /// </summary>
    public PanelUI? InstantiatePanelReBornNote() => Panels.NewRebornNote();
    public void PrepareTutorial() => Panels.PrepareTutorial();

    /// <summary>
    /// One panel field serves every question, so a new request sets up the same panel again. No
    /// OnShow follows, which leaves the showing to SetUpData. If the panel cannot be made, the
    /// action is never run.
    /// </summary>
    public void ShowPanelConfirm(string title, string des, Action action)
        => Make(ref PanelConfirm, "PanelConfirm", page: false)?.SetUpData(title, des, action);

    public void OnBtnBtnShopClick() => Make(ref PanelShop, "PanelShop", page: true)?.OnShow();
    /// <summary>
    /// The achievements button opens the panel called PanelInfo; the two names mean the same page.
    /// </summary>
    public void OnBtnBtnAchieveClick() => Make(ref PanelInfo, "PanelInfo", page: true)?.OnShow();

    public void OnBtnUpgradeClick()
    {
        // The badge goes as soon as the button is pressed, whether or not the panel opens. The
        // next coin change runs RefreshUpgradeBadge, which decides about it afresh.
        BottomBar.Button(BottomBarIndex.Upgrade)?.HideNotification();
        Make(ref PanelUpgrade, "PanelUpgrade", page: true)?.OnShow();
    }

    public void OnBtnBtnBootClick() => Make(ref PanelBoot, "PanelBoot", page: true)?.OnShow();

    public void OnBtnPrestigeClick()
    {
        Make(ref PanelPrestige, "PanelPrestige", page: true)?.OnShow();
        // The flag is tested at the press, but the overlay is looked up again when the delay ends,
        // because it may be gone by then. Unscaled time lets the step arrive even while game time
        // is slowed or stopped.
        if (Tutorial is { prestige: true })
            Delay.Call(0.22f, () => Tutorial?.OnShowTutorialPrestige2(), unscaled: true);
    }

    public void OnBtnChangeJobClick() => Make(ref PanelChangeJob, "PanelChangeJob", page: true)?.OnShow();
    public void OnBtnDailyQuestClick() => Make(ref PanelDailyQuest, "PanelDailyQuest", page: false)?.OnShow();
    public void OnBtnSettingClick() => Make(ref PanelSetting, "PanelSetting", page: false)?.OnShow();

    public void OnBtnPanelVideoAdsClick()
    {
        // Logged before Make, so the click is recorded even if no panel opens.
        Services.LogToBoth("ClickFreeBoost");
        Make(ref PanelVideoAds, "PanelVideoAds", page: false)?.OnShow();
    }

    /// <summary>
    /// Template names are lookup keys and need not match the field: this one is 7dayLogIn, and
    /// PanelNewLevel and PanelHappy use LevelUpPopUp and HappyTime. Renaming a field must leave the
    /// string alone.
    /// </summary>
    public void OnBtnLoginCheckClick() => Make(ref PanelLoginReward, "7dayLogIn", page: false)?.OnShow();

    public void OnShowPanelTowerReward(int TowerID)
    {
        // The cast below yields null for a panel without IPanelSetUp, and the call is then skipped
        // without an error; this line still shows that the reward was requested.
        Services.Log.Info("OnShowPanelTowerReward__" + TowerID);
        (Make(ref PanelTowerReward, "PanelTowerReward", page: false) as IPanelSetUp)?.SetUpData(TowerID);
    }

    public void OnShowNewLevel(int talentPoint)
        => (Make(ref PanelNewLevel, "LevelUpPopUp", page: false) as IPanelSetUp)?.SetUpData(talentPoint);

    public void OnShowPanelHappy(int Floor)
        => (Make(ref PanelHappy, "HappyTime", page: false) as IPanelSetUp)?.SetUpData(Floor);

    public void OnShowPanelNoAds() => Make(ref PanelNoAds, "PanelNoAds", page: false)?.OnShow();

    /// <summary>
    /// Credits nothing here: the amounts are handed to the panel. All three are doubles, so swapped
    /// arguments would compile unnoticed; the order is coin, money, like.
    /// </summary>
    public void ShowReward(double coin, double Money, double Like)
        => (Make(ref PanelReward, "PanelReward", page: false) as IRewardPanel)?.SetUpData(coin, Money, Like);

    /// <summary>
    /// Takes the same three amounts after the type, but needs a panel that implements
    /// IVideoRewardPanel; one with only IRewardPanel would be skipped.
    /// </summary>
    public void ShowVideoReward(int Type, double coin, double Money, double Like)
        => (Make(ref PanelVideAward, "PanelVideoAward", page: false) as IVideoRewardPanel)?.SetUpData(Type, coin, Money, Like);

    /// <summary>The rating prompt, checked when the delay ends: once for type 1, never after the player is done with it.</summary>
    public void OnShowRateUs(int type, float delay) => RatingPrompt.Request(type, delay);
}

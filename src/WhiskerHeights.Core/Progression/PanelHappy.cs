using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// Happy time: a full-screen tapping game for the happy floor. After an intro the player taps
/// for the tapping time; every tap adds coins and viewers; then the coins are claimed, or
/// claimed twice over after a rewarded video. The back key cannot close it.
/// </summary>
public sealed class PanelHappy : PanelUI, IPanelSetUp
{
    public const float ShowAt = 1.167f;
    public const float CountdownAt = 2.167f;
    public const float CountdownWait = 0.4f;
    public const double FeedbackTicks = 2_000_001;

    public const int StartSound = 13;
    public const int EndSound = 14;
    public const int TimeUpSound = 15;
    public static readonly int[] ClickSound = [8, 2, 4];

    public Image Bh = null!;
    public Image Fl = null!;
    public Image Room_mid = null!;
    public Image ProgressTImeBar = null!;

    /// <summary>The happy floor's cat performer, cheering in the room.</summary>
    public SceneObject cic = null!;
    public SceneObject Conrat = null!;
    public SceneObject TimerCountDown = null!;
    public SceneObject OutOfTime = null!;
    public Text txtCoin = null!;
    public Text txtCoinx2 = null!;
    public Text txtTimerCountDown = null!;
    public Text txtCoinTotal = null!;
    public Text watchingNUmber = null!;
    public SceneObject EndEffect = null!;
    public SceneObject HappyEffect = null!;
    public SceneObject HandTut = null!;
    public SceneObject TheShow = null!;
    public UIButton btnClaim = null!;
    public UIButton btnClaimX2 = null!;

    /// <summary>Holds the tap coins and tap rings; shown only while tapping.</summary>
    public SceneObject TipContain = null!;
    public SkeletonAnimation Prepare = null!;
    public SceneObject TapCoinTemplate = null!;
    public SceneObject HappyTapTemplate = null!;

    /// <summary>Seconds of tapping left; 0 when not tapping.</summary>
    public float Duration;

    public double viewer;
    public double baseViewer;
    public DateTime DateTimeNow;
    public bool playSoundTimeUp;

    private HappyPhase _phase = HappyPhase.Idle;
    private float _clock;
    private float _length;
    private float _outOfTimeLeft;
    private int _shownSeconds = -1;
    private double _perTap;
    private bool _musicWasMuted;
    private HappyClaim? _claimer;
    private int _floor;

    private enum HappyPhase
    {
        Idle,
        Intro,
        Tapping,
        Ending,
        Result,
    }

    /// <summary>True from the end of tapping until a claim.</summary>
    public bool ShowsResult => _phase == HappyPhase.Result;

    public bool Tapping => _phase == HappyPhase.Tapping;

    /// <summary>The tapping time: ten seconds, more with the towers' happy-time buffs.</summary>
    public float Length => _length;

    private DataManager Data => DataManager.Of(Runtime);

    private HappyClaim Claims => _claimer ??= new HappyClaim(this);

    private GamePlayController Tower => GamePlayController.Of(Runtime);

    /// <summary>Starts a happy time for floor type <paramref name="value"/>.</summary>
    public void SetUpData(int value)
    {
        _floor = value;
        var data = Data;
        var tower = Tower;
        _perTap = data.ResourceCurrentJobPerSecNoNeedDir.value;
        playSoundTimeUp = false;
        DateTimeNow = Services.Clock.Now;
        SceneObject.RectTransform?.Stretch();
        tower.SpecialTipCoinCount = 0;
        txtCoinTotal.Value = "0";
        Conrat.SetActive(false);
        int job = data.CurrentJob;
        Bh.Sprite = SpriteNames.RoomTop(job);
        Fl.Sprite = SpriteNames.RoomBottom(job);
        Room_mid.Sprite = SpriteNames.RoomMid(job);
        TipContain.SetActive(false);
        FloorCast.Dress(cic, job, value);
        cic.RectTransform!.AnchoredPosition = FloorController.CatPosition;
        Duration = 0;
        _length = data.TowerBuffHappyTime * 10f;
        Claims.Open();
        OnShow();

        Prepare.SceneObject.SetActive(true);
        Prepare.Play("animation", loop: false, resetPose: true);
        EndEffect.SetActive(false);
        TheShow.SetActive(false);
        HandTut.SetActive(false);
        HappyEffect.SetActive(false);
        TimerCountDown.SetActive(false);
        OutOfTime.SetActive(false);

        var floor = data.GetFloorData(value);
        viewer = baseViewer = floor.FloorBase.Users * floor.FloorModel.CurrentNumber;
        watchingNUmber.Value = ToolHelper.FormatDouble2(viewer);
        ProgressTImeBar.FillAmount = 1f;
        ShowSeconds((int)MathF.Round(_length));

        _musicWasMuted = SoundController.IsIn(Runtime) && SoundController.Of(Runtime).MusicChannelMuted;
        if (SoundController.IsIn(Runtime))
        {
            SoundController.Of(Runtime).TurnOffMusic(true);
            SoundController.Of(Runtime).PlaySound(StartSound);
        }
        _clock = 0f;
        _phase = HappyPhase.Intro;
    }

    protected override void Start()
    {
        base.Start();
        btnClaim.SetUpEvent(OnBtnClaimClick, 0);
        btnClaimX2.SetUpEvent(OnBtnClaimX2Click, 0);
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup(PopupMaskRule.AtOnceAtMain);

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        switch (_phase)
        {
            case HappyPhase.Intro:
                Intro(dt);
                break;
            case HappyPhase.Tapping:
                Tap(dt);
                break;
            case HappyPhase.Ending:
                Ending(dt);
                break;
        }
        if (_outOfTimeLeft > 0 && (_outOfTimeLeft -= dt) <= 0)
            OutOfTime.SetActive(false);
    }

    /// <summary>One tap at a canvas point: coins and viewers for every tap, the feedback at most every 0.2 s.</summary>
    public void SpawnSpecialTip(Vector2 posPress)
    {
        if (_phase != HappyPhase.Tapping || Duration <= 0)
            return;
        SpawnEffect(TapCoinTemplate, posPress);
        float r = Services.Random.Range(0.8f, 1.2f);
        double gain = _perTap * r / 10;
        var tower = Tower;
        tower.SpecialTipCoinCount += gain;
        viewer += baseViewer * 0.1;
        watchingNUmber.Value = ToolHelper.FormatDouble2(viewer);
        var now = Services.Clock.Now;
        if ((now - DateTimeNow).Ticks < FeedbackTicks)
            return;
        DateTimeNow = now;
        CollectEffects.SpawnFlyText(Runtime, txtCoinTotal.SceneObject.Position + new Vector2(0, 25), ToolHelper.FormatDouble(gain), SceneObject, large: true);
        txtCoinTotal.Value = ToolHelper.FormatDouble(tower.SpecialTipCoinCount);
        SpawnEffect(HappyTapTemplate, posPress);
        if (SoundController.IsIn(Runtime))
            SoundController.Of(Runtime).PlaySound(ClickSound[Services.Random.Range(0, ClickSound.Length)]);
    }

    /// <summary>Claim: the panel closes and the reward panel pays the coins.</summary>
    public void OnBtnClaimClick() => Claims.Claim();

    /// <summary>Claim twice: only after a finished video; without one the result screen stays.</summary>
    public void OnBtnClaimX2Click() => Claims.ClaimTwice();

    /// <summary>The video for the double claim closed: a finished one pays twice the pot, anything else gives the result screen back.</summary>
    public void OnDoubleVideoClosed(bool finished) => Claims.VideoClosed(finished);

    /// <summary>"+" and <paramref name="text"/> rising from a point, in <paramref name="parrent"/> or the panel.</summary>
    public void SpawnFlyText(Vector3 Pos, string text, SceneObject? parrent)
        => CollectEffects.SpawnFlyText(Runtime, new Vector2(Pos.X, Pos.Y), text, parrent ?? SceneObject, large: true);

    /// <summary>The claim is over: the game is idle until the next happy time.</summary>
    internal void Finish() => _phase = HappyPhase.Idle;

    private void Intro(float dt)
    {
        float before = _clock;
        _clock += dt;
        if (before < ShowAt && _clock >= ShowAt)
        {
            TheShow.SetActive(true);
            HandTut.SetActive(true);
        }
        if (before < CountdownAt && _clock >= CountdownAt)
            Prepare.SceneObject.SetActive(false);
        if (_clock < CountdownAt + CountdownWait)
            return;
        cic.GetComponent<CatIdolController>()?.DoHappy();
        Duration = _length;
        TimerCountDown.SetActive(true);
        TipContain.SetActive(true);
        HandTut.SetActive(false);
        HappyEffect.SetActive(true);
        _phase = HappyPhase.Tapping;
    }

    private void Tap(float dt)
    {
        Duration -= dt;
        // A countdown that lands exactly on zero ends too; otherwise the screen would stay locked.
        bool over = Duration <= 0;
        if (over)
            Duration = 0;
        if (Duration <= 3 && !playSoundTimeUp)
        {
            playSoundTimeUp = true;
            if (SoundController.IsIn(Runtime))
                SoundController.Of(Runtime).PlaySound(TimeUpSound);
        }
        if (Duration <= 0.01f && !OutOfTime.ActiveSelf)
        {
            TimerCountDown.SetActive(false);
            OutOfTime.SetActive(true);
            OutOfTime.GetComponent<Animator>()?.SetTrigger("ShowPanelSetting");
            _outOfTimeLeft = 0.9f;
        }
        ProgressTImeBar.FillAmount = _length > 0 ? Duration / _length : 0f;
        ShowSeconds((int)Duration);
        if (!over)
            return;
        TipContain.SetActive(false);
        Services.LogToBoth("ShowHappyTime");
        HappyEffect.SetActive(false);
        _clock = 0f;
        _phase = HappyPhase.Ending;
    }

    private void Ending(float dt)
    {
        float before = _clock;
        _clock += dt;
        if (before < 0.05f && _clock >= 0.05f)
            TimerCountDown.SetActive(false);
        if (_clock < 0.25f)
            return;
        EndEffect.SetActive(true);
        OutOfTime.GetComponent<Animator>()?.SetTrigger("HidePanelSetting");
        Conrat.SetActive(true);
        Conrat.GetComponent<Animator>()?.SetTrigger("ShowPanelSetting");
        // Tapping never pays less than putting the mouse down: the pot is at least two minutes of income.
        var tower = Tower;
        tower.SpecialTipCoinCount = Math.Max(tower.SpecialTipCoinCount, _perTap * 120);
        txtCoin.Value = ToolHelper.FormatDouble(tower.SpecialTipCoinCount);
        txtCoinx2.Value = ToolHelper.FormatDouble(2 * tower.SpecialTipCoinCount);
        if (SoundController.IsIn(Runtime))
        {
            var sound = SoundController.Of(Runtime);
            sound.PlaySound(EndSound);
            // The music comes back only if it was playing before.
            sound.TurnOffMusic(_musicWasMuted);
        }
        _phase = HappyPhase.Result;
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        txtTimerCountDown.Value = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SpawnEffect(SceneObject template, Vector2 at)
    {
        var effect = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        effect.SetParent(TipContain);
        effect.SetAsLastSibling();
        effect.LocalScale = Vector2.One;
        effect.Position = at;
    }
}

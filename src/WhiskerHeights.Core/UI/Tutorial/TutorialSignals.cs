using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// What the game state and the floors tell the tutorial: a new game, a load, a floor reaching a
/// step's moment, a price for a highlight, the daily-login and prestige lessons. It sits on the
/// interface, which is always awake; the overlay itself may be hidden or not made at all.
/// </summary>
public sealed class TutorialSignals : Component
{
    private SignalHandler<TutorialStartRequested>? _onStart;
    private SignalHandler<TutorialResumeRequested>? _onResume;
    private SignalHandler<TutorialShowRequested>? _onShow;
    private SignalHandler<TutorialButtonTextChanged>? _onText;
    private SignalHandler<DailyLoginTutorialRequested>? _onDailyLogin;
    private SignalHandler<PrestigeTutorialRequested>? _onPrestige;
    private SignalHandler<GameLoaded>? _onLoaded;
    private SignalHandler<TutorialPresentQuery>? _onPresent;

    private UIController UI => UIController.Of(Runtime);

    /// <summary>The overlay, made when a lesson needs it and the game has one.</summary>
    private PanelTutorial? Overlay
    {
        get
        {
            var ui = UI;
            if (ui.PanelTutorial is not { IsDestroyed: false })
                ui.PrepareTutorial();
            return ui.PanelTutorial?.GetComponent<PanelTutorial>();
        }
    }

    protected override void Awake()
    {
        var s = Runtime.Signals;
        s.Listen(_onStart = (ref TutorialStartRequested _) => Overlay?.OnShowTutorial());
        s.Listen(_onResume = OnResume);
        s.Listen(_onShow = OnShow);
        s.Listen(_onPresent = (ref TutorialPresentQuery q) => q.Present = true);
        s.Listen(_onText = OnText);
        s.Listen(_onDailyLogin = (ref DailyLoginTutorialRequested _) => Overlay?.OnShowTutorialDailyLogin());
        s.Listen(_onPrestige = OnPrestige);
        s.Listen(_onLoaded = OnLoaded);
    }

    protected override void OnDestroy()
    {
        var s = Runtime.Signals;
        if (_onStart != null) s.Unlisten(_onStart);
        if (_onResume != null) s.Unlisten(_onResume);
        if (_onShow != null) s.Unlisten(_onShow);
        if (_onText != null) s.Unlisten(_onText);
        if (_onDailyLogin != null) s.Unlisten(_onDailyLogin);
        if (_onPrestige != null) s.Unlisten(_onPrestige);
        if (_onLoaded != null) s.Unlisten(_onLoaded);
        if (_onPresent != null) s.Unlisten(_onPresent);
    }

    /// <summary>
    /// A floor or a tip reached a step's moment. The first tip to become tappable before the tip
    /// lesson starts that lesson with itself; tapped during the lesson, it brings the second stage.
    /// </summary>
    private void OnShow(ref TutorialShowRequested e)
    {
        var data = DataManager.Of(Runtime);
        if (e.Step == TutorialStep.TipAndHappyTime && TutorialStep.IsBefore(data.Tutorial, TutorialStep.TipAndHappyTime))
        {
            if (!TutorialStep.IsBefore(data.Tutorial, TutorialStep.WaitForTip) && TutorialTip.Find(Runtime) is { } tip)
                Overlay?.OnShowTutorialTip(tip);
            return;
        }
        Overlay?.OnShowTutorial();
    }

    private bool ChangeJobLessonOffered => Services.Preferences.GetInt(PreferenceKeys.ShowTutorialOnChangeJob, 0) == 1;

    private void OnResume(ref TutorialResumeRequested e)
    {
        var data = DataManager.Of(Runtime);
        int step = TutorialResume.Settle(data, ChangeJobLessonOffered);
        var overlay = UI.PanelTutorial?.GetComponent<PanelTutorial>();
        if (overlay != null && overlay.firstSetup)
            overlay.Taps.ForgetGift();
        if (!e.Show || step == TutorialStep.ChangeJob)
        {
            if (overlay != null)
            {
                overlay.prestige = false;
                if (overlay.IsShown)
                    overlay.HideOverlay();
            }
            return;
        }
        if (TutorialResume.ShowsOnLoad(step))
            Overlay?.OnShowTutorial();
        else
            overlay?.HideOverlay();
    }

    /// <summary>Every load, also of steps the load does not show: a step already done moves on.</summary>
    private void OnLoaded(ref GameLoaded e) => TutorialResume.Settle(DataManager.Of(Runtime), ChangeJobLessonOffered);

    private void OnText(ref TutorialButtonTextChanged e)
    {
        var overlay = Overlay;
        if (overlay == null)
            return;
        if (e.Step == TutorialStep.BuyPerformers)
            overlay.SetBtnTut9GameObjectText(e.Text);
        else if (e.Step == TutorialStep.OpenSecondFloor)
            overlay.SetBtnTut12GameObjectText(e.Text);
        else if (e.Step == TutorialStep.HireDirector)
            overlay.SetBtnTut11GameObjectText(e.Text);
    }

    private void OnPrestige(ref PrestigeTutorialRequested e)
    {
        if (Overlay is { prestige: false } overlay)
            overlay.OnShowTutorialPrestige();
    }
}

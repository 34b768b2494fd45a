using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The tutorial overlay over the whole game: not a panel, never on the panel stack. Its members
/// keep the names the rest of the game calls; the work is done by the step machine
/// (<see cref="TutorialSteps"/>, its highlights' taps in <see cref="TutorialTaps"/>), the one-off lessons (<see cref="TutorialLessons"/>), the
/// guide's talk (<see cref="TutorialTalk"/>) and the highlights (<see cref="TutorialHighlight"/>).
/// The one-time set-up runs from every entry point, so no way in leaves the overlay half made.
/// </summary>
public sealed class PanelTutorial : Component, ITutorialOverlay
{
    public const string Template = "PanelTutorial";

    private TutorialView? _view;
    private TutorialTalk? _talk;
    private TutorialSteps? _steps;
    private TutorialTaps? _taps;
    private TutorialLessons? _lessons;

    /// <summary>How many times the overlay was shown for the current lesson; selects the lesson's stage.</summary>
    public int CountTime;

    /// <summary>The comic picture on screen, 1 to 4.</summary>
    public int countTut0;

    public bool firstSetup;

    // Which one-off lesson is running; the basic steps run with all of them false.
    public bool milestone;
    public bool dailyLogin;
    public bool useBoost1;
    public bool useBoost2;

    public bool prestige { get; set; }

    /// <summary>Price texts the floors last reported for the highlights of steps 9, 11 and 12.</summary>
    public string BtnTut9GameObjectText = "";
    public string BtnTut11GameObjectText = "";
    public string BtnTut12GameObjectText = "";

    public TutorialView View => _view ??= TutorialView.Build(SceneObject);

    public TutorialTalk Talk => SetUp()._talk!;

    public TutorialSteps Steps => SetUp()._steps!;

    public TutorialTaps Taps => SetUp()._taps!;

    public TutorialLessons Lessons => SetUp()._lessons!;

    /// <summary>The highlight on screen, if any.</summary>
    public TutorialHighlight? Highlight => View.Highlights.ChildCount > 0 ? View.Highlights.GetChild(View.Highlights.ChildCount - 1).GetComponent<TutorialHighlight>() : null;

    public bool IsShown => SceneObject.ActiveSelf;

    internal DataManager Data => DataManager.Of(Runtime);

    internal UIController UI => UIController.Of(Runtime);

    internal GamePlayResource Lines => GamePlayResource.Of(Runtime);

    public static PanelTutorial Build(SceneObject parent)
    {
        var root = parent.AddStretchedChild("PanelTutorial");
        var panel = root.AddComponent<PanelTutorial>();
        _ = panel.View;
        return panel;
    }

    /// <summary>The one-time set-up: the guide's events, the skip and comic buttons, the parts.</summary>
    private PanelTutorial SetUp()
    {
        if (firstSetup)
            return this;
        firstSetup = true;
        var view = View;
        _talk = new TutorialTalk(this, view);
        _steps = new TutorialSteps(this);
        _taps = new TutorialTaps(this);
        _lessons = new TutorialLessons(this);
        _talk.TalkOver = () => _lessons.EndOfTalk();
        _talk.LinesOnEntry = _steps.LinesOnEntry;
        view.BtnSkip.SetUpEvent(OnSkipTextClick, 0);
        view.Tut0GameObjectBtn.SetUpEvent(_taps.OnTut0Click, 0);
        ResetUI();
        return this;
    }

    // What the rest of the game calls.
    public void OnShowTutorial() => Steps.OnShowTutorial();
    public void ResetCountTime() => CountTime = 0;
    public void OnSkipTextClick() => Talk.OnSkipTextClick();
    public void OnShowTutorialPrestige() => Lessons.OnShowTutorialPrestige();
    public void OnShowTutorialPrestige2() => Lessons.OnShowTutorialPrestige2();
    public void OnShowTutorialPrestige3() => Lessons.OnShowTutorialPrestige3();
    public void OnShowTutorialMileStone() => Lessons.OnShowTutorialMileStone();
    public void OnShowTutorialDailyLogin() => Lessons.OnShowTutorialDailyLogin();
    public void OnShowTutorialDailyLogin2() => Lessons.OnShowTutorialDailyLogin2();
    public void OnShowTutorialUseBoost() => Lessons.OnShowTutorialUseBoost();
    public void OnShowTutorialUseBoost2() => Lessons.OnShowTutorialUseBoost2();
    public void OnShowTutorialTip(SceneObject tip) => Taps.OnShowTutorialTip(tip);
    public void OnRewardPanelClosed() => Taps.OnRewardPanelClosed();
    public void SetBtnTut9GameObjectText(string text) => BtnTut9GameObjectText = text;
    public void SetBtnTut11GameObjectText(string text) => BtnTut11GameObjectText = text;
    public void SetBtnTut12GameObjectText(string text) => BtnTut12GameObjectText = text;

    /// <summary>Shows the overlay over everything.</summary>
    internal void ShowOverlay()
    {
        SetUp();
        SceneObject.SetAsLastSibling();
        SceneObject.SetActive(true);
    }

    internal void HideOverlay()
    {
        Talk.Stop();
        SceneObject.SetActive(false);
    }

    /// <summary>Clears the text and hides the comic, the guide, the box, both hands and every highlight.</summary>
    public void ResetUI()
    {
        _talk?.Stop();
        View.HideAll();
        View.PlaceGuide(left: false);
    }

    /// <summary>A talk of <paramref name="lines"/>; with <paramref name="left"/> the guide stands in the lower left corner.</summary>
    internal void StartTalk(IReadOnlyList<string> lines, bool left = false)
    {
        View.PlaceGuide(left);
        Talk.Start(lines);
    }
}

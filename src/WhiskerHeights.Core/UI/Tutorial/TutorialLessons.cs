using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using Step = WhiskerHeights.Economy.TutorialStep;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The one-off lessons that come when their moment comes: the daily gift and the first boost
/// (floor 5 opened), the milestone tab, prestige (floor 10 opened) and the change of job. Each
/// highlights the real control of its panel, found by the control's name, so a panel that is
/// not in this game yet leaves its lesson's stage with nothing to point at and the overlay
/// hidden rather than stuck.
/// </summary>
public sealed class TutorialLessons
{
    /// <summary>Names of the controls the lessons point at inside their panels.</summary>
    public static readonly string[] LoginClaimButtons = ["btnClaim", "BtnClaim"];
    public static readonly string[] PrestigeButtons = ["BtnShowPanelPrestigeContract"];
    public static readonly string[] UnlockJobButtons = ["BtnUnlockJob"];
    public static readonly string[] BoostRowButtons = ["BtnUse", "BtnBuy"];

    private readonly PanelTutorial _p;
    private Tween? _wait;

    public TutorialLessons(PanelTutorial p) => _p = p;

    private DataManager Data => _p.Data;

    private UIController UI => _p.UI;

    private TutorialView View => _p.View;

    /// <summary>The end of any talk: the running lesson's stage, else the basic step's row.</summary>
    public void EndOfTalk()
    {
        bool shown = EndOfLessonTalk() || _p.Steps.EndOfTalk();
        View.BtnSkip.SuspendClick(true);
        if (!shown && _p.IsShown && _p.Highlight == null)
            _p.HideOverlay();
    }

    private bool EndOfLessonTalk()
    {
        if (_p.milestone)
        {
            _p.milestone = false;
            Close();
            return true;
        }
        if (_p.dailyLogin)
        {
            _p.dailyLogin = false;
            return Point("TutDailyLoginGameObject", UI.BtnCheckLogIn?.SceneObject, OnTutDailyLoginClick, leftHand: true);
        }
        if (_p.useBoost1)
        {
            _p.useBoost1 = false;
            return Point("TutuseBoost1GameObject", UI.BottomBar.Button(BottomBarIndex.Boosts)?.SceneObject, OnTutUseBoost1Click, leftHand: true);
        }
        if (_p.useBoost2)
        {
            _p.useBoost2 = false;
            return Point("TutuseBoost2GameObject", FirstBoostButton(), OnTutUseBoost2Click, leftHand: false);
        }
        if (Data.Tutorial == Step.Prestige && _p.prestige && _p.CountTime == 1)
        {
            Data.Tutorial = Step.ChangeJob;
            return Point("Tut17GameObject", UI.BottomBar.Button(BottomBarIndex.Prestige)?.SceneObject, OnTut17Click, leftHand: true);
        }
        if (Data.Tutorial == Step.ChangeJob && !_p.prestige)
            return EndOfChangeJobTalk();
        return false;
    }

    /// <summary>A highlight over <paramref name="real"/>, or none (and false) when the control is missing.</summary>
    private bool Point(string name, SceneObject? real, Action onTap, bool leftHand)
    {
        if (real == null || real.IsDestroyed)
            return false;
        TutorialHighlight.Show(View, name, real, onTap, leftHand, new Vector2(0, -10));
        return true;
    }

    private void Close()
    {
        _p.ResetUI();
        _p.HideOverlay();
    }

    private void Later(float seconds, Action action)
    {
        _wait?.Kill();
        _wait = Delay.Call(seconds, action, unscaled: true);
    }

    private static SceneObject? FindIn(SceneObject? root, string[] names)
    {
        if (root == null || root.IsDestroyed)
            return null;
        foreach (var name in names)
        {
            if (root.Find(name) is { ActiveInHierarchy: true } hit)
                return hit;
        }
        return null;
    }

    // The milestone lesson.
    public void OnShowTutorialMileStone()
    {
        _p.ShowOverlay();
        _p.ResetUI();
        _p.StartTalk(_p.Lines.DisplayTextTutorialMileStone);
        _p.milestone = true;
    }

    // The daily-login and boost lessons.
    public void OnShowTutorialDailyLogin()
    {
        _p.CountTime = 0;
        _p.ShowOverlay();
        _p.ResetUI();
        _p.StartTalk(_p.Lines.DisplayTextTutorialDailyLogIn);
        _p.dailyLogin = true;
    }

    private void OnTutDailyLoginClick()
    {
        UI.BtnCheckLogIn?.OnClick();
        OnShowTutorialDailyLogin2();
    }

    /// <summary>The login panel is open: the claim button is pointed at, once the panel has laid it out.</summary>
    public void OnShowTutorialDailyLogin2()
    {
        _p.CountTime = 0;
        _p.ResetUI();
        Later(0.3f, () =>
        {
            var claim = FindIn(UI.PanelLoginReward?.SceneObject, LoginClaimButtons);
            if (!Point("BtnTutDailyLoginGameObject2", claim, OnTutDailyLoginClaimClick, leftHand: false))
                AfterDailyLogin();
        });
    }

    private void OnTutDailyLoginClaimClick()
    {
        FindIn(UI.PanelLoginReward?.SceneObject, LoginClaimButtons)?.GetComponent<UIButton>()?.OnClick();
        AfterDailyLogin();
    }

    /// <summary>The boosts come with the login gift: their buttons unlock and their lesson follows.</summary>
    private void AfterDailyLogin()
    {
        Close();
        Data.SetEnableButton(EnableFlag.Boosts);
        UI.CheckShowButton();
        if (UI.PanelLoginReward is { } login && UiPanels.IsOpen(login))
            login.OnHide();
        OnShowTutorialUseBoost();
    }

    public void OnShowTutorialUseBoost()
    {
        _p.CountTime = 0;
        _p.ShowOverlay();
        _p.ResetUI();
        _p.StartTalk(_p.Lines.DisplayTextTutorialUseBoost1, left: true);
        _p.useBoost1 = true;
    }

    private void OnTutUseBoost1Click()
    {
        UI.BottomBar.Button(BottomBarIndex.Boosts)?.OnClick();
        _p.ResetUI();
        _p.HideOverlay();
        Later(0.3f, OnShowTutorialUseBoost2);
    }

    public void OnShowTutorialUseBoost2()
    {
        _p.CountTime = 0;
        _p.ShowOverlay();
        _p.ResetUI();
        _p.StartTalk(_p.Lines.DisplayTextTutorialUseBoost2);
        _p.useBoost2 = true;
    }

    private SceneObject? FirstBoostButton()
    {
        var content = UI.PanelBoot?.SceneObject.Find("boostConten");
        return content is { ChildCount: > 0 } ? FindIn(content.GetChild(0), BoostRowButtons) : null;
    }

    /// <summary>The first boost is pressed through its own button, which knows whether it can be had.</summary>
    private void OnTutUseBoost2Click()
    {
        FirstBoostButton()?.GetComponent<UIButton>()?.OnClick();
        Close();
    }

    // The prestige lesson.
    public void OnShowTutorialPrestige()
    {
        _p.CountTime = 1;
        _p.ShowOverlay();
        _p.ResetUI();
        _p.StartTalk(_p.Lines.DisplayTextTutorialPrestige, left: true);
        _p.prestige = true;
    }

    private void OnTut17Click()
    {
        UI.BottomBar.Button(BottomBarIndex.Prestige)?.OnClick();
        Close();
    }

    /// <summary>The prestige panel is open: its prestige button is pointed at, without the guide.</summary>
    public void OnShowTutorialPrestige2()
    {
        _p.CountTime = 2;
        _p.ShowOverlay();
        _p.ResetUI();
        Data.Tutorial = Step.ChangeJob;
        var button = FindIn(UI.PanelPrestige?.SceneObject, PrestigeButtons);
        if (!Point("Tut17_2GameObject", button, OnTut17_2Click, leftHand: false))
        {
            _p.prestige = false;
            _p.HideOverlay();
        }
    }

    private void OnTut17_2Click()
    {
        var button = FindIn(UI.PanelPrestige?.SceneObject, PrestigeButtons)?.GetComponent<UIButton>();
        Data.Tutorial = Step.ChangeJob;
        Close();
        _p.prestige = false;
        button?.OnClick();
    }

    /// <summary>The rebirth note is up: the lesson ends there.</summary>
    public void OnShowTutorialPrestige3()
    {
        _p.ResetUI();
        Data.Tutorial = Step.ChangeJob;
        _p.prestige = false;
        _p.HideOverlay();
    }

    // The change-job lesson.
    /// <summary>Step 17 shown: first the side button's talk, then (shown again) the unlock talk.</summary>
    public bool ShowChangeJob()
    {
        _p.StartTalk(_p.CountTime <= 1 ? _p.Lines.DisplayTextTutorial16 : _p.Lines.DisplayTextTutorial16_2);
        return true;
    }

    private bool EndOfChangeJobTalk()
    {
        if (_p.CountTime <= 1)
        {
            if (UI.CurretnActiveUI is { } active)
            {
                active.OnHide();
                View.NPC.SetActive(false);
                View.SpeechBox.SetActive(false);
                Later(0.3f, () => Point("Tut16GameObject", UI.BtnChangeJob?.SceneObject, OnTut16Click, leftHand: false));
                return true;
            }
            return Point("Tut16GameObject", UI.BtnChangeJob?.SceneObject, OnTut16Click, leftHand: false);
        }
        View.NPC.SetActive(false);
        View.SpeechBox.SetActive(false);
        var unlock = FindIn(UI.PanelChangeJob?.SceneObject, UnlockJobButtons);
        return Point("Tut16_3GameObject", unlock, OnTut16_3Click, leftHand: false);
    }

    private void OnTut16Click()
    {
        UI.BtnChangeJob?.OnClick();
        Close();
        Later(0.3f, _p.OnShowTutorial);
    }

    /// <summary>
    /// The unlock goes through the panel's own button, with its own price check. The tutorial
    /// ends when the job is unlocked; if the button refused, the step stays, and the first load
    /// after the job is unlocked ends it.
    /// </summary>
    private void OnTut16_3Click()
    {
        var button = FindIn(UI.PanelChangeJob?.SceneObject, UnlockJobButtons)?.GetComponent<UIButton>();
        int jobs = Data.currentHouses.Count;
        Close();
        button?.OnClick();
        if (Data.currentHouses.Count > jobs)
            Data.Tutorial = Step.Done;
    }
}

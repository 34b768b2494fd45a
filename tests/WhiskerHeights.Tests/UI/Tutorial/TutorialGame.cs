using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;
using WhiskerHeights.UI.Tutorial;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>
/// The whole game scene on a new game with the tutorial running, played as a player would: the
/// guide's lines are tapped away, highlights are tapped where they stand, and between lessons
/// the first floor's own start button is tapped to earn coins.
/// </summary>
internal sealed class TutorialGame
{
    /// <param name="step">A new game skips to this step (the overlay hidden until the step's moment comes).</param>
    public TutorialGame(int seed = 7, GameServices? services = null, int step = TutorialStep.Comic)
    {
        Tower = new TowerGame(seed: seed, tutorial: services?.Preferences.GetInt(ConstantVer2.PP_TUTORIAL, 0) ?? step, services: services);
        Game.Step();
    }

    /// <summary>Waits, then closes whatever panels are open (happy time, its claim, a prestige note).</summary>
    public void CloseEveryPanel(float afterSeconds)
    {
        RunSeconds(afterSeconds);
        for (int guard = 0; guard < 10 && UI.CurretnActiveUI is { } open; guard++)
        {
            open.OnHide();
            RunSeconds(1);
        }
        Assert.Null(UI.CurretnActiveUI);
    }

    /// <summary>The first <paramref name="floors"/> floors open with one performer each.</summary>
    public void OpenFloors(int floors)
    {
        for (int type = 1; type <= floors; type++)
            Tower.Model(type).CurrentNumber = 1;
        Data.SetUpFloor();
        Run(2);
    }

    /// <summary>Saves and quits, then starts the game again on the same save, preferences and clock.</summary>
    public TutorialGame Restart()
    {
        Assert.True(Data.Save());
        var again = new TutorialGame(services: Game.Services);
        again.Run(2);
        return again;
    }

    /// <summary>The app goes to the background for <paramref name="seconds"/> and comes back.</summary>
    public void Minimise(double seconds)
    {
        Tower.Runtime.Signals.Send(new ApplicationPaused(true));
        Game.Clock!.Advance(TimeSpan.FromSeconds(seconds));
        Tower.Runtime.Signals.Send(new ApplicationPaused(false));
        Run(2);
    }

    /// <summary>Plays a new game until the named highlight is on screen.</summary>
    public static TutorialGame PlayedTo(string highlight, int seed = 7)
    {
        var t = new TutorialGame(seed);
        for (int i = 0; i < 4; i++)
            t.Tap("Tut0GameObjectBtn");
        t.PlayTo(highlight);
        return t;
    }

    /// <summary>Plays on, tapping every highlight on the way, until <paramref name="highlight"/> is on screen.</summary>
    public void PlayTo(string highlight) => PlayTo(() => HighlightName == highlight);

    /// <summary>Plays on, tapping every highlight and collecting every gift on the way, until <paramref name="until"/> holds.</summary>
    public void PlayTo(Func<bool> until)
    {
        PlayUntil(() =>
        {
            if (until())
                return true;
            if (UiPanels.IsOpen(UI.PanelReward) && !OverlayShown)
                CollectGift();
            else if (HighlightName != null)
                TapHighlight();
            return until();
        });
    }

    public TowerGame Tower { get; }

    public HeadlessGame Game => Tower.Game;

    public DataManager Data => Tower.Manager;

    public UIController UI => UIController.Of(Tower.Runtime);

    public PanelTutorial Overlay => UI.PanelTutorial!.GetComponent<PanelTutorial>()!;

    public int Step => Data.Tutorial;

    public double Coins => Data.TotalResource.value;

    /// <summary>The lowest coin balance seen on any frame this game ran through here.</summary>
    public double LowestCoins { get; private set; }

    public bool OverlayShown => UI.PanelTutorial is { ActiveInHierarchy: true };

    public string? HighlightName => OverlayShown ? Overlay.Highlight?.SceneObject.Name : null;

    /// <summary>The tutorial's analytics events sent so far, in order.</summary>
    public IEnumerable<string> TutorialEvents => ((LocalAnalytics)Game.Services.Analytics).Events.Select(e => e.Name).Where(TutorialAnalytics.Events.Contains);

    public void Run(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Step();
            LowestCoins = Math.Min(LowestCoins, Coins);
        }
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds * 60));

    /// <summary>Taps the skip button until the guide has said all its lines.</summary>
    public void FinishTalk()
    {
        for (int guard = 0; guard < 40 && OverlayShown && Overlay.Talk.Talking; guard++)
        {
            RunSeconds(0.7f);
            if (Overlay.Talk.Talking)
                Tap("BtnSkip");
        }
        Run(2);
    }

    /// <summary>Taps the object that stands at the named object's place on screen; true when the tap landed on it.</summary>
    public bool Tap(string nameOrPath)
    {
        bool hit = Game.Click(nameOrPath);
        Run(2);
        return hit;
    }

    /// <summary>The shown text of the named part of the highlighted copy.</summary>
    public string HighlightText(string part) => Overlay.Highlight!.Copy.Find(part)!.GetComponent<Text>()!.PlainText;

    /// <summary>Taps the highlight's own tap target.</summary>
    public bool TapHighlight()
    {
        var highlight = Overlay.Highlight ?? throw new InvalidOperationException("Nothing is highlighted at step " + Step);
        return Tap(HeadlessGame.Path(highlight.Button.SceneObject));
    }

    /// <summary>Plays on until <paramref name="until"/> holds: talks are finished, and with no lesson on screen the first floor's start button is tapped.</summary>
    public void PlayUntil(Func<bool> until, float maxSeconds = 1200)
    {
        var floor = Tower.Floor(1);
        for (int frame = 0; frame < maxSeconds * 60 && !until(); frame++)
        {
            if (OverlayShown && Overlay.Talk.Talking)
            {
                FinishTalk();
                continue;
            }
            if (!OverlayShown && floor.FirstTap.ActiveInHierarchy && !UiPanels.IsOpen(UI.PanelReward))
                Tap(HeadlessGame.Path(floor.FtBtnFirstTap.SceneObject));
            Run();
        }
        Assert.True(until(), "Never got there; stuck at step " + Step);
    }

    /// <summary>Collects the gift on the reward panel and waits for the lesson to go on.</summary>
    public void CollectGift()
    {
        Assert.True(UiPanels.IsOpen(UI.PanelReward), "No gift on display at step " + Step);
        Tap(HeadlessGame.Path(UI.PanelReward!.SceneObject) + "/Frame/btnClose");
        RunSeconds(1.5f);
    }
}

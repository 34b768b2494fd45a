using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Tests.UI;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>
/// A headless game with the state manager and the whole interface shell, started and settled,
/// every bottom button unlocked. Extra panels (happy time, offline earnings) come from small
/// test templates registered before the shell is built.
/// </summary>
internal sealed class ShellGame
{
    public ShellGame(Action<UiTemplates>? templates = null, bool unlockAll = true, int tutorial = TutorialStep.Done)
    {
        Game = new HeadlessGame(new GameServices
        {
            Clock = new ManualClock(new DateTime(2026, 1, 1, 9, 0, 0)),
            Random = new SeededRandom(3),
            Log = new MemoryLog(),
            Audio = Audio,
            DataFolder = new DataFolder(GameServices.NewScratchFolder()),
        });
        // The guided play is over unless a test sets a step: nothing covers the shell.
        Game.Services.Preferences.SetInt(ConstantVer2.PP_TUTORIAL, tutorial);
        templates?.Invoke(UiTemplates.Of(Game.Runtime));
        TestPage.RegisterBottomPages(UiTemplates.Of(Game.Runtime));
        var root = new SceneObject(Game.Runtime, "GameScene");
        Language.ListenToGame(Game.Runtime);
        new SceneObject(Game.Runtime, nameof(DataManager), root).AddComponent<DataManager>();
        new SceneObject(Game.Runtime, nameof(SoundController), root).AddComponent<SoundController>();
        UI = UiShellLayout.Build(root);
        Game.Step();
        if (tutorial != TutorialStep.Comic)
        {
            Data.Tutorial = tutorial;
            Data.TutorialMileStone = Data.TutorialDailyLogin = 1;
            UI.PanelTutorial?.SetActive(false);
        }
        Game.StepSeconds(1.2f);
        if (unlockAll)
        {
            for (int i = 0; i < 10; i++)
                Data.SetEnableButton(i);
        }
        Audio.Calls.Clear();
    }

    public HeadlessGame Game { get; }

    public RecordingAudio Audio { get; } = new();

    public UIController UI { get; }

    public DataManager Data => DataManager.Instance;

    public MemoryLog Log => Game.Log!;

    public UITYPE[] Stack => [.. UI.CurrentUI.Reverse()];

    public bool MaskShown => UI.Mask!.SceneObject.ActiveSelf;

    public IEnumerable<string> Clicks => Audio.Calls.Where(c => c.StartsWith("click", StringComparison.Ordinal));

    /// <summary>Taps an object and lets every animation and lock run out.</summary>
    public void TapAndSettle(string name)
    {
        Game.Click(name);
        Settle();
    }

    /// <summary>Full scene path of an object inside a panel, for clicking or reading it.</summary>
    public static string In(PanelUI panel, string path) => HeadlessGame.Path(panel.SceneObject) + "/" + path;

    public void BackAndSettle()
    {
        Game.PressBack();
        Settle();
    }

    public void Settle() => Game.StepSeconds(1.1f);

    public bool IsOpen(PanelUI? panel) => panel != null && panel.SceneObject.ActiveInHierarchy;

    /// <summary>Registers a plain popup of <paramref name="type"/> under <paramref name="template"/>.</summary>
    public static void Popup(UiTemplates templates, string template, UITYPE type)
        => templates.Register(template, parent => TestPopup.Build(parent, template, type));
}

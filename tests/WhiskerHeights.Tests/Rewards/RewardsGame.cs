using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>
/// One player's machine running the whole game scene headless: the profile folder, the
/// preferences, the clock and the outside services outlive each launch, so a game can be left
/// and started again later (or earlier) on the clock.
/// </summary>
internal sealed class RewardsGame
{
    public RewardsGame(DateTime start, INetwork? network = null)
    {
        Clock = new ManualClock(start);
        Folder = new DataFolder(GameServices.NewScratchFolder("rewards-"));
        Analytics = new LocalAnalytics(Clock, Folder, Log);
        Social = new LocalSocialSdk(Clock, Folder, Log);
        Reminders = new LoggedReminders(Clock, Folder, Log);
        Network = network ?? new NoNetwork();
    }

    public ManualClock Clock { get; }

    public DataFolder Folder { get; }

    public MemoryPreferences Preferences { get; } = new();

    public MemoryLog Log { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalSocialSdk Social { get; }

    public LoggedReminders Reminders { get; }

    public RecordedLinks Links { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();

    public INetwork Network { get; }

    public HeadlessGame Game { get; private set; } = null!;

    public DataManager Data => DataManager.Of(Game.Runtime);

    public UIController UI => UIController.Of(Game.Runtime);

    /// <summary>Starts the game scene on this machine and lets it settle.</summary>
    public RewardsGame Launch(int seed = 1)
    {
        Game = new HeadlessGame(new GameServices
        {
            Clock = Clock,
            Random = new SeededRandom(seed),
            Preferences = Preferences,
            DataFolder = Folder,
            Log = Log,
            Analytics = Analytics,
            Social = Social,
            Reminders = Reminders,
            Network = Network,
            Links = Links,
            Clipboard = Clipboard,
        });
        var root = GameScene.BuildAsleep(Game.Runtime);
        root.SetActive(true);
        Game.Step();
        // These scenes are about the rewards: a new game skips the guided steps and the one-off
        // lessons, but stays before the step from which a return shows the offline earnings.
        var data = DataManager.Of(Game.Runtime);
        if (data.Tutorial == TutorialStep.Comic)
        {
            data.Tutorial = TutorialStep.WaitForTip;
            data.TutorialMileStone = data.TutorialDailyLogin = 1;
            UIController.Of(Game.Runtime).PanelTutorial?.SetActive(false);
        }
        Game.StepSeconds(1.2f);
        return this;
    }

    /// <summary>Quits through the game's own quit path, which saves.</summary>
    public void Leave() => Game.Runtime.Quit();

    /// <summary>Leaves, sets the clock to <paramref name="at"/> and starts again.</summary>
    public RewardsGame Relaunch(DateTime at)
    {
        Leave();
        Clock.Now = DateTime.SpecifyKind(at, DateTimeKind.Local);
        return Launch();
    }

    public GamePlayController Tower() => GamePlayController.Of(Game.Runtime);

    public int NewDays => Log.Lines.Count(e => e.Message == "New day: new daily quests");

    /// <summary>Steps frames until the background probe has answered that the network is there.</summary>
    public bool WaitOnline()
    {
        var query = new ConnectivityQuery();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Game.Runtime.Signals.Send(ref query);
            if (query.Online)
                return true;
            Thread.Sleep(2);
            Game.Step();
        }
        return false;
    }

    public void Unlock(int flag) => Data.SetEnableButton(flag);

    public void Settle() => Game.StepSeconds(1.1f);

    public bool Tap(string path)
    {
        bool hit = Game.Click(path);
        Settle();
        return hit;
    }

    public static string In(PanelUI panel, string path) => HeadlessGame.Path(panel.SceneObject) + "/" + path;

    public IEnumerable<string> EventNames => Analytics.Events.Select(e => e.Name);
}

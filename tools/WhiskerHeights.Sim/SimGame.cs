using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Sim;

/// <summary>
/// The real game scene with no window, on a simulated clock, played through its own buttons.
/// Quiet stretches are stepped in large steps (production is exact at any step); a press runs
/// real 1/60 s frames, as a player's tap does. The machine (save folder, preferences, clock)
/// outlives each launch, so a player can close the game and come back later.
/// </summary>
internal sealed class SimGame : IDisposable
{
    private readonly int _seed;
    private readonly string _folder;
    private readonly MemoryPreferences _preferences = new();
    private readonly SimDisk _disk = new();
    private SceneObject _root = null!;

    public SimGame(int seed, DateTime start)
    {
        _seed = seed;
        _folder = GameServices.NewScratchFolder("sim-");
        Directory.CreateDirectory(_folder);
        Clock = new ManualClock(start);
        Launch();
    }

    public ManualClock Clock { get; }

    public HeadlessGame Game { get; private set; } = null!;

    public GameRuntime Runtime => Game.Runtime;

    public DataManager Data { get; private set; } = null!;

    public GamePlayController Controller { get; private set; } = null!;

    public TowerBuilding Tower { get; private set; } = null!;

    /// <summary>Seconds the simulated player has lived through, playing or away.</summary>
    public double Seconds { get; private set; }

    /// <summary>False while the player is away with the game closed.</summary>
    public bool Running { get; private set; }

    public double Coins => Data.TotalResource.value;

    public double Dollars => Data.TotalDollar.value;

    public FloorController? Floor(int type) => Controller.GetFloorController(type);

    /// <summary>Runs the game for <paramref name="seconds"/> in one frame.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Seconds += seconds;
        Runtime.Tick(seconds);
    }

    /// <summary>Runs real frames of 1/60 s for about <paramref name="seconds"/>.</summary>
    public void Frames(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / HeadlessGame.FrameSeconds));
        Game.Step(frames);
        Seconds += frames * (double)HeadlessGame.FrameSeconds;
    }

    /// <summary>The longest frame while the player waits for an animation to play out.</summary>
    public const float WaitStep = 0.1f;

    /// <summary>
    /// Lets an animation play out at ten frames a second, as a slow machine would run it: a panel
    /// slides in, a counter counts up. Nothing is pressed meanwhile, so the frames need not be fine.
    /// </summary>
    public void Wait(float seconds)
    {
        for (float left = seconds; left > 1e-4f; left -= WaitStep)
            Advance(Math.Min(left, WaitStep));
    }

    /// <summary>Runs one real frame.</summary>
    public void Frame() => Frames(HeadlessGame.FrameSeconds);

    // Names looked up again and again (the bottom bar's buttons): a search of the whole scene each time is most of a quiet turn.
    private readonly Dictionary<string, SceneObject> _found = [];

    /// <summary>The object at <paramref name="path"/> when it is in the scene and shown, else null.</summary>
    public SceneObject? Shown(string path)
    {
        if (!_found.TryGetValue(path, out var found) || found.IsDestroyed)
        {
            found = Runtime.Scene.Find(path);
            if (found == null)
                return null;
            _found[path] = found;
        }
        return found.ActiveInHierarchy ? found : null;
    }

    /// <summary>
    /// Taps the object as a player does: press and release at its centre on screen, one frame
    /// apart, so whatever is top-most there takes it. False when something else took the tap.
    /// </summary>
    public bool Tap(SceneObject target)
    {
        Game.Tap(Game.ScreenCentre(target));
        Seconds += 2 * (double)HeadlessGame.FrameSeconds;
        return Game.Input.LastClickTarget is { } clicked && IsWithin(target, clicked);
    }

    private static bool IsWithin(SceneObject? o, SceneObject ancestor)
    {
        for (; o != null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Taps the named object when it is shown; false when it is not there or the tap missed.</summary>
    public bool Tap(string path) => Shown(path) is { } target && Tap(target);

    private readonly Dictionary<int, float> _floorViews = [];

    /// <summary>
    /// Scrolls floor <paramref name="type"/> into the middle of the screen unless it is there
    /// already. Near the ends the list springs back to its limits: the frames run until it rests,
    /// or the next press would start a drag instead of a tap.
    /// </summary>
    public void ShowFloor(int type)
    {
        float position = _floorViews.TryGetValue(type, out float settled) ? settled : 900 - TowerBuilding.FloorCentre(type);
        if (MathF.Abs(Tower.rtBuilding.AnchoredPosition.Y - position) < 0.5f)
            return;
        Tower.SetBuildingPosition(position);
        Frame();
        for (int guard = 0; guard < 120; guard++)
        {
            float before = Tower.rtBuilding.AnchoredPosition.Y;
            Frame();
            if (MathF.Abs(Tower.rtBuilding.AnchoredPosition.Y - before) < 0.01f)
                break;
        }
        _floorViews[type] = Tower.rtBuilding.AnchoredPosition.Y;
    }

    /// <summary>Taps the floor's <paramref name="element"/>, scrolling the floor into view first unless the element is in sight.</summary>
    public bool TapFloor(int type, string element)
    {
        if (Floor(type)?.SceneObject.Find(element) is not { ActiveInHierarchy: true } target)
            return false;
        if (!InSight(target))
            ShowFloor(type);
        return Tap(target);
    }

    /// <summary>True when a tap at the object's centre would land on it: it is on screen and nothing covers it.</summary>
    public bool InSight(SceneObject target) => IsWithin(Game.Input.Raycast(Game.ScreenCentre(target)), target);

    /// <summary>Closes a panel with its close button and lets it slide away.</summary>
    public void ClosePanel(UI.PanelUI panel)
    {
        if (panel.IsShown && panel.BtnClose.Length > 0)
            Tap(panel.BtnClose[0].SceneObject);
        Wait(0.6f);
    }

    /// <summary>Closes the game as a player does: it saves on the way out.</summary>
    public void Close()
    {
        if (!Running)
            return;
        Runtime.Quit();
        Running = false;
    }

    /// <summary>Time passes with the game closed.</summary>
    public void Away(double seconds)
    {
        Close();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Seconds += seconds;
    }

    /// <summary>Starts the game again on the same machine; it loads the save.</summary>
    public void Launch()
    {
        Close();
        var services = new GameServices
        {
            Clock = Clock,
            Random = new SeededRandom(_seed),
            Preferences = _preferences,
            DataFolder = new DataFolder(_folder),
            Files = _disk,
        };
        // Nothing is ever drawn here: the rigs keep time but never place their parts.
        Game = new HeadlessGame(services) { Runtime = { PosesOnDraw = true } };
        bool firstLaunch = !_launched;
        _launched = true;
        if (firstLaunch)
            _preferences.SetInt(ConstantVer2.PP_TUTORIAL, TutorialStep.Done);
        _root = GameScene.BuildAsleep(Runtime);
        Data = _root.GetComponentInChildren<DataManager>(includeInactive: true)
            ?? throw new InvalidOperationException("The game scene has no state manager");
        Tower = TowerBuilding.Of(Runtime);
        Controller = GamePlayController.Of(Runtime);
        _found.Clear();
        _floorViews.Clear();
        _root.SetActive(true);
        Running = true;
        Frames(HeadlessGame.FrameSeconds);
        if (firstLaunch && Data.Tutorial == TutorialStep.Comic)
            SkipGuidedPlay();
    }

    private bool _launched;

    /// <summary>
    /// The players start past the guided play, as the scene tests do: its lessons hold the
    /// floors under a highlight that only the lesson's own taps pass.
    /// </summary>
    private void SkipGuidedPlay()
    {
        Data.Tutorial = TutorialStep.Done;
        Data.TutorialMileStone = Data.TutorialDailyLogin = 1;
        UI.UIController.Of(Runtime).PanelTutorial?.SetActive(false);
        Frame();
    }

    public void Dispose()
    {
        Close();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover scratch folder is harmless; the test run sweeps its root.
        }
    }
}

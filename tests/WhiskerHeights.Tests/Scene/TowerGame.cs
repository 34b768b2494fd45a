using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>
/// The game scene as the game builds it, headless, started on a new game: the tower with its
/// ten floors, the floor list and the state manager. Floors are pressed through their real
/// buttons after scrolling them onto the screen.
/// </summary>
internal sealed class TowerGame
{
    /// <param name="tutorial">The stored tutorial step; by default the guided play is over, so nothing covers the floors.</param>
    /// <param name="services">The device to play on, for a restart on the same save and preferences.</param>
    public TowerGame(Action<FunctionParameter>? tune = null, int seed = 1, bool wake = true, int tutorial = TutorialStep.Done, GameServices? services = null)
    {
        Game = new HeadlessGame(services ?? GameServices.ForTests(seed));
        Runtime = Game.Runtime;
        _tutorial = tutorial;
        Game.Services.Preferences.SetInt(ConstantVer2.PP_TUTORIAL, tutorial);
        var root = GameScene.BuildAsleep(Runtime);
        Manager = root.GetComponentInChildren<DataManager>(includeInactive: true)
            ?? new SceneObject(Runtime, nameof(DataManager), root).AddComponent<DataManager>();
        if (tune != null)
        {
            var p = GameDataLoader.LoadFallbackCoefficients(Runtime.Services.DataRoot).FunctionParameter!;
            tune(p);
            Manager.FunctionParameter = p;
        }
        Tower = TowerBuilding.Of(Runtime);
        Controller = GamePlayController.Of(Runtime);
        _root = root;
        if (wake)
            Wake();
    }

    private readonly SceneObject _root;
    private readonly int _tutorial;

    /// <summary>Wakes a scene built asleep and runs its first frame; a new game then skips to the chosen tutorial step.</summary>
    public void Wake()
    {
        _root.SetActive(true);
        Game.Step();
        if (_tutorial != TutorialStep.Comic && Manager.Tutorial == TutorialStep.Comic)
        {
            Manager.Tutorial = _tutorial;
            Manager.TutorialMileStone = Manager.TutorialDailyLogin = 1;
            WhiskerHeights.UI.UIController.Of(Runtime).PanelTutorial?.SetActive(false);
        }
    }

    public HeadlessGame Game { get; }

    public GameRuntime Runtime { get; }

    public DataManager Manager { get; }

    public TowerBuilding Tower { get; }

    public GamePlayController Controller { get; }

    public double Coins => Manager.TotalResource.value;

    public FloorController Floor(int type) => Controller.GetFloorController(type)!;

    public FloorModel Model(int type) => Manager.GetFloorData(type).FloorModel;

    public void GiveCoins(double coins) => Manager.AddTotalResource(coins, false);

    /// <summary>Scrolls the building so that floor <paramref name="type"/> sits in the middle of the screen.</summary>
    public void ShowFloor(int type)
    {
        Tower.SetBuildingPosition(900 - TowerBuilding.FloorCentre(type));
        Game.Step();
    }

    /// <summary>Scrolls floor <paramref name="type"/> into view and taps its <paramref name="element"/>; true when the tap landed on it.</summary>
    public bool Click(int type, string element)
    {
        ShowFloor(type);
        var target = Floor(type).SceneObject.Find(element)
            ?? throw new InvalidOperationException("Floor " + type + " has no " + element);
        return Game.Click(HeadlessGame.Path(target));
    }

    /// <summary>Taps the open button and waits for the door and the light.</summary>
    public void Open(int type)
    {
        Click(type, "Tap2OpenButton");
        Game.StepSeconds(1f);
    }

    /// <summary>Runs frames until floor <paramref name="type"/>'s running cycle has paid.</summary>
    public void FinishCycle(int type)
    {
        var floor = Floor(type);
        for (int guard = 0; guard < 60 * 600 && floor.FloorState == FloorState.running; guard++)
            Game.Step();
    }

    public List<T> Record<T>()
        where T : struct
    {
        var seen = new List<T>();
        Runtime.Signals.Listen((ref T s) => seen.Add(s));
        return seen;
    }
}

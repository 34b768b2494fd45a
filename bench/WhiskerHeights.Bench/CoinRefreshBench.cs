using BenchmarkDotNet.Attributes;
using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Bench;

/// <summary>
/// Every change of the coin balance refreshes the ten floors' buy buttons, prices and director
/// signs and the top bar. With ten paying floors that happens ten times a frame, so one refresh
/// must stay far below a frame's budget and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class CoinRefreshBench
{
    private HeadlessGame _game = null!;
    private DataManager _manager = null!;

    [Params(0, 4)]
    public int BuyMode { get; set; }

    /// <summary>With the upgrade panel made and both its lists of rows full, which every coin change refreshes too.</summary>
    [Params(false, true)]
    public bool UpgradeRowsOpen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        var runtime = _game.Runtime;
        var root = new SceneObject(runtime, GameSceneLoad.RootName);
        root.SetActive(false);
        foreach (var step in GameScene.Steps())
            step.Build(root);
        if (root.GetComponentInChildren<UIController>(includeInactive: true) == null)
            UiShellLayout.Build(root);
        _manager = DataManager.Instance;
        root.SetActive(true);
        _game.Step();
        BusyTower.OpenAllWithDirectors(_manager);
        _manager.autoSaveEnabled = false;
        _manager.FloorsBuyNumber = BuyMode;
        _game.Step(10);
        if (UpgradeRowsOpen)
            UpgradeRowsBench.OpenBothLists(_game);
    }

    /// <summary>One coin change: all ten floors, the top bar and its badges, and the upgrade rows when they exist.</summary>
    [Benchmark]
    public void OneCoinChange() => _manager.AddTotalResource(1, false);
}

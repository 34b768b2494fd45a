using BenchmarkDotNet.Attributes;
using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Bench;

/// <summary>
/// Every coin change refreshes every upgrade row (buttons, masks, prices, the quick-buy buttons),
/// whether the panel is open or not; with ten paying floors that is ten times a frame. Both lists
/// are full here: 15 manager rows and 15 director and make-up rows.
/// </summary>
[MemoryDiagnoser]
public class UpgradeRowsBench
{
    private PanelUpgrade _panel = null!;
    private DataManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        var game = new HeadlessGame();
        var root = GameScene.BuildAsleep(game.Runtime);
        root.SetActive(true);
        game.Step();
        _manager = DataManager.Of(game.Runtime);
        BusyTower.OpenAllWithDirectors(_manager);
        _manager.autoSaveEnabled = false;
        _panel = OpenBothLists(game);
    }

    /// <summary>Opens the upgrade panel and both of its offer tabs, so every row exists.</summary>
    public static PanelUpgrade OpenBothLists(HeadlessGame game)
    {
        var ui = UIController.Of(game.Runtime);
        using (game.Runtime.Enter())
            ui.OnBtnUpgradeClick();
        game.Step(30);
        var panel = (PanelUpgrade)ui.PanelUpgrade!;
        using (game.Runtime.Enter())
        {
            panel.OnTapCatIdolClick();
            panel.OnTapEkipClick();
        }
        game.Step(10);
        if (panel.ListUpgradeManagerItem.Count != 15 || panel.ListUpgradeEkipItem.Count != 15)
            throw new InvalidOperationException("The offer lists are not full");
        return panel;
    }

    /// <summary>The refresh one coin change makes of the rows, alone.</summary>
    [Benchmark]
    public void UpdateAllUpgradeItems() => _panel.UpdateAllUpgradeItems(false);

    /// <summary>The answer to "can anything be bought?" behind the Upgrade button's badge.</summary>
    [Benchmark]
    public bool CanUpgradeSomething() => _manager.CheckCanUpgradeSomething();
}

/*
 * Compares an interface frame at rest with one that has a page open. Setup builds two independent
 * games through Start, differing only in whether the page was opened, and each benchmark steps its
 * own game and builds its draw list.
 */
using BenchmarkDotNet.Attributes;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;

namespace WhiskerHeights.Bench;

/// <summary>
/// A frame of the interface at rest and with a page open (bottom bar laid out, dim placed,
/// frame-time overlay on, counters unchanged): none of it may allocate.
/// </summary>
[MemoryDiagnoser]
public class ShellFrameBenchmarks
{
    private HeadlessGame _idle = null!;
    private HeadlessGame _withPage = null!;

    [GlobalSetup]
    public void Setup()
    {
        _idle = Start(openInfo: false);
        _withPage = Start(openInfo: true);
    }

    [Benchmark]
    public void IdleFrame()
    {
        // Two games live side by side, so each benchmark has to select its own before stepping;
        // otherwise code that looks up the current runtime could reach the other one.
        _idle.Runtime.MakeCurrent();
        _idle.Step();
        _idle.Runtime.BuildDrawList();
    }

    [Benchmark]
    public void FrameWithInfoPageOpen()
    {
        _withPage.Runtime.MakeCurrent();
        _withPage.Step();
        _withPage.Runtime.BuildDrawList();
    }

    private static HeadlessGame Start(bool openInfo)
    {
        var game = new HeadlessGame();
        var root = new SceneObject(game.Runtime, "GameScene");
        Language.ListenToGame(game.Runtime);
        // The data and sound managers are added before the interface is built on the same root.
        new SceneObject(game.Runtime, nameof(DataManager), root).AddComponent<DataManager>();
        new SceneObject(game.Runtime, nameof(SoundController), root).AddComponent<SoundController>();
        var ui = UiShellLayout.Build(root);
        FPSDisplay.SetOn(game.Services.Preferences, true);
        // The interface runs for a while before the page button is pressed.
        game.StepSeconds(1.5f);
        if (openInfo)
        {
            DataManager.Instance.SetEnableButton(1);
            ui.OnBtnBtnAchieveClick();
        }
        // Two more seconds let start-up and page-opening work pass before anything is measured.
        game.StepSeconds(2f);
        return game;
    }
}

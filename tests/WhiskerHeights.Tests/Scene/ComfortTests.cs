/*
 * Plays the keyboard shortcuts, the number notation and reduced motion through a complete tower
 * game. Press sends a key down and up and then lets a second pass, so that panels finish opening
 * before the checks. The tests read results where a player would see them, in toasts, labels and
 * visible panels, and also in the panel stack and the saved preferences.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The keys, the notation setting and reduced motion, played through the whole game.</summary>
public sealed class ComfortTests : IDisposable
{
    private readonly TowerGame _game = new();

    /// <summary>
    /// The notation is static and would carry over into later tests, so it is put back after each
    /// one.
    /// </summary>
    public void Dispose() => ToolHelper.Notation = NumberNotation.Suffixes;

    private UIController UI => UIController.Of(_game.Runtime);

    private void Press(KeyCode key)
    {
        // The key is held for one frame so that the game sees it before it is released.
        _game.Game.Input.KeyDown(key);
        _game.Game.Step();
        _game.Game.Input.KeyUp(key);
        _game.Game.StepSeconds(1f);
    }

    [Fact]
    public void NumberKeysPressTheBottomButtonsAndALockedOneSaysWhatUnlocksIt()
    {
        Press(KeyCode.Alpha2);
        Assert.Equal("Info unlocks when a floor reaches 25 performers", UI.Toasts.Shown);
        Assert.DoesNotContain(UITYPE.info, UI.CurrentUI);

        // The same key is pressed before and after unlocking: first it only explains itself, then
        // it opens the panel.
        _game.Manager.SetEnableButton(EnableFlag.Info);
        Press(KeyCode.Alpha2);
        Assert.Contains(UITYPE.info, UI.CurrentUI);
    }

    [Fact]
    public void BStepsTheBuyModeAndGStartsEveryWaitingFloor()
    {
        _game.Open(1);
        // One finished cycle leaves the floor, which has no director, waiting for its start tap,
        // which is what G acts on.
        _game.FinishCycle(1);
        Assert.True(_game.Floor(1).FirstTap.ActiveSelf);

        Press(KeyCode.B);
        Assert.Equal(1, _game.Manager.FloorsBuyNumber);

        // Press is not used here, as its extra second would let the cycle move on before the state
        // is read.
        _game.Game.Input.KeyDown(KeyCode.G);
        _game.Game.Step();
        Assert.Equal(FloorState.running, _game.Floor(1).FloorState);
    }

    [Fact]
    public void HShowsThePageOfKeys()
    {
        Press(KeyCode.H);
        var keys = _game.Game.Find("KeysRow").Find("Keys")!;
        Assert.True(_game.Game.IsVisible(HeadlessGame.Path(keys)));
        Assert.Contains("G: go live on every waiting floor", _game.Game.ReadText(HeadlessGame.Path(keys)));
    }

    [Fact]
    public void TheNotationButtonRewritesTheAmountsOnShow()
    {
        _game.Open(1);
        _game.GiveCoins(2_500_000);
        _game.Game.StepSeconds(0.5f);
        // Read before the switch, so that the change to 2.5e6 below can only come from the
        // notation and not from new coins.
        Assert.Equal("2.50 M", UI.TotalCoin!.Value);
        Press(KeyCode.H);

        Assert.True(_game.Game.Click("BtnNotation"));
        _game.Game.Step();

        // The choice must also reach the preferences, not just the labels on screen.
        Assert.Equal(NumberNotation.Scientific, NumberNotationSetting.Read(_game.Runtime.Services.Preferences));
        Assert.Equal("2.5e6", UI.TotalCoin!.Value);
        Assert.Equal("1.23e6", _game.Game.ReadText("BtnNotation"));
    }

    [Fact]
    public void WithReducedMotionAFloorOpensWithoutRaysAndIsShownAtOnce()
    {
        ReducedMotion.Set(_game.Runtime.Services.Preferences, true);
        _game.GiveCoins(1e9);
        _game.Open(1);
        // Floors 1 and 2 are opened first because floor 3 depends on the one below it.
        _game.Open(2);
        _game.Tower.SetBuildingPosition(0);
        _game.Game.Step();

        _game.Game.Tap(_game.Game.ScreenCentre(_game.Floor(3).SceneObject.Find("Tap2OpenButton")!));

        // No frame is stepped after the tap: with reduced motion the rays stay off and the floor
        // is in view at once, its top edge within half a unit of the view's top.
        Assert.False(_game.Floor(3).SceneObject.Find("TapOpenEffect")!.ActiveSelf);
        Assert.True(_game.Floor(3).SceneObject.RectTransform!.WorldRect.YMax <= TowerBuilding.ViewTop + 0.5f);
    }

    [Fact]
    public void TheBackKeyClosesTheSecondPageAgainAfterAnImport()
    {
        Press(KeyCode.H);
        Assert.Contains(UITYPE.PanelMoreSettings, UI.CurrentUI);
        _game.Game.PressBack();
        _game.Game.StepSeconds(1f);
        Assert.DoesNotContain(UITYPE.PanelMoreSettings, UI.CurrentUI);
        Assert.False(_game.Game.IsVisible("BtnNotation"));

        // The same round again, now with an import in between, after which the back key must still
        // find the page and close it.
        Press(KeyCode.H);
        Assert.True(_game.Game.Click("BtnExport"));
        Assert.True(_game.Game.Click("BtnImport"));
        _game.Game.StepSeconds(1f);
        _game.Game.PressBack();
        _game.Game.StepSeconds(1f);
        Assert.False(_game.Game.IsVisible("BtnNotation"));
    }

    [Fact]
    public void KeysWaitWhileTheGuidedStartIsShowing()
    {
        // Uses its own game, begun at tutorial step 0, instead of the shared one.
        var game = new TowerGame(tutorial: 0);
        game.Game.StepSeconds(3f);
        var ui = UIController.Of(game.Runtime);
        Assert.True(ui.Panels.TutorialVisible);

        // The key stays down for the whole second, and the page must still not open.
        game.Game.Input.KeyDown(KeyCode.H);
        game.Game.StepSeconds(1f);

        Assert.DoesNotContain(UITYPE.PanelMoreSettings, ui.CurrentUI);
    }
}

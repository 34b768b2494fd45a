/*
 * Presses buttons of a ShellGame and checks the recorded click sounds, the panels and the labels
 * that result. Click only delivers the press, while TapAndSettle also lets the shell come to rest,
 * so tests about timing or the tap ring use Click.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>Every click plays its sound and leaves a tap ring, unless the button is suspended.</summary>
public class ButtonTests
{
    [Fact]
    public void AClickPlaysItsSoundAndLeavesATapRing()
    {
        var shell = new ShellGame();
        var settings = shell.UI.BtnSetting!;
        settings.soundIndex = 4;

        shell.Game.Click("BtnSetting");

        // The button's soundIndex is the id in the recorded line, and the volume is 1.
        Assert.Equal(["click 4 @1"], shell.Clicks);
        Assert.True(shell.IsOpen(shell.UI.PanelSetting));
        var ring = Assert.Single(shell.UI.OverlayRoot!.Children, c => c.Name.StartsWith("TapEffect", StringComparison.Ordinal));
        Assert.Equal(settings.SceneObject.RectTransform!.WorldRect.Center, ring.Position);
    }

    [Fact]
    public void ASuspendedButtonIsSilentAndDoesNothing()
    {
        var shell = new ShellGame();
        shell.UI.BtnSetting!.SuspendClick(true);

        shell.TapAndSettle("BtnSetting");

        Assert.Empty(shell.Clicks);
        // The panel is still null because it is not created before it is first opened.
        Assert.Null(shell.UI.PanelSetting);
    }

    [Fact]
    public void ADisabledLookStillClicks()
    {
        var shell = new ShellGame();
        // OnDisableButton changes only the look; SuspendClick is the call that stops clicks.
        shell.UI.BtnSetting!.OnDisableButton();

        shell.TapAndSettle("BtnSetting");

        Assert.Single(shell.Clicks);
        Assert.True(shell.IsOpen(shell.UI.PanelSetting));
    }

    [Fact]
    public void MutedSoundEffectsSilenceClicksButNotTheButton()
    {
        var shell = new ShellGame();
        shell.Data.SFXMute = true;

        shell.TapAndSettle("BtnSetting");

        Assert.Empty(shell.Clicks);
        Assert.True(shell.IsOpen(shell.UI.PanelSetting));
    }

    [Fact]
    public void ThePlusBesideTheDollarsOpensTheShopUnderTheSameLock()
    {
        var shell = new ShellGame();

        // Both clicks come before the shell settles, so the second falls under the lock set by the
        // first. Were it let through, it would close the shop again, since a bottom button closes
        // its own open panel.
        shell.Game.Click("AddDollar");
        shell.Game.Click("BotUIButton0");
        shell.Settle();

        Assert.Equal([UITYPE.main, UITYPE.shop], shell.Stack);
        Assert.Equal(BotUIButton.Enlarged, shell.UI.BotUIButton[0].ButtonState);
    }

    [Fact]
    public void TheBuySelectorCyclesThroughItsFiveQuantities()
    {
        var shell = new ShellGame();
        // The selector is made active by hand before it is tapped.
        shell.UI.BtnSelectBuyNumber!.SceneObject.SetActive(true);
        var seen = new List<string>();

        for (int i = 0; i < 5; i++)
        {
            shell.TapAndSettle("BtnSelectBuyNumber");
            seen.Add(shell.UI.SelectBuyNumber!.PlainText);
        }

        // The label starts at x1, so the fifth tap brings it round to x1 and the stored number
        // back to 0.
        Assert.Equal(["x10", "x100", "Next", "Max", "x1"], seen);
        Assert.Equal(0, shell.Data.FloorsBuyNumber);
    }
}

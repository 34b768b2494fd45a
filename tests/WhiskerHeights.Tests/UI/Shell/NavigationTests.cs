/*
 * Drives a ShellGame by taps, the back key and direct calls, and checks three things that must
 * agree: which panel is open, the stack of UITYPE values with main at the bottom, and whether the
 * dim is shown. Settle lets animations finish before the checks; where it is left out, the test
 * looks at a moment in between. Bottom pages replace one another on the stack, while popups are
 * pushed on top of them.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>The panel stack, the back key and the dim, as a player meets them.</summary>
public class NavigationTests
{
    /// <summary>
    /// Registers the two popups that some tests open by name and type; the other panels need no
    /// registration here.
    /// </summary>
    private static ShellGame WithPopups() => new(t =>
    {
        ShellGame.Popup(t, "HappyTime", UITYPE.happy);
        ShellGame.Popup(t, "PanelOfflineReward", UITYPE.OfflineReward);
    });

    [Fact]
    public void BackAtTheMainScreenOffersToQuitAndASecondBackStays()
    {
        var shell = new ShellGame();

        shell.BackAndSettle();
        Assert.True(shell.IsOpen(shell.UI.PanelQuit));
        Assert.Equal([UITYPE.main, UITYPE.PanelQuit], shell.Stack);

        // The second back closes the quit dialog and does not confirm it, so the game keeps
        // running.
        shell.BackAndSettle();
        Assert.False(shell.IsOpen(shell.UI.PanelQuit));
        Assert.Equal([UITYPE.main], shell.Stack);
        Assert.False(shell.MaskShown);
        Assert.False(shell.Game.Runtime.IsQuitting);
    }

    [Fact]
    public void BackDuringHappyTimeLeavesItOpen()
    {
        var shell = WithPopups();
        shell.UI.OnShowPanelHappy(3);
        shell.Settle();

        shell.BackAndSettle();

        Assert.True(shell.IsOpen(shell.UI.PanelHappy));
        Assert.Equal([UITYPE.main, UITYPE.happy], shell.Stack);
        // The log line proves that the back key reached the panel and was refused, and was not
        // simply lost.
        Assert.True(shell.Log.Contains("Panel Happy Can't Back"));
    }

    /// <summary>
    /// Space opens the offline earnings only when the DevToolsPref setting is 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void DevelopmentKeysWorkOnlyWithTheirSetting(int setting, bool opens)
    {
        var shell = WithPopups();
        shell.Game.Runtime.Services.Preferences.SetInt(UIController.DevToolsPref, setting);
        shell.Game.Input.KeyDown(WhiskerHeights.Platform.KeyCode.Space);
        shell.Game.Input.KeyUp(WhiskerHeights.Platform.KeyCode.Space);
        shell.Settle();
        Assert.Equal(opens, shell.IsOpen(shell.UI.PanelOfflineReward));
    }

    [Fact]
    public void OfflineEarningsCloseByBackButNotByATapOnTheDim()
    {
        var shell = WithPopups();
        shell.Game.Runtime.Services.Preferences.SetInt(UIController.DevToolsPref, 1); // Space opens it
        shell.Game.Input.KeyDown(WhiskerHeights.Platform.KeyCode.Space);
        shell.Game.Input.KeyUp(WhiskerHeights.Platform.KeyCode.Space);
        shell.Settle();
        shell.UI.PanelTutorial?.SetActive(false); // the same key also starts the prestige lesson
        Assert.True(shell.IsOpen(shell.UI.PanelOfflineReward));

        var outside = new System.Numerics.Vector2(540, 400);
        // Makes sure the point lies on the dim and not on the panel; otherwise the tap below would
        // prove nothing.
        Assert.Equal("Mask", shell.Game.Input.Raycast(outside)?.Name);
        shell.Game.Tap(outside);
        shell.Settle();
        Assert.True(shell.IsOpen(shell.UI.PanelOfflineReward));

        shell.BackAndSettle();
        Assert.False(shell.IsOpen(shell.UI.PanelOfflineReward));
        Assert.Equal([UITYPE.main], shell.Stack);
        Assert.False(shell.MaskShown);
    }

    [Fact]
    public void ABottomButtonClosesItsOwnOpenPanel()
    {
        var shell = new ShellGame();

        shell.TapAndSettle("BotUIButton1");
        Assert.True(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal(BotUIButton.Enlarged, shell.UI.BotUIButton[1].ButtonState);
        // While one page is open its button is enlarged and the other four are shrunk; once it
        // closes, all return to normal.
        Assert.All([0, 2, 3, 4], i => Assert.Equal(BotUIButton.Shrunk, shell.UI.BotUIButton[i].ButtonState));

        shell.TapAndSettle("BotUIButton1");
        Assert.False(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal([UITYPE.main], shell.Stack);
        Assert.All(shell.UI.BotUIButton, b => Assert.Equal(BotUIButton.Normal, b.ButtonState));
        Assert.False(shell.MaskShown);
    }

    [Fact]
    public void TwoQuickTapsOnABottomButtonOpenItsPanelOnce()
    {
        var shell = new ShellGame();

        // Without the lock between clicks the second would close the page just opened, as in the
        // test above. The ignored click makes no sound either.
        shell.Game.Click("BotUIButton1");
        shell.Game.Click("BotUIButton1");
        shell.Settle();

        Assert.True(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal([UITYPE.main, UITYPE.info], shell.Stack);
        Assert.Single(shell.Clicks);
    }

    [Fact]
    public void ATapOnALockedBottomButtonDoesNothing()
    {
        var shell = new ShellGame(unlockAll: false);

        // Click reports true even for a locked button, so the lock shows only in what follows: no
        // panel, no change to the stack and no sound.
        Assert.True(shell.Game.Click("BotUIButton1"));
        shell.Settle();

        Assert.Null(shell.UI.PanelInfo);
        Assert.Equal([UITYPE.main], shell.Stack);
        Assert.Empty(shell.Clicks);
    }

    /// <summary>
    /// Going from button 0 to 2, the old page leaves to the left and the new one enters from the
    /// right; going back, both directions are reversed.
    /// </summary>
    public static TheoryData<string, string, string, string> Slides => new()
    {
        { "BotUIButton0", "BotUIButton2", "HideL", "ShowR" },
        { "BotUIButton2", "BotUIButton0", "HideR", "ShowL" },
    };

    [Theory]
    [MemberData(nameof(Slides))]
    public void BottomPanelsSlideLikePages(string first, string second, string outgoing, string incoming)
    {
        var shell = new ShellGame();
        shell.TapAndSettle(first);
        // Kept before the second click, because CurretnActiveUI will then refer to the new page.
        var before = shell.UI.CurretnActiveUI!;

        shell.Game.Click(second);
        // Checked before settling, while the old page is still on its way out; afterwards it is
        // inactive.
        Assert.Equal(outgoing, before.Animator!.CurrentState);
        shell.Settle();

        var now = shell.UI.CurretnActiveUI!;
        Assert.Equal(incoming, now.Animator!.CurrentState);
        Assert.False(before.SceneObject.ActiveSelf);
        // The stack holds main and the new page only, so the old page was replaced and not
        // covered.
        Assert.Equal(2, shell.Stack.Length);
        Assert.Equal(now.UIType, shell.Stack[^1]);
    }

    [Fact]
    public void ClosingAPopupOverAPageReturnsToThePageWithTheDimStillOn()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BotUIButton1");
        bool confirmed = false;
        shell.UI.ShowPanelConfirm("Sure?", "Really?", () => confirmed = true);
        shell.Settle();
        Assert.Equal([UITYPE.main, UITYPE.info, UITYPE.PanelConfirm], shell.Stack);

        shell.TapAndSettle("ButtonNo");

        Assert.False(confirmed);
        Assert.Equal([UITYPE.main, UITYPE.info], shell.Stack);
        Assert.True(shell.IsOpen(shell.UI.PanelInfo));
        // The dim stays because the info page beneath still needs it; it goes only when that page
        // closes too.
        Assert.True(shell.MaskShown);

        shell.BackAndSettle();
        Assert.Equal([UITYPE.main], shell.Stack);
        Assert.False(shell.MaskShown);
    }

    [Fact]
    public void ConfirmingClosesTheDialogBeforeTheActionRuns()
    {
        var shell = new ShellGame();
        UITYPE[]? seen = null;
        // Records the stack at the moment the action runs. Finding only main there shows that the
        // dialog was already removed; if the action did not run, seen stays null and the check
        // fails.
        shell.UI.ShowPanelConfirm("Prestige?", "Start over", () => seen = shell.Stack);
        shell.Settle();

        shell.TapAndSettle("ButtonYes");

        Assert.Equal([UITYPE.main], seen);
        Assert.False(shell.IsOpen(shell.UI.PanelConfirm));
        Assert.False(shell.MaskShown);
    }

    [Fact]
    public void ATapOnTheDimClosesTheOpenPage()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BotUIButton1");

        // A spot that the open page leaves uncovered, so the raycast meets the dim first.
        var margin = new System.Numerics.Vector2(100, 1705);
        Assert.Equal("Mask", shell.Game.Input.Raycast(margin)?.Name);
        shell.Game.Tap(margin);
        shell.Settle();

        Assert.False(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal([UITYPE.main], shell.Stack);
    }

    [Fact]
    public void APanelShownAgainDuringItsHideStaysOpen()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BotUIButton1");

        // The hide is started and left unfinished after five steps, then the same page is shown
        // again. The end of the earlier hide must not switch the page off, take it from the stack
        // or remove the dim.
        shell.UI.PanelInfo!.OnHide();
        shell.Game.Step(5);
        shell.UI.OnBtnBtnAchieveClick();
        shell.Settle();

        Assert.True(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal([UITYPE.main, UITYPE.info], shell.Stack);
        Assert.True(shell.MaskShown);
    }

    [Fact]
    public void BackWithTheTutorialShowingClosesNothing()
    {
        // The tutorial is registered as a bare object with no behaviour of its own, so whatever
        // stops the back key must be in the shell.
        var shell = new ShellGame(t => t.Register("PanelTutorial", parent => new WhiskerHeights.Platform.SceneObject(parent.Runtime, "Tutorial", parent).AddComponent<WhiskerHeights.Platform.RectTransform>()));
        shell.TapAndSettle("BotUIButton1");
        // PrepareTutorial comes first, since PanelTutorial is used right after it and is then made
        // active by hand.
        shell.UI.PrepareTutorial();
        shell.UI.PanelTutorial!.SetActive(true);

        shell.BackAndSettle();

        Assert.True(shell.IsOpen(shell.UI.PanelInfo));
        Assert.Equal([UITYPE.main, UITYPE.info], shell.Stack);
    }
}

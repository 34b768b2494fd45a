/*
 * Drives the settings panel, the language panel and the quit panel by tapping a headless shell,
 * then reads back texts, preferences, recorded audio calls and the panel stack. Each test starts
 * from its own ShellGame, which has already settled and emptied its audio log. TapAndSettle steps
 * 1.1 seconds after a click so that the next tap or assertion meets a panel at rest. Where a bare
 * object name would be ambiguous, ShellGame.In builds the full path inside one panel.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>Settings, the language panel and the quit panel.</summary>
public class SettingsTests
{
    [Fact]
    public void ApplyingVietnameseRewritesTheTextsAndTheSettingsRow()
    {
        var shell = new ShellGame();
        var listener = new Listener();
        // The listener joins before the first tap, so the final count of 1 spans opening, picking
        // and applying: the whole flow sends one notice.
        shell.UI.Ilanguage.Add(listener);
        shell.TapAndSettle("BtnSetting");
        Assert.Equal("Settings", shell.Game.ReadText(ShellGame.In(shell.UI.PanelSetting!, "Frame/Header/Title")));
        Assert.Equal(PanelSetting.En, shell.UI.PanelSetting!.TextCurrentLanguage!.PlainText);

        shell.TapAndSettle("ButtonChangerLanguage");
        shell.TapAndSettle("ButtonLanguageVn");
        // The full path is needed because the button that opened this panel bears the same name as
        // the one that applies the choice.
        shell.TapAndSettle(ShellGame.In(shell.UI.panelChangerLanguage!, "Frame/ButtonChangerLanguage"));

        Assert.Equal("Cài đặt", shell.Game.ReadText(ShellGame.In(shell.UI.PanelSetting!, "Frame/Header/Title")));
        Assert.Equal("Cửa hàng", shell.UI.BotUIButton[0].SceneObject.Find("Caption")!.GetComponent<WhiskerHeights.Platform.Text>()!.PlainText);
        Assert.Equal(PanelSetting.Vn, shell.UI.PanelSetting.TextCurrentLanguage.PlainText);
        Assert.Equal(1, listener.Calls);
        // Stack lists the bottom page first, so this says the language panel has closed itself and
        // settings is still open above main.
        Assert.Equal([WhiskerHeights.UI.UITYPE.main, WhiskerHeights.UI.UITYPE.setting], shell.Stack);
    }

    [Fact]
    public void PickingALanguageWithoutApplyingChangesNothing()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BtnSetting");
        shell.TapAndSettle("ButtonChangerLanguage");
        shell.TapAndSettle("ButtonLanguageVn");

        shell.TapAndSettle(ShellGame.In(shell.UI.panelChangerLanguage!, "Frame/BtnClose"));

        Assert.Equal("Settings", shell.Game.ReadText(ShellGame.In(shell.UI.PanelSetting!, "Frame/Header/Title")));
        Assert.Equal("en", shell.Game.Services.Preferences.GetString(PanelSetting.CurrentLanguage));
        // Reopening shows where the ticks come from: they must follow the language in force, not
        // the pick that was abandoned.
        shell.TapAndSettle("ButtonChangerLanguage");
        Assert.True(shell.UI.panelChangerLanguage!.TickEn!.ActiveSelf);
        Assert.False(shell.UI.panelChangerLanguage.TickVn!.ActiveSelf);
    }

    [Fact]
    public void TheMusicSwitchMutesAndRestartsTheTune()
    {
        var shell = new ShellGame();
        // A tune has to be playing first, so that muting has something to stop and unmuting
        // something to restart.
        SoundController.Instance.PlayLoginMusic();
        shell.TapAndSettle("BtnSetting");

        shell.TapAndSettle("MusicOn");
        Assert.True(shell.Data.BGMMute);
        Assert.True(shell.UI.PanelSetting!.MOff!.SceneObject.ActiveSelf);
        Assert.Contains("stop music", shell.Audio.Calls);

        // Without this the track entry left by PlayLoginMusic would satisfy the last assertion
        // even if unmuting did nothing.
        shell.Audio.Calls.Clear();
        shell.TapAndSettle("MusicOff");
        Assert.False(shell.Data.BGMMute);
        Assert.Contains(shell.Audio.Calls, c => c.StartsWith("track 0", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFrameRateRowsSwapTheirButtonsAndKeepTheChoice()
    {
        var shell = new ShellGame();
        var prefs = shell.Game.Services.Preferences;
        shell.TapAndSettle("BtnSetting");
        var panel = shell.UI.PanelSetting!;
        Assert.True(panel.Rate60!.SceneObject.ActiveSelf);
        Assert.True(panel.BackgroundOn!.SceneObject.ActiveSelf);
        Assert.Equal("60 fps", shell.Game.ReadText(ShellGame.In(panel, "Frame/RateRow/Rate60/Caption")));

        // The visible button names the current rate, and tapping it moves to the other one: Rate60
        // stores Half and gives way to Rate30.
        shell.TapAndSettle("Rate60");
        shell.TapAndSettle("BackgroundOn");

        Assert.Equal(FrameRateSetting.Half, FrameRateSetting.Rate(prefs));
        Assert.False(FrameRateSetting.LowerInBackground(prefs));
        Assert.True(panel.Rate30!.SceneObject.ActiveSelf);
        Assert.True(panel.BackgroundOff!.SceneObject.ActiveSelf);

        shell.TapAndSettle("Rate30");
        Assert.Equal(FrameRateSetting.Full, FrameRateSetting.Rate(prefs));
    }

    [Theory]
    [InlineData(null, FrameRateSetting.Full)]
    [InlineData(30, FrameRateSetting.Half)]
    [InlineData(144, FrameRateSetting.Full)] // a value from elsewhere reads as the default
    public void TheStoredFrameRateReadsAsOneOfTheChoices(int? stored, int expected)
    {
        var prefs = new WhiskerHeights.Platform.MemoryPreferences();
        // A null case leaves the key unwritten, which tests the default for a missing preference
        // rather than a stored zero.
        if (stored is int value)
            prefs.SetInt(FrameRateSetting.RatePref, value);

        Assert.Equal(expected, FrameRateSetting.Rate(prefs));
        Assert.True(FrameRateSetting.LowerInBackground(prefs));
    }

    [Fact]
    public void ClosingSettingsLiftsTheDimWhateverIsBeneath()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BtnSetting");

        shell.TapAndSettle(ShellGame.In(shell.UI.PanelSetting!, "Frame/BtnClose"));

        Assert.Equal([WhiskerHeights.UI.UITYPE.main], shell.Stack);
        Assert.False(shell.MaskShown);
    }

    [Fact]
    public void LeavingFromTheQuitPanelQuitsThroughTheQuitPath()
    {
        var shell = new ShellGame();
        bool saved = false;
        // The flag records only that Quitting was raised; it must be hooked up before the click
        // that leaves the game.
        shell.Game.Runtime.Quitting += () => saved = true;
        // Back on the main screen brings up the quit panel, whose leave button is clicked next.
        shell.BackAndSettle();

        shell.Game.Click("Buttonleving");

        Assert.True(shell.Game.Runtime.IsQuitting);
        Assert.True(saved);
    }

    private sealed class Listener : IChangerLanguge
    {
        public int Calls { get; private set; }

        public void ChangerLangugeAllText() => Calls++;
    }
}

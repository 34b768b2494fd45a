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
        shell.UI.Ilanguage.Add(listener);
        shell.TapAndSettle("BtnSetting");
        Assert.Equal("Settings", shell.Game.ReadText(ShellGame.In(shell.UI.PanelSetting!, "Frame/Header/Title")));
        Assert.Equal(PanelSetting.En, shell.UI.PanelSetting!.TextCurrentLanguage!.PlainText);

        shell.TapAndSettle("ButtonChangerLanguage");
        shell.TapAndSettle("ButtonLanguageVn");
        shell.TapAndSettle(ShellGame.In(shell.UI.panelChangerLanguage!, "Frame/ButtonChangerLanguage"));

        Assert.Equal("Cài đặt", shell.Game.ReadText(ShellGame.In(shell.UI.PanelSetting!, "Frame/Header/Title")));
        Assert.Equal("Cửa hàng", shell.UI.BotUIButton[0].SceneObject.Find("Caption")!.GetComponent<WhiskerHeights.Platform.Text>()!.PlainText);
        Assert.Equal(PanelSetting.Vn, shell.UI.PanelSetting.TextCurrentLanguage.PlainText);
        Assert.Equal(1, listener.Calls);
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
        shell.TapAndSettle("ButtonChangerLanguage");
        Assert.True(shell.UI.panelChangerLanguage!.TickEn!.ActiveSelf);
        Assert.False(shell.UI.panelChangerLanguage.TickVn!.ActiveSelf);
    }

    [Fact]
    public void TheMusicSwitchMutesAndRestartsTheTune()
    {
        var shell = new ShellGame();
        SoundController.Instance.PlayLoginMusic();
        shell.TapAndSettle("BtnSetting");

        shell.TapAndSettle("MusicOn");
        Assert.True(shell.Data.BGMMute);
        Assert.True(shell.UI.PanelSetting!.MOff!.SceneObject.ActiveSelf);
        Assert.Contains("stop music", shell.Audio.Calls);

        shell.Audio.Calls.Clear();
        shell.TapAndSettle("MusicOff");
        Assert.False(shell.Data.BGMMute);
        Assert.Contains(shell.Audio.Calls, c => c.StartsWith("track 0", StringComparison.Ordinal));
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
        shell.Game.Runtime.Quitting += () => saved = true;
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

using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Economy;

public class PreferenceTests
{
    [Fact]
    public void AudioSettingsAreReadOnceAtCreation()
    {
        var game = new EconomyGame(preferences: p =>
        {
            p.SetInt(ConstantVer2.PP_BGM_MUTE, 1);
            p.SetInt(ConstantVer2.PP_SFX_MUTE, 0);
            p.SetFloat(ConstantVer2.PP_SFX_VALUE, 0.25f);
        });
        var m = game.Manager;

        game.Preferences.SetInt(ConstantVer2.PP_SFX_MUTE, 1);

        Assert.Equal((true, false, 1f, 0.25f), (m.BGMMute, m.SFXMute, m.BGMValue, m.SFXValue));
    }

    [Fact]
    public void MuteIsStoredAsOneOrZeroAndFlushed()
    {
        var game = new EconomyGame();
        int saves = game.Preferences.SaveCount;

        game.Manager.SFXMute = true;
        game.Manager.BGMMute = false;

        Assert.Equal((1, 0), (game.Preferences.GetInt(ConstantVer2.PP_SFX_MUTE), game.Preferences.GetInt(ConstantVer2.PP_BGM_MUTE)));
        Assert.Equal(saves + 2, game.Preferences.SaveCount);
    }

    [Fact]
    public void MusicVolumeIsStoredAndReapplied()
    {
        var game = new EconomyGame();
        var applied = game.Record<MusicVolumeChanged>();

        game.Manager.BGMValue = 0.4f;

        Assert.Equal(0.4f, game.Preferences.GetFloat(ConstantVer2.PP_BGM_VALUE));
        Assert.Equal([new MusicVolumeChanged(0.4f)], applied);
    }

    [Fact]
    public void TutorialStepsAreReadOnEveryUse()
    {
        var game = new EconomyGame();
        game.Manager.TutorialDailyLogin = 1;

        game.Preferences.SetInt(ConstantVer2.PP_TUTORIAL, 12);
        game.Preferences.SetInt(ConstantVer2.PP_TUTORIAL_MILESTONE, 3);

        Assert.Equal((12, 3, 1), (game.Manager.Tutorial, game.Manager.TutorialMileStone, game.Manager.TutorialDailyLogin));
    }

    [Theory]
    [InlineData(null, "en", Languages.en)]
    [InlineData("1", "vn", Languages.vn)]
    [InlineData("1", "en", Languages.en)]
    public void StoredLanguageIsAppliedAtCreation(string? changedByPlayer, string stored, Languages applied)
    {
        var services = GameServices.ForTests();
        services.Preferences.SetString("CurrentLanguage", stored == "en" ? "vn" : stored);
        if (changedByPlayer != null)
        {
            services.Preferences.SetString("LanguageChangered", changedByPlayer);
            services.Preferences.SetString("CurrentLanguage", stored);
        }
        var runtime = new GameRuntime(services);
        var seen = new List<LanguageSwitchRequested>();
        runtime.Signals.Listen((ref LanguageSwitchRequested s) => seen.Add(s));

        _ = DataManager.Instance;

        Assert.Equal([new LanguageSwitchRequested(applied)], seen);
    }
}

/*
 * Tests which settings the manager keeps in memory and which it reads from the preferences on
 * demand. Audio values and the language are taken once at creation, so a stored value must be in
 * place before the EconomyGame is built. Tutorial steps are looked up at each use, and the setters
 * write through to the preferences.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.UI;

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

        // Comes too late for the manager: SFXMute stays false below. The music volume was not
        // stored at all and falls back to 1.
        game.Preferences.SetInt(ConstantVer2.PP_SFX_MUTE, 1);

        Assert.Equal((true, false, 1f, 0.25f), (m.BGMMute, m.SFXMute, m.BGMValue, m.SFXValue));
    }

    [Fact]
    public void MuteIsStoredAsOneOrZeroAndFlushed()
    {
        var game = new EconomyGame();
        // Counted from here, so that saves made during creation do not matter. Each setter then
        // flushes once.
        int saves = game.Preferences.SaveCount;

        game.Manager.SFXMute = true;
        game.Manager.BGMMute = false;

        Assert.Equal((1, 0), (game.Preferences.GetInt(ConstantVer2.PP_SFX_MUTE), game.Preferences.GetInt(ConstantVer2.PP_BGM_MUTE)));
        Assert.Equal(saves + 2, game.Preferences.SaveCount);
    }

    [Fact]
    public void MusicVolumeIsStoredAndReappliedToPlayingMusic()
    {
        var game = new EconomyGame();
        SoundController.Instance.PlayLoginMusic();
        // Drops the calls made by starting the music, so the list shows that the new volume is
        // applied without a restart.
        game.Audio.Calls.Clear();

        game.Manager.BGMValue = 0.4f;

        Assert.Equal(0.4f, game.Preferences.GetFloat(ConstantVer2.PP_BGM_VALUE));
        Assert.Equal(["music volume @0.4"], game.Audio.Calls);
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

    /// <summary>
    /// The stored language counts only with the marker that the player chose it; without the marker
    /// "vn" is ignored and English applies.
    /// </summary>
    [Theory]
    [InlineData(false, "vn", Languages.en)]
    [InlineData(true, "vn", Languages.vn)]
    [InlineData(true, "en", Languages.en)]
    public void StoredLanguageIsAppliedAtCreation(bool chosenByPlayer, string stored, Languages applied)
    {
        _ = new EconomyGame(preferences: p =>
        {
            p.SetString(Language.CurrentLanguagePref, stored);
            if (chosenByPlayer)
                p.SetString(Language.LanguageChangeredPref, Language.ChangeredValue);
        });

        Assert.Equal(applied, Language.CurrentLanguage);
    }
}

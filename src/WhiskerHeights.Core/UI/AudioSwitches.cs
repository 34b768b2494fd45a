using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The music and sound switches as the settings panel changes them: through the game state when it runs, else straight into the preferences.</summary>
internal static class AudioSwitches
{
    public static bool MusicMuted => Prefs.GetInt(SoundController.BgmMutePref) != 0;

    public static bool SoundMuted => Prefs.GetInt(SoundController.SfxMutePref) != 0;

    private static IPreferences Prefs => GameRuntime.Current.Services.Preferences;

    public static void SetMusicMuted(bool muted) => Set(SoundController.BgmMutePref, muted, static (d, m) => d.BGMMute = m);

    public static void SetSoundMuted(bool muted) => Set(SoundController.SfxMutePref, muted, static (d, m) => d.SFXMute = m);

    private static void Set(string key, bool muted, Action<DataManager, bool> throughState)
    {
        if (DataManager.HasInstance)
        {
            throughState(DataManager.Instance, muted);
            return;
        }
        Prefs.SetInt(key, muted ? 1 : 0);
        Prefs.Save();
    }
}

using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// Settings kept in the preferences rather than the save. The tutorial steps are read on every
/// use, so whoever stores them is obeyed at once; the audio settings are read once, at creation.
/// </summary>
public sealed class PreferenceSettings(GameServices services, SignalHub signals)
{
    private float _bgmValue = 1f;
    private float _sfxValue = 1f;
    private bool _bgmMute;
    private bool _sfxMute;

    /// <summary>The tutorial steps as last read from the preferences.</summary>
    public int LastTutorial { get; set; }

    public int LastTutorialMileStone { get; set; }

    public int LastTutorialDailyLogin { get; set; }

    private IPreferences Prefs => services.Preferences;

    public int Tutorial
    {
        get => LastTutorial = Prefs.GetInt(ConstantVer2.PP_TUTORIAL, 0);
        set
        {
            LastTutorial = value;
            Prefs.SetInt(ConstantVer2.PP_TUTORIAL, value);
        }
    }

    public int TutorialMileStone
    {
        get => LastTutorialMileStone = Prefs.GetInt(ConstantVer2.PP_TUTORIAL_MILESTONE, 0);
        set
        {
            LastTutorialMileStone = value;
            Prefs.SetInt(ConstantVer2.PP_TUTORIAL_MILESTONE, value);
        }
    }

    public int TutorialDailyLogin
    {
        get => LastTutorialDailyLogin = Prefs.GetInt(ConstantVer2.PP_TUTORIAL_DAILYLOGIN, 0);
        set
        {
            LastTutorialDailyLogin = value;
            Prefs.SetInt(ConstantVer2.PP_TUTORIAL_DAILYLOGIN, value);
        }
    }

    /// <summary>Music volume; music already playing takes every change at once.</summary>
    public float BGMValue
    {
        get => _bgmValue;
        set
        {
            _bgmValue = value;
            Prefs.SetFloat(ConstantVer2.PP_BGM_VALUE, value);
            signals.Send(new MusicVolumeChanged());
        }
    }

    public float SFXValue
    {
        get => _sfxValue;
        set
        {
            _sfxValue = value;
            Prefs.SetFloat(ConstantVer2.PP_SFX_VALUE, value);
        }
    }

    public bool BGMMute
    {
        get => _bgmMute;
        set
        {
            _bgmMute = value;
            Prefs.SetInt(ConstantVer2.PP_BGM_MUTE, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public bool SFXMute
    {
        get => _sfxMute;
        set
        {
            _sfxMute = value;
            Prefs.SetInt(ConstantVer2.PP_SFX_MUTE, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>The audio settings as stored: a mute only when present and not 0, a volume 1 when absent.</summary>
    public void ReadAudioPreferences()
    {
        var prefs = Prefs;
        _sfxMute = prefs.HasKey(ConstantVer2.PP_SFX_MUTE) && prefs.GetInt(ConstantVer2.PP_SFX_MUTE) != 0;
        _bgmMute = prefs.HasKey(ConstantVer2.PP_BGM_MUTE) && prefs.GetInt(ConstantVer2.PP_BGM_MUTE) != 0;
        _sfxValue = prefs.HasKey(ConstantVer2.PP_SFX_VALUE) ? prefs.GetFloat(ConstantVer2.PP_SFX_VALUE, 1f) : 1f;
        _bgmValue = prefs.HasKey(ConstantVer2.PP_BGM_VALUE) ? prefs.GetFloat(ConstantVer2.PP_BGM_VALUE, 1f) : 1f;
    }
}

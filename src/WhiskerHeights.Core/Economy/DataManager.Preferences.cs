/*
 * Backs the player's settings with the preference store, in two ways. The tutorial steps are
 * fetched from the store on every read, while the audio settings are served from fields that
 * ReadAudioPreferences fills once and the setters keep in step. The buy quantity only announces
 * its change, with a caption for the display.
 */
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    /// <summary>
    /// These defaults hold until ReadAudioPreferences runs; a read before that gets full volume and
    /// no mute, whatever is stored.
    /// </summary>
    private float _bgmValue = 1f;
    private float _sfxValue = 1f;
    private bool _bgmMute;
    private bool _sfxMute;

    /// <summary>Tutorial step, read from and written to the preferences on every use.</summary>
    public int Tutorial
    {
        get => tutorial = Services.Preferences.GetInt(ConstantVer2.PP_TUTORIAL, 0);
        set
        {
            tutorial = value;
            Services.Preferences.SetInt(ConstantVer2.PP_TUTORIAL, value);
        }
    }

    public int TutorialMileStone
    {
        get => tutorialMileStone = Services.Preferences.GetInt(ConstantVer2.PP_TUTORIAL_MILESTONE, 0);
        set
        {
            tutorialMileStone = value;
            Services.Preferences.SetInt(ConstantVer2.PP_TUTORIAL_MILESTONE, value);
        }
    }

    public int TutorialDailyLogin
    {
        get => tutorialDailyLogin = Services.Preferences.GetInt(ConstantVer2.PP_TUTORIAL_DAILYLOGIN, 0);
        set
        {
            tutorialDailyLogin = value;
            Services.Preferences.SetInt(ConstantVer2.PP_TUTORIAL_DAILYLOGIN, value);
        }
    }

    /// <summary>Music volume; read once at creation, re-applied to the music on every change.</summary>
    public float BGMValue
    {
        get => _bgmValue;
        set
        {
            _bgmValue = value;
            Services.Preferences.SetFloat(ConstantVer2.PP_BGM_VALUE, value);
            // Comes after the field is set, so a read of BGMValue during the volume change already
            // gets the new value.
            SoundController.Of(Runtime).ChangeMusicVolume();
        }
    }

    public float SFXValue
    {
        get => _sfxValue;
        set
        {
            _sfxValue = value;
            Services.Preferences.SetFloat(ConstantVer2.PP_SFX_VALUE, value);
        }
    }

    public bool BGMMute
    {
        get => _bgmMute;
        set
        {
            _bgmMute = value;
            Services.Preferences.SetInt(ConstantVer2.PP_BGM_MUTE, value ? 1 : 0);
            // A mute change is flushed at once, while the volume setters only hand their value to
            // the store.
            Services.Preferences.Save();
        }
    }

    public bool SFXMute
    {
        get => _sfxMute;
        set
        {
            _sfxMute = value;
            Services.Preferences.SetInt(ConstantVer2.PP_SFX_MUTE, value ? 1 : 0);
            Services.Preferences.Save();
        }
    }

    /// <summary>Buy-quantity mode 0–4; kept in the save, not in the preferences.</summary>
    public int FloorsBuyNumber
    {
        get => floorBuyNumber;
        set
        {
            floorBuyNumber = value;
            var captions = ConstantVer2.TextSelect;
            // A mode outside the caption list, such as -1, is still kept and signalled, but with
            // an empty caption.
            string caption = value >= 0 && value < captions.Count ? captions[value] : "";
            Runtime.Signals.Send(new BuyQuantityChanged(value, caption));
        }
    }

    private void ReadAudioPreferences()
    {
        var prefs = Services.Preferences;
        // Mutes are stored as 0 or 1. A missing key means not muted, and any nonzero number means
        // muted.
        _sfxMute = prefs.HasKey(ConstantVer2.PP_SFX_MUTE) && prefs.GetInt(ConstantVer2.PP_SFX_MUTE) != 0;
        _bgmMute = prefs.HasKey(ConstantVer2.PP_BGM_MUTE) && prefs.GetInt(ConstantVer2.PP_BGM_MUTE) != 0;
        _sfxValue = prefs.HasKey(ConstantVer2.PP_SFX_VALUE) ? prefs.GetFloat(ConstantVer2.PP_SFX_VALUE, 1f) : 1f;
        _bgmValue = prefs.HasKey(ConstantVer2.PP_BGM_VALUE) ? prefs.GetFloat(ConstantVer2.PP_BGM_VALUE, 1f) : 1f;
    }
}

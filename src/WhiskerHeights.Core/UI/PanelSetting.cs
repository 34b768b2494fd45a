/*
 * Builds and runs the settings popup, in which each switch is a pair of buttons on the same spot.
 * The visible button shows the present state and a tap on it sets the opposite. Handlers write the
 * new value to AudioSwitches or Preferences and then call RefreshSwitches, which reads everything
 * back and picks the button to show in each pair. OnShow repeats that reading, so changes made
 * while the panel was hidden appear too. The language row only displays the stored language and
 * opens a separate panel to change it.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>Settings: music and sound switches, the frame-time overlay, the frame rate and the way to the language panel.</summary>
public sealed class PanelSetting : PanelUI
{
    public const string Template = "PanelSetting";
    /// <summary>
    /// Preferences key that LanguageStatus reads; the stored value is a short code such as "en",
    /// not the name shown to the player.
    /// </summary>
    public const string CurrentLanguage = "CurrentLanguage";
    public const string LanguageChangered = "LanguageChangered";
    public const string LanguageVn = "vn";
    public const string LanguageEn = "en";
    public const string En = "English";
    public const string Vn = "Việt Nam";

    /// <summary>
    /// Visible while music is on, and a tap mutes it; MOff is visible while music is muted. The
    /// other On and Off pairs below follow the same pattern.
    /// </summary>
    public UIButton? MOn;
    public UIButton? MOff;
    public UIButton? SOn;
    public UIButton? SOff;
    public UIButton? FpsOn;
    public UIButton? FpsOff;
    /// <summary>
    /// Visible at the full frame rate, and a tap moves to the half rate; Rate30 goes back to full.
    /// </summary>
    public UIButton? Rate60;
    public UIButton? Rate30;
    public UIButton? BackgroundOn;
    public UIButton? BackgroundOff;
    public UIButton? ButtonChangerLanguage;
    public Text? TextCurrentLanguage;
    /// <summary>
    /// The panel last returned by the UI's Make, kept here as well; null until the language button
    /// has been used.
    /// </summary>
    public PanelChangerLanguage? panelChangerLanguage;

    public static PanelSetting Build(SceneObject parent)
    {
        // Switch rows are 140 high and step down by 170 (460, 290, 120, -50, -220), leaving 30
        // between them.
        var panel = PanelShell.Popup<PanelSetting>(parent, "PanelSetting", UITYPE.setting, new Vector2(900, 1420), "SETTING_TITLE", out var frame);
        Row(frame, "Music", SpriteNames.MusicOn, "SETTING_MUSIC", 460, out panel.MOn, out panel.MOff);
        Row(frame, "Sound", SpriteNames.SoundOn, "SETTING_SOUND", 290, out panel.SOn, out panel.SOff);
        Row(frame, "Fps", SpriteNames.Clock, "SETTING_SHOW_FPS", 120, out panel.FpsOn, out panel.FpsOff);
        // This pair is a choice between two rates instead of On and Off, so it brings its own
        // captions and a blue sprite.
        Row(frame, "Rate", SpriteNames.Video, "SETTING_FRAME_RATE", -50, out panel.Rate60, out panel.Rate30, new SwitchCaptions("60", "SETTING_FPS_60", "30", "SETTING_FPS_30", SpriteNames.ButtonBlue));
        Row(frame, "Background", SpriteNames.Clock, "SETTING_BACKGROUND_SLOW", -220, out panel.BackgroundOn, out panel.BackgroundOff);
        var language = UiStyle.Inset(frame, "LanguageRow", new Vector2(780, 260), new Vector2(0, -460)).SceneObject;
        var icon = language.AddImage("Icon", SpriteNames.Language, new Vector2(90, 90), new Vector2(-300, 50));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        UiStyle.Label(language, "Label", "SETTING_LANGUAGE", UiStyle.BodySize, new Vector2(300, 80), new Vector2(-100, 50), align: TextAnchor.MiddleLeft);
        // Made without a language key because LanguageStatus writes the name into it.
        panel.TextCurrentLanguage = UiStyle.Label(language, "TextCurrentLanguage", null, UiStyle.BodySize, new Vector2(300, 80), new Vector2(200, 50), UiStyle.SoftInk);
        panel.ButtonChangerLanguage = UiStyle.TextButton(language, "ButtonChangerLanguage", SpriteNames.ButtonBlue, null, "SETTING_CHANGE_LANGUAGE", new Vector2(340, 110), new Vector2(0, -60));
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        MOn?.SetUpEvent(OnMusicOnClick, GameSound.Click);
        MOff?.SetUpEvent(OnMusicOffClick, GameSound.Click);
        // Values are reversed on purpose throughout these handlers: the button that says "On" is
        // on screen when sound plays, so tapping it must mute.
        SOn?.SetUpEvent(() => SetSound(muted: true), GameSound.Click);
        SOff?.SetUpEvent(() => SetSound(muted: false), GameSound.Click);
        FpsOn?.SetUpEvent(() => SetFps(false), GameSound.Click);
        FpsOff?.SetUpEvent(() => SetFps(true), GameSound.Click);
        // The 60 button is on screen at the full rate, so a tap asks for the half rate.
        Rate60?.SetUpEvent(() => SetRate(FrameRateSetting.Half), GameSound.Click);
        Rate30?.SetUpEvent(() => SetRate(FrameRateSetting.Full), GameSound.Click);
        BackgroundOn?.SetUpEvent(() => SetLowerInBackground(false), GameSound.Click);
        BackgroundOff?.SetUpEvent(() => SetLowerInBackground(true), GameSound.Click);
        ButtonChangerLanguage?.SetUpEvent(EventChangerLanguage, GameSound.Click);
        // Only the language text is filled here; the switches are set by RefreshSwitches in
        // OnShow.
        LanguageStatus();
    }

    public override void OnShow()
    {
        OnlickHided = false;
        // Runs before ShowPopup, so the panel comes up with its buttons already matching the
        // stored settings.
        RefreshSwitches();
        LanguageStatus();
        ShowPopup();
    }

    public override void OnHide() => HidePopup(PopupMaskRule.AfterDelay);

    /// <summary>Opens the language panel, making it the first time.</summary>
    public void EventChangerLanguage()
    {
        if (!UIController.IsIn(Runtime))
            return;
        var ui = UIController.Of(Runtime);
        // Passing the UI's own field by ref lets the language panel be made once and reused; the
        // result is then copied to this panel's field.
        panelChangerLanguage = ui.Make(ref ui.panelChangerLanguage, PanelChangerLanguage.Template, page: false);
        panelChangerLanguage?.OnShow();
    }

    /// <summary>Shows the language in use: "English", "Việt Nam", or the text as it was for anything else.</summary>
    public void LanguageStatus()
    {
        if (TextCurrentLanguage == null)
            return;
        switch (Services.Preferences.GetString(CurrentLanguage))
        {
            case LanguageEn:
                TextCurrentLanguage.Value = En;
                break;
            case LanguageVn:
                TextCurrentLanguage.Value = Vn;
                break;
        }
    }

    /// <summary>
    /// Reads every switch afresh and shows one button of each pair, so a handler can call it
    /// without saying what changed. The audio flags store "muted" and are inverted first:
    /// MusicMuted true gives music false, which hides MOn and shows MOff.
    /// </summary>
    public void RefreshSwitches()
    {
        bool music = !AudioSwitches.MusicMuted;
        bool sound = !AudioSwitches.SoundMuted;
        bool fps = FPSDisplay.IsOn(Services.Preferences);
        MOn?.SceneObject.SetActive(music);
        MOff?.SceneObject.SetActive(!music);
        SOn?.SceneObject.SetActive(sound);
        SOff?.SceneObject.SetActive(!sound);
        FpsOn?.SceneObject.SetActive(fps);
        FpsOff?.SceneObject.SetActive(!fps);
        // Any rate other than Full shows the 30 button.
        bool full = FrameRateSetting.Rate(Services.Preferences) == FrameRateSetting.Full;
        Rate60?.SceneObject.SetActive(full);
        Rate30?.SceneObject.SetActive(!full);
        bool lower = FrameRateSetting.LowerInBackground(Services.Preferences);
        BackgroundOn?.SceneObject.SetActive(lower);
        BackgroundOff?.SceneObject.SetActive(!lower);
    }

    /// <summary>
    /// Handles a tap on the visible "On" button, so it turns music off. The muted flag is set
    /// first, then the buttons are redrawn and the SoundController is told.
    /// </summary>
    private void OnMusicOnClick()
    {
        AudioSwitches.SetMusicMuted(true);
        RefreshSwitches();
        SoundController.Of(Runtime).TurnOffMusic(true);
    }

    private void OnMusicOffClick()
    {
        AudioSwitches.SetMusicMuted(false);
        RefreshSwitches();
        SoundController.Of(Runtime).TurnOffMusic(false);
    }

    /// <summary>
    /// Sets the flag and redraws the buttons; unlike the music handlers, it makes no
    /// SoundController call.
    /// </summary>
    private void SetSound(bool muted)
    {
        AudioSwitches.SetSoundMuted(muted);
        RefreshSwitches();
    }

    private void SetFps(bool on)
    {
        FPSDisplay.SetOn(Services.Preferences, on);
        RefreshSwitches();
    }

    /// <summary>
    /// Receives FrameRateSetting.Half or Full from the two rate buttons; RefreshSwitches compares
    /// the stored rate with Full to choose the button.
    /// </summary>
    private void SetRate(int rate)
    {
        FrameRateSetting.SetRate(Services.Preferences, rate);
        RefreshSwitches();
    }

    private void SetLowerInBackground(bool on)
    {
        FrameRateSetting.SetLowerInBackground(Services.Preferences, on);
        RefreshSwitches();
    }

    /// <summary>One switch row: icon, label, and an "On" button that swaps with an "Off" one (or a choice of two).</summary>
    private static void Row(SceneObject frame, string name, string icon, string key, float y, out UIButton? on, out UIButton? off,
        SwitchCaptions? captions = null)
    {
        // Rows that pass no captions get the plain On and Off pair.
        var c = captions ?? SwitchCaptions.OnOff;
        var row = UiStyle.Inset(frame, name + "Row", new Vector2(780, 140), new Vector2(0, y)).SceneObject;
        var glyph = row.AddImage("Icon", icon, new Vector2(90, 90), new Vector2(-300, 0));
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;
        UiStyle.Label(row, "Label", key, UiStyle.BodySize, new Vector2(330, 90), new Vector2(-70, 0), align: TextAnchor.MiddleLeft);
        var size = new Vector2(230, 104);
        var at = new Vector2(240, 2);
        // The row name is the prefix of both button names, and both get the same size and
        // position, so only one may be active at a time.
        on = UiStyle.TextButton(row, name + c.OnName, SpriteNames.ButtonGreen, null, c.OnKey, size, at);
        off = UiStyle.TextButton(row, name + c.OffName, c.OffSprite, null, c.OffKey, size, at);
        // Starts the pair with just the first button visible, whatever the stored setting;
        // RefreshSwitches corrects it when the panel is shown.
        off.SceneObject.SetActive(false);
    }
}

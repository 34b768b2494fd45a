/*
 * Offers two languages, shows a tick on the marked one and applies it on a separate button. Build
 * creates the controls, Start wires them, and OnShow marks the stored language again, which drops
 * a pick that was never applied. LanguageType carries the marked language from LanguageStatus or
 * Pick to Apply. Apply hands it to Language.ChooseLanguage and then refreshes the settings panel
 * and the language listeners.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>Picks English or Vietnamese. A pick only marks the choice; nothing changes until it is applied.</summary>
public sealed class PanelChangerLanguage : PanelUI
{
    public const string Template = "PanelChangerLanguage";

    /// <summary>
    /// The marked language, not necessarily the one in use; Apply reads only this, never the ticks.
    /// </summary>
    public Languages LanguageType = Languages.en;
    public UIButton? ButtonLanguageEn;
    public UIButton? ButtonLanguageVn;
    public UIButton? ButtonChangerLanguage;
    public SceneObject? TickEn;
    public SceneObject? TickVn;
    /// <summary>
    /// Holds both ticks so that HideTicks can clear them before one is switched on, which keeps at
    /// most one showing.
    /// </summary>
    public List<SceneObject> ListTickLanguge = [];

    public static PanelChangerLanguage Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelChangerLanguage>(parent, "PanelChangerLanguage", UITYPE.PanelChangerLanguage, new Vector2(860, 900), "LANGUAGE_TITLE", out var frame);
        panel.ButtonLanguageEn = Option(frame, "ButtonLanguageEn", "LANGUAGE_ENGLISH", 190, out panel.TickEn);
        panel.ButtonLanguageVn = Option(frame, "ButtonLanguageVn", "LANGUAGE_VIETNAMESE", 10, out panel.TickVn);
        panel.ListTickLanguge = [panel.TickEn!, panel.TickVn!];
        panel.ButtonChangerLanguage = UiStyle.TextButton(frame, "ButtonChangerLanguage", SpriteNames.ButtonGreen, null, "LANGUAGE_APPLY", new Vector2(380, 130), new Vector2(0, -250));
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        ButtonLanguageEn?.SetUpEvent(() => Pick(Languages.en, TickEn), GameSound.Click);
        ButtonLanguageVn?.SetUpEvent(() => Pick(Languages.vn, TickVn), GameSound.Click);
        ButtonChangerLanguage?.SetUpEvent(Apply, GameSound.Click);
    }

    public override void OnShow()
    {
        OnlickHided = false;
        if (UIController.IsIn(Runtime))
            UIController.Of(Runtime).panelChangerLanguage = this;
        ShowPopup();
        LanguageStatus();
    }

    public override void OnHide() => HidePopup(PopupMaskRule.AfterDelayAtMain);

    /// <summary>Marks the language stored in the preferences.</summary>
    public void LanguageStatus()
    {
        // A stored value that matches neither case leaves both ticks off and LanguageType as it
        // was. On a first opening that is en, so Apply would choose English.
        HideTicks();
        switch (Services.Preferences.GetString(PanelSetting.CurrentLanguage))
        {
            case PanelSetting.LanguageEn:
                TickEn?.SetActive(true);
                LanguageType = Languages.en;
                break;
            case PanelSetting.LanguageVn:
                TickVn?.SetActive(true);
                LanguageType = Languages.vn;
                break;
        }
    }

    private void Pick(Languages language, SceneObject? tick)
    {
        HideTicks();
        tick?.SetActive(true);
        LanguageType = language;
    }

    private void Apply()
    {
        // Comes first because it stores the choice, loads the texts and rewrites the registered
        // labels. The refreshes below must find the new language already in place.
        Language.ChooseLanguage(LanguageType);
        OnHide();
        // Without a controller the language is still changed and the popup hidden; only the
        // refreshes are skipped.
        if (!UIController.IsIn(Runtime))
            return;
        var ui = UIController.Of(Runtime);
        ui.PanelSetting?.LanguageStatus();
        var listeners = ui.Ilanguage;
        for (int i = 0; i < listeners.Count; i++)
            listeners[i].ChangerLangugeAllText();
    }

    private void HideTicks()
    {
        for (int i = 0; i < ListTickLanguge.Count; i++)
            ListTickLanguge[i].SetActive(false);
    }

    /// <summary>
    /// The callers' y values of 190 and 10 leave a gap of 30 between buttons 150 high. The tick
    /// takes no raycasts, so a press on it still reaches the button, and it stays off until its
    /// language is marked.
    /// </summary>
    private static UIButton Option(SceneObject frame, string name, string key, float y, out SceneObject? tick)
    {
        var button = UiStyle.TextButton(frame, name, SpriteNames.ButtonOrange, null, key, new Vector2(600, 150), new Vector2(0, y));
        var mark = button.SceneObject.AddImage("Tick", SpriteNames.Check, new Vector2(86, 86), new Vector2(230, 6));
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        mark.SceneObject.SetActive(false);
        tick = mark.SceneObject;
        return button;
    }
}

/*
 * Builds and runs a popup where the player steps the number notation, switches reduced motion and
 * moves the save as text. Build lays out the widgets, Start wires the buttons and OnShow brings
 * the page up to date before showing it. The notation and motion handlers store the choice in
 * Preferences and then call Refresh, which reads it back, so the widgets hold no state of their
 * own. Export and Import work through SaveTransfer and report through Tell. Code that needs the
 * UI, data or tower controllers asks IsIn before Of and does without them when they are absent.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The settings' second page: how numbers are written, reduced motion, the save as a text to
/// copy out and paste back, and the keys. Opened from the settings panel or with H.
/// </summary>
public sealed class PanelMoreSettings : PanelUI
{
    public const string Template = "PanelMoreSettings";

    /// <summary>A sample amount shown on the notation button, written in the notation it stands for.</summary>
    public const double Sample = 1_234_567;

    public UIButton? BtnNotation;
    /// <summary>
    /// Visible while reduced motion is on, so a tap on it turns reduced motion off; BtnMotionOff is
    /// the reverse.
    /// </summary>
    public UIButton? BtnMotionOn;
    public UIButton? BtnMotionOff;
    public UIButton? BtnExport;
    public UIButton? BtnImport;
    /// <summary>
    /// Has no language key: Refresh writes the formatted sample into it.
    /// </summary>
    public Text? NotationCaption;

    public static PanelMoreSettings Build(SceneObject parent)
    {
        // Row offsets are picked by hand: rows are 140 high and sit 160 apart (530, then 370),
        // which leaves 20 between them. A new row means moving the insets below it.
        var panel = PanelShell.Popup<PanelMoreSettings>(parent, "PanelMoreSettings", UITYPE.PanelMoreSettings, new Vector2(900, 1460), "SETTING_MORE_TITLE", out var frame);
        var numbers = Row(frame, "NumbersRow", "SETTING_NUMBERS", 530);
        panel.BtnNotation = UiStyle.TextButton(numbers, "BtnNotation", SpriteNames.ButtonBlue, null, null, new Vector2(260, 104), new Vector2(240, 2));
        // The lookup relies on TextButton making a child named "Caption" with a Text on it;
        // without that child, Build throws here.
        panel.NotationCaption = panel.BtnNotation.SceneObject.Find("Caption")!.GetComponent<Text>();

        var motion = Row(frame, "MotionRow", "SETTING_REDUCED_MOTION", 370);
        // Both motion buttons share one size and position, so they overlap until Refresh hides one
        // of them.
        panel.BtnMotionOn = UiStyle.TextButton(motion, "BtnMotionOn", SpriteNames.ButtonGreen, null, "SETTING_ON", new Vector2(230, 104), new Vector2(240, 2));
        panel.BtnMotionOff = UiStyle.TextButton(motion, "BtnMotionOff", SpriteNames.ButtonGreenDisabled, null, "SETTING_OFF", new Vector2(230, 104), new Vector2(240, 2));

        var save = UiStyle.Inset(frame, "SaveRow", new Vector2(780, 250), new Vector2(0, 150)).SceneObject;
        UiStyle.Label(save, "Label", "SETTING_SAVE_TEXT", UiStyle.BodySize, new Vector2(720, 80), new Vector2(0, 65));
        panel.BtnExport = UiStyle.TextButton(save, "BtnExport", SpriteNames.ButtonGreen, null, "SETTING_SAVE_EXPORT", new Vector2(340, 110), new Vector2(-180, -45));
        panel.BtnImport = UiStyle.TextButton(save, "BtnImport", SpriteNames.ButtonPink, null, "SETTING_SAVE_IMPORT", new Vector2(340, 110), new Vector2(180, -45));

        var keys = UiStyle.Inset(frame, "KeysRow", new Vector2(780, 560), new Vector2(0, -300)).SceneObject;
        UiStyle.Label(keys, "Title", "SETTING_KEYS", UiStyle.BodySize, new Vector2(720, 70), new Vector2(0, 235));
        UiStyle.Label(keys, "Keys", "SETTING_KEYS_LIST", 34, new Vector2(720, 440), new Vector2(0, -30), align: TextAnchor.UpperLeft);
        return panel;
    }

    /// <summary>Shows the page, making it the first time.</summary>
    public static void Open(UIController ui)
    {
        var panels = ui.Panels;
        // The field goes in by ref so that Make can fill it on the first call and find the same
        // panel there on later ones. A null result is skipped.
        panels.Make(ref panels.PanelMoreSettings, Template, page: false)?.OnShow();
    }

    protected override void Start()
    {
        base.Start();
        BtnNotation?.SetUpEvent(StepNotation, GameSound.Click);
        // The button shows the present state, so its handler passes the opposite value: "On" sends
        // false.
        BtnMotionOn?.SetUpEvent(() => SetMotion(false), GameSound.Click);
        BtnMotionOff?.SetUpEvent(() => SetMotion(true), GameSound.Click);
        BtnExport?.SetUpEvent(Export, GameSound.Click);
        BtnImport?.SetUpEvent(Import, GameSound.Click);
        // Build leaves both motion buttons active and the caption without its sample, so the first
        // refresh settles them.
        Refresh();
    }

    public override void OnShow()
    {
        OnlickHided = false;
        Refresh();
        ShowPopup();
    }

    public override void OnHide() => HidePopup(PopupMaskRule.AfterDelay);

    public void StepNotation()
    {
        var prefs = Services.Preferences;
        NumberNotationSetting.Set(prefs, NumberNotationSetting.Next(NumberNotationSetting.Read(prefs)));
        // Refresh applies the stored notation, so it has to run before RewriteAmounts formats
        // anything; the other way round, the amounts could keep the old notation.
        Refresh();
        RewriteAmounts();
    }

    /// <summary>The amounts on show, written again in the new notation: the top bar and every floor.</summary>
    private void RewriteAmounts()
    {
        if (!UIController.IsIn(Runtime) || !DataManager.IsIn(Runtime))
            return;
        var ui = UIController.Of(Runtime);
        var data = DataManager.Of(Runtime);
        ui.UpdateTotalResource(data.TotalResource.value);
        ui.UpdateTotalDollar(data.TotalDollar.value);
        // The top bar is already rewritten by now; only the floors need the tower to be present.
        if (!GamePlayController.IsIn(Runtime))
            return;
        var floors = GamePlayController.Of(Runtime);
        // Floor types count from 1 up to and including TowerBuilding.Floors; a type without a
        // controller is skipped.
        for (int type = 1; type <= TowerBuilding.Floors; type++)
            floors.GetFloorController(type)?.UpdateData(true);
    }

    /// <summary>Copies the save text to the clipboard and to the export file beside the save.</summary>
    public void Export()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var transfer = new SaveTransfer(DataManager.Of(Runtime));
        // The clipboard is filled before the file is tried, so the text can still be pasted when
        // the file fails. The toast goes by the file's result alone.
        Services.Clipboard.SetText(transfer.Export());
        bool filed = transfer.ExportToFile(out string problem);
        Tell(filed ? "TOAST_SAVE_EXPORTED" : "TOAST_SAVE_NOT_EXPORTED", filed ? transfer.FilePath : problem);
    }

    /// <summary>Reads a save text from the clipboard, or else from the export file, and plays it.</summary>
    public void Import()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var transfer = new SaveTransfer(DataManager.Of(Runtime));
        string? text = Services.Clipboard.GetText();
        // Clipboard text that looks like a save wins over the file. If there is no file text
        // either, the clipboard's text is kept, even null, and Import's refusal supplies the
        // problem to show.
        if (!SaveTransfer.LooksLikeSave(text))
            text = transfer.ReadFile() ?? text;
        var result = transfer.Import(text);
        if (result.Imported)
            Tell("TOAST_SAVE_IMPORTED", result.KeptAs ?? string.Empty);
        else
            Tell("TOAST_SAVE_REFUSED", result.Problem);
    }

    /// <summary>
    /// Puts the detail in brackets after the translated text, as in "text (detail)"; an empty
    /// detail leaves the brackets out. Without a UI nothing is said, but the export or import has
    /// still happened.
    /// </summary>
    private void Tell(string key, string detail)
    {
        if (!UIController.IsIn(Runtime))
            return;
        string said = Language.GetKey(key);
        UIController.Of(Runtime).Toasts.Show(detail.Length == 0 ? said : said + " (" + detail + ")");
    }

    private void SetMotion(bool on)
    {
        ReducedMotion.Set(Services.Preferences, on);
        Refresh();
    }

    private void Refresh()
    {
        // FormatDouble takes no notation argument, so the stored choice must be applied before the
        // sample is formatted.
        NumberNotationSetting.Apply(Services.Preferences);
        if (NotationCaption != null)
            NotationCaption.Value = ToolHelper.FormatDouble(Sample);
        bool still = ReducedMotion.IsOn(Services.Preferences);
        BtnMotionOn?.SceneObject.SetActive(still);
        BtnMotionOff?.SceneObject.SetActive(!still);
    }

    private static SceneObject Row(SceneObject frame, string name, string key, float y)
    {
        var row = UiStyle.Inset(frame, name, new Vector2(780, 140), new Vector2(0, y)).SceneObject;
        UiStyle.Label(row, "Label", key, UiStyle.BodySize, new Vector2(400, 90), new Vector2(-150, 0), align: TextAnchor.MiddleLeft);
        return row;
    }
}

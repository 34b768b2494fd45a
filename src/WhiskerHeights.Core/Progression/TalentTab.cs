/*
 * Runs the talent page: the points line, one TalentItem per talent and the paid reset. Build
 * creates the page and points each row's Bought at UpdateTalentPointData, so a purchase in one row
 * refreshes them all; Wire must be called separately before the reset button reacts. A reset goes
 * from OnbtnResetSkillClick through the confirm panel to ResetTalents. Figures are read afresh
 * from DataManager through the panel's runtime. UpdateTalentPointData does not touch the reset
 * button, which CheckBtnResetSkill handles.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The talent tab of the prestige panel: points to spend, the five talents and the reset for 50 dollars.</summary>
public sealed class TalentTab
{
    public SceneObject? talent;
    public Text? txtTalentPoint;
    public UIButton? btnResetSkill;
    public List<TalentItem> talentItems = [];

    private PanelUI? _panel;

    public static TalentTab Build(PanelUI panel, SceneObject frame)
    {
        var tab = new TalentTab { _panel = panel };
        var page = UiStyle.Inset(frame, "talent", new Vector2(980, 1180), new Vector2(0, -80)).SceneObject;
        tab.talent = page;
        var icon = page.AddImage("PointIcon", SpriteNames.TalentPoint, new Vector2(90, 90), new Vector2(-300, 500));
        icon.RaycastTarget = false;
        UiStyle.Label(page, "PointsTitle", "LEVEL_UP_TALENT_POINTS", 40, new Vector2(360, 70), new Vector2(-60, 500), align: TextAnchor.MiddleLeft);
        tab.txtTalentPoint = UiStyle.Label(page, "txtTalentPoint", null, 52, new Vector2(240, 80), new Vector2(260, 500));
        tab.txtTalentPoint.RichText = true;
        var types = Enum.GetValues<TALENT_TYPE>();
        for (int i = 0; i < types.Length; i++)
        {
            // Rows go down in steps of 170 from 340, so five talents end at -340; each row is 156
            // high, which leaves a gap of 14.
            var row = TalentItem.Build(page, types[i], new Vector2(0, 340 - (i * 170)));
            row.Bought = tab.UpdateTalentPointData;
            tab.talentItems.Add(row);
        }
        tab.btnResetSkill = UiStyle.TextButton(page, "btnResetSkill", SpriteNames.ButtonPink, SpriteNames.ButtonPinkDisabled, null, new Vector2(420, 130), new Vector2(0, -510));
        UiStyle.Caption(tab.btnResetSkill.SceneObject, "Caption", "TALENT_RESET", 42, new Vector2(220, 70), new Vector2(-60, 4));
        var dollar = tab.btnResetSkill.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(56, 56), new Vector2(90, 4));
        dollar.RaycastTarget = false;
        UiStyle.Caption(tab.btnResetSkill.SceneObject, "Price", null, 42, new Vector2(80, 70), new Vector2(150, 4)).Value = TalentLevels.ResetDollars.ToString(CultureInfo.InvariantCulture);
        return tab;
    }

    public void Wire() => btnResetSkill?.SetUpEvent(OnbtnResetSkillClick, GameSound.Click);

    private DataManager Data => DataManager.Of(_panel!.Runtime);

    private UIController UI => UIController.Of(_panel!.Runtime);

    public void UpdateTalentPointData()
    {
        var data = Data;
        // Shows points left over points earned. The total is two for each level after the first: 0
        // at level 1, 18 at level 10.
        if (txtTalentPoint != null)
            txtTalentPoint.Value = string.Format(CultureInfo.InvariantCulture, "<color=#51B172>{0}</color>/{1}", data.CurrentTalentPoint, (2 * data.CurrentLevel) - 2);
        foreach (var row in talentItems)
            row.UpdateData(false);
    }

    public void CheckBtnResetSkill()
    {
        ButtonState.Allow(btnResetSkill, Data.TotalDollar.value >= TalentLevels.ResetDollars);
    }

    public void OnbtnResetSkillClick()
    {
        var ui = UI;
        string des = TextFormat.Invariant(Language.GetKey("PANEL_CONFIRM_USE_MONEY_UNLOCK_TOWERTALENT"), TalentLevels.ResetDollars);
        // Nothing is spent yet: ResetTalents is handed over as the confirm action and tests the
        // dollars again itself.
        ui.ShowPanelConfirm(Language.GetKey("TALENT_PANEL_CONFIRM_USE_MONEY"), des, OneShot.Of(ResetTalents));
    }

    /// <summary>Confirmed: all levels back to 0, every point back, 50 dollars spent; refused when the dollars fell short meanwhile.</summary>
    public void ResetTalents()
    {
        var data = Data;
        if (data.TotalDollar.value < TalentLevels.ResetDollars)
            return;
        // The refund comes before UpdateTalentPointData, which would otherwise redraw the old
        // levels and points.
        data.Talents.ResetAndRefund(data.Levels);
        UI.BottomNotification();
        UpdateTalentPointData();
        data.AddTotalDollar(-TalentLevels.ResetDollars, false);
        // Has to follow the payment, since it judges the new balance: from 70 dollars, 20 remain
        // and the button is greyed.
        CheckBtnResetSkill();
        // Adds nothing to the coins; the call is made so that the floors' figures follow the lost
        // talent levels, as after a purchase.
        data.AddTotalResource(0, false);
    }
}

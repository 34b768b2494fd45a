/*
 * Lays out and fills the pop-up that announces a level-up. Build makes the widgets and leaves the
 * changing texts and the tower picture empty; SetUpData fills them from the game data and then
 * opens the pop-up itself. Which tower to announce comes from Controller.NewTower, not from the
 * argument, so it has to be set first: PanelPrestige.OnPrestige sets it at once and asks for the
 * level-up only after a delay. The panel only reports, as the level has already been raised in the
 * data by then.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The level-up pop-up after a prestige that raised the player level: old and new level, the
/// talent points won and, when the level-up started a tower, that tower with its rewards (paid
/// at its claim) and how long it takes.
/// </summary>
public sealed class PanelNewLevel : PanelUI, IPanelSetUp
{
    public const string Template = "LevelUpPopUp";

    public Text? textLv1;
    public Text? textLv2;
    public Text? txtTalentPoint;
    public SceneObject? NewBuilding;
    public Image? IconBuilding;
    /// <summary>
    /// Starts as an empty instance so that ShowTower needs no null check; Build replaces it with
    /// the laid-out slots.
    /// </summary>
    public RewardSlots Rewards = new();
    public Text? TextUnlockTime;
    /// <summary>
    /// Set only by ShowTower: null when no design row has the tower's id, and left at its last
    /// value by a level-up that starts no tower.
    /// </summary>
    public TowerData? TowerData;

    public static PanelNewLevel Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelNewLevel>(parent, "PanelNewLevel", UITYPE.newLevel, new Vector2(940, 1240), "LEVEL_UP_TITLE", out var frame);
        var rays = frame.AddImage("Rays", SpriteNames.LightRays, new Vector2(560, 560), new Vector2(0, 330));
        rays.RaycastTarget = false;
        var badge = frame.AddImage("Badge", SpriteNames.BadgeLevel, new Vector2(230, 230), new Vector2(0, 330));
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        panel.textLv1 = UiStyle.Caption(frame, "textLv1", null, 60, new Vector2(260, 90), new Vector2(-280, 330));
        panel.textLv2 = UiStyle.Caption(badge.SceneObject, "textLv2", null, 64, new Vector2(210, 90));
        var arrow = frame.AddImage("Arrow", SpriteNames.ArrowUp, new Vector2(80, 80), new Vector2(-160, 330));
        // Turns the up arrow a quarter, so it lies along the row between the old level at x = -280
        // and the new one at x = 0.
        arrow.SceneObject.LocalRotation = -90f;
        arrow.RaycastTarget = false;
        var points = frame.AddImage("TalentIcon", SpriteNames.TalentPoint, new Vector2(90, 90), new Vector2(-150, 150));
        points.RaycastTarget = false;
        UiStyle.Label(frame, "TalentLabel", "LEVEL_UP_TALENT_POINTS", UiStyle.BodySize, new Vector2(360, 80), new Vector2(60, 150));
        panel.txtTalentPoint = UiStyle.Label(frame, "txtTalentPoint", null, 56, new Vector2(160, 80), new Vector2(300, 150), UiStyle.Met);

        var building = frame.AddUiChild("NewBuilding", new Vector2(860, 560), new Vector2(0, -210));
        // Everything about the tower hangs under this object, so SetUpData hides the whole block
        // with one call.
        panel.NewBuilding = building;
        UiStyle.Inset(building, "Back", new Vector2(860, 560), Vector2.Zero);
        UiStyle.Label(building, "Title", "LEVEL_UP_NEW_TOWER", UiStyle.BodySize, new Vector2(800, 70), new Vector2(0, 235));
        panel.IconBuilding = building.AddImage("IconBuilding", null, new Vector2(240, 240), new Vector2(-250, 60));
        panel.IconBuilding.PreserveAspect = true;
        panel.IconBuilding.RaycastTarget = false;
        var clock = building.AddImage("Clock", SpriteNames.Clock, new Vector2(70, 70), new Vector2(-60, 100));
        clock.RaycastTarget = false;
        panel.TextUnlockTime = UiStyle.Label(building, "TextUnlockTime", null, 44, new Vector2(380, 80), new Vector2(200, 100), align: TextAnchor.MiddleLeft);
        panel.Rewards = RewardSlots.Build(building, new Vector2(0, -150));
        var ok = UiStyle.TextButton(frame, "BtnOk", SpriteNames.ButtonGreen, null, "COMMON_OK", new Vector2(340, 130), new Vector2(0, -530));
        // OK is added to the close buttons the shell already made, so it is handled as one more of
        // them and gets no handler of its own here.
        panel.BtnClose = [.. panel.BtnClose, ok];
        return panel;
    }

    /// <param name="value">Levels gained.</param>
    public void SetUpData(int value)
    {
        var data = DataManager.Of(Runtime);
        // Zero means that the prestige started no tower.
        int tower = Controller.NewTower;
        NewBuilding?.SetActive(tower != 0);
        if (tower != 0)
            ShowTower(data, tower);
        var c = CultureInfo.InvariantCulture;
        if (textLv2 != null)
            textLv2.Value = TextFormat.Invariant(Language.GetKey("LEVEL_UP_LEVEL"), data.CurrentLevel);
        // The data already holds the new level, so the old one is found by subtracting. At level 7
        // after gaining 2, this shows 5 and the badge shows 7.
        if (textLv1 != null)
            textLv1.Value = TextFormat.Invariant(Language.GetKey("LEVEL_UP_LEVEL"), data.CurrentLevel - value);
        // Two talent points per level gained, so 3 levels show "+6". This is display only and adds
        // no points.
        if (txtTalentPoint != null)
            txtTalentPoint.Value = "+" + (2 * value).ToString(c);
        OnShow();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide()
    {
        // The flag guards only the log line; HidePopup is called either way.
        if (!OnlickHided)
            Services.Log.Info("UIController.Instance.CurrentUI.  " + Controller.CurrentUI.Count);
        HidePopup();
    }

    private void ShowTower(DataManager data, int tower)
    {
        if (IconBuilding != null)
            IconBuilding.Sprite = SpriteNames.TowerPicture(tower);
        string building = "building_" + tower.ToString(CultureInfo.InvariantCulture);
        // Sent whenever the pop-up is filled with a tower, so it marks the start of the tower and
        // not its claim. Tower 3 is reported as "building_3".
        Services.LogToBoth("UnlockBuilding", new AnalyticsParameter("Building", building));
        // Matched by id, not by position in the list. Without a match the result is null, and the
        // time below falls back to 0 seconds.
        TowerData = data.Design.ListTowerData.Find(t => t.TowerID == tower);
        Rewards.Show(TowerData);
        if (TextUnlockTime != null)
            TextUnlockTime.Value = string.Format(CultureInfo.InvariantCulture, Language.GetKey("TOWER_UNLOCK_IN"), CountdownText.Format(TowerData?.TimeUnlockSeconds ?? 0));
    }
}

/*
 * Shows one talent as a row and sells its next level for talent points. Build lays out the row and
 * fills its references but leaves level, description and cost blank until UpdateData reads them
 * from DataManager. A tap runs OnBtnUpgradeClick, which buys through the talents data, redraws
 * this row and then calls Bought so that the owner can redraw the rest. The row keeps no level of
 * its own, so UpdateData can be called again at any time.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>One talent on the talent tab: its level, what it gives now and at the next level, and the points the next level costs.</summary>
public sealed class TalentItem : Component
{
    /// <summary>Where a description's next-level part starts; it is dropped once the talent is at its highest level.</summary>
    public const string NextLevelMark = "<color=#AE4F45>";

    /// <summary>By talent: subscribers, profit, cheaper performers, quicker streams, the crew.</summary>
    private static readonly string[] Icons =
        [SpriteNames.EffectBoosts[0], SpriteNames.EffectBoosts[4], SpriteNames.EffectBoosts[1], SpriteNames.EffectBoosts[3], SpriteNames.MakeUp];

    public TALENT_TYPE TALENT_TYPE;
    public Text? TxtName;
    public Text? TxtLevel;
    public Text? txtDes;
    public Text? txtUpgradeCost;
    public UIButton? BtnUpgrade;
    public SceneObject? UpgradeEffect;
    public int CostPoint;

    /// <summary>Told after a level is bought, so the tab refreshes its points.</summary>
    public Action? Bought;

    public static TalentItem Build(SceneObject parent, TALENT_TYPE type, Vector2 position)
    {
        var back = parent.AddImage(type.ToString(), SpriteNames.PanelRow, new Vector2(900, 156), position);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var o = back.SceneObject;
        var row = o.AddComponent<TalentItem>();
        row.TALENT_TYPE = type;
        // The icon is picked by the numeric value of the talent, so the order of Icons has to
        // follow TALENT_TYPE; a value past its end throws here.
        var icon = o.AddImage("Icon", Icons[(int)type], new Vector2(100, 100), new Vector2(-370, 0));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        row.TxtName = UiStyle.Label(o, "TxtName", "TALENT_" + type + "_NAME", 40, new Vector2(380, 56), new Vector2(-110, 44), align: TextAnchor.MiddleLeft);
        row.TxtLevel = UiStyle.Label(o, "TxtLevel", null, 36, new Vector2(140, 56), new Vector2(150, 44), UiStyle.SoftInk);
        row.txtDes = UiStyle.Label(o, "txtDes", null, 30, new Vector2(520, 84), new Vector2(-50, -26), align: TextAnchor.MiddleLeft);
        row.txtDes.RichText = true;
        row.BtnUpgrade = UiStyle.TextButton(o, "BtnUpgrade", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, null, new Vector2(190, 120), new Vector2(330, 0));
        var point = row.BtnUpgrade.SceneObject.AddImage("PointIcon", SpriteNames.TalentPoint, new Vector2(54, 54), new Vector2(-40, 2));
        point.RaycastTarget = false;
        row.txtUpgradeCost = UiStyle.Caption(row.BtnUpgrade.SceneObject, "txtUpgradeCost", null, 44, new Vector2(70, 60), new Vector2(30, 4));
        var effect = o.AddImage("UpgradeEffect", SpriteNames.Sparkle, new Vector2(200, 200), new Vector2(330, 0));
        effect.RaycastTarget = false;
        effect.SceneObject.AddComponent(new Quorzel.Tools.AutoDeActiveAfterDelay { delay = 0.6f });
        effect.SceneObject.SetActive(false);
        row.UpgradeEffect = effect.SceneObject;
        return row;
    }

    protected override void Awake() => BtnUpgrade?.SetUpEvent(OnBtnUpgradeClick, GameSound.Click);

    public void UpdateData(bool changeData)
    {
        var data = DataManager.Of(Runtime);
        int level = data.Talents.Level(TALENT_TYPE);
        int step = TalentLevels.DescriptionStep(TALENT_TYPE);
        var c = CultureInfo.InvariantCulture;
        if (TxtName != null)
            TxtName.Value = Language.GetKey("TALENT_" + TALENT_TYPE + "_NAME");
        bool maxed = data.Talents.IsMaxed(TALENT_TYPE);
        // The text receives the total effect now and at the next level: with a step of 5, level 3
        // passes 15 and 20.
        string des = TextFormat.Invariant(Language.GetKey("TALENT_" + TALENT_TYPE + "_DES"), level * step, (level + 1) * step);
        int cut = des.IndexOf(NextLevelMark, StringComparison.Ordinal);
        // A talent at its highest level has no next value, so everything from the mark on is
        // dropped, colour tag included. A text without the mark gives -1 and stays whole.
        if (maxed && cut >= 0)
            des = des[..cut].TrimEnd();
        if (txtDes != null)
            txtDes.Value = des;
        BtnUpgrade?.SceneObject.SetActive(!maxed);
        // The price depends on the level already owned, so it has to be worked out again after
        // every purchase.
        CostPoint = TalentLevels.Cost(level);
        if (TxtLevel != null)
            TxtLevel.Value = "Lv" + level.ToString(c);
        if (txtUpgradeCost != null)
            txtUpgradeCost.Value = CostPoint.ToString(c);
        // One comparison decides the button, the price colour and the notification call, so the
        // three cannot disagree. Having exactly the cost is enough.
        bool tooFew = data.CurrentTalentPoint < CostPoint;
        ButtonState.Allow(BtnUpgrade, !tooFew);
        if (txtUpgradeCost != null)
            txtUpgradeCost.Color = tooFew ? UiStyle.Unmet : Color.White;
        if (tooFew)
            Controller?.BottomNotification();
    }

    public void OnBtnUpgradeClick()
    {
        var data = DataManager.Of(Runtime);
        // TryBuy decides whether the level can be bought; on a refusal nothing below runs, so
        // there is no effect and the owner is not told.
        if (!data.Talents.TryBuy(TALENT_TYPE, data.Levels))
            return;
        UpgradeEffect?.SetActive(true);
        UpdateData(false);
        // Called after the purchase is booked, because the owner reads the remaining points:
        // TalentTab redraws the total and all rows, as another talent may have just become too
        // dear.
        Bought?.Invoke();
        if (data.CurrentTalentPoint <= 0)
            Controller?.BottomNotification();
        // Factors changed: every floor's figures follow.
        data.AddTotalResource(0, false);
    }

    /// <summary>
    /// Null when the runtime has no UIController, in which case the notification calls are skipped
    /// and the row still works.
    /// </summary>
    private UIController? Controller => UIController.IsIn(Runtime) ? UIController.Of(Runtime) : null;
}

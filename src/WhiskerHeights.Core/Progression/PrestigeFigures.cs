/*
 * Lays out the figures of the prestige tab and computes the values written into them. Build
 * creates the texts and bars once and returns the object that holds them; Fill(DataManager) then
 * reads the current data and overwrites every figure, and has to be called again whenever the data
 * changes. It also leaves the base and final subscriber gain in two public fields. Nothing here
 * performs a prestige or alters the player's data.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// What a prestige would give, as the prestige tab shows it: subscribers from the floors and
/// their bonuses, the level bar with the plain and doubled gain, and the lasting profit bonus.
/// </summary>
public sealed class PrestigeFigures
{
    private const string Green = "#57A352FF";

    public Text? txtSubcribe;
    public Text? txtSubcribeFromFloor;
    public Text? txtTalentBonus;
    public Text? txtTowerBonus;
    public Text? txtBuffProfit;
    public Text? txtBuffProfitResetTime;
    public Text? txtBuffProfitTalentBuff;
    public Text? txtBuffProfitTowerBuff;
    public Text? txtLevel;
    public Text? txtCurrent;
    public Image? ProgressBar;
    public Image? ProgressBar2;
    public Image? ProgressBarX2;

    /// <summary>
    /// Both gains are 0 until Fill has run and afterwards hold the values of its latest run.
    /// </summary>
    public int BaseRecieveSubcribe;
    public int RecieveSubcribe;

    public static PrestigeFigures Build(SceneObject page)
    {
        var f = new PrestigeFigures();
        var level = page.AddImage("LevelIcon", SpriteNames.BadgeLevel, new Vector2(110, 110), new Vector2(-400, 510));
        level.RaycastTarget = false;
        f.txtLevel = UiStyle.Label(page, "txtLevel", null, 44, new Vector2(420, 60), new Vector2(-120, 540), align: TextAnchor.MiddleLeft);
        var back = page.AddImage("Bar", SpriteNames.BarBack, new Vector2(720, 50), new Vector2(20, 480));
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        // The bars overlap fully and later ones draw on top, so the order is longest first: the
        // orange doubled gain shows only beyond the green, and the green only beyond the blue.
        f.ProgressBarX2 = Fill(back.SceneObject, "ProgressBarX2", SpriteNames.BarOrange);
        f.ProgressBar2 = Fill(back.SceneObject, "ProgressBar2", SpriteNames.BarGreen);
        f.ProgressBar = Fill(back.SceneObject, "ProgressBar", SpriteNames.BarBlue);
        f.txtCurrent = UiStyle.Caption(back.SceneObject, "txtCurrent", null, 30, new Vector2(700, 44));
        var sub = page.AddImage("SubscribeIcon", SpriteNames.Subscribe, new Vector2(80, 80), new Vector2(-300, 405));
        sub.RaycastTarget = false;
        f.txtSubcribe = UiStyle.Label(page, "txtSubcribe", null, 52, new Vector2(560, 80), new Vector2(40, 405));
        // Fill writes colour tags into this text; without rich text they would appear as plain
        // characters.
        f.txtSubcribe.RichText = true;
        f.txtSubcribeFromFloor = Row(page, "FromFloor", "PRESTIGE_FROM_FLOORS", 335);
        f.txtTalentBonus = Row(page, "TalentBonus", "PRESTIGE_TALENT_BONUS", 280);
        f.txtTowerBonus = Row(page, "TowerBonus", "PRESTIGE_TOWER_BONUS", 225);
        f.txtBuffProfit = Row(page, "BuffProfit", "PRESTIGE_PROFIT_BONUS", 170);
        f.txtBuffProfit.RichText = true;
        f.txtBuffProfitResetTime = Part(page, "txtBuffProfitResetTime", SpriteNames.BottomIcon(4), -300);
        f.txtBuffProfitTalentBuff = Part(page, "txtBuffProfitTalentBuff", SpriteNames.TalentPoint, 0);
        f.txtBuffProfitTowerBuff = Part(page, "txtBuffProfitTowerBuff", SpriteNames.TowerPicture(1), 300);
        return f;
    }

    public void Fill(DataManager data)
    {
        var c = CultureInfo.InvariantCulture;
        int b = data.CountSubscribeAllFloor();
        BaseRecieveSubcribe = b;
        Set(txtSubcribeFromFloor, b.ToString(c));
        // The bonus factor includes the base, so 1 is taken off to show the extra alone: a factor
        // of 1.25 on 200 subscribers shows 50.
        Set(txtTalentBonus, SubscriberMath.Saturate((data.TalentSubcribeBonusValue - 1f) * (double)b).ToString(c));
        Set(txtTowerBonus, SubscriberMath.Saturate((data.TowerBuffSubcribe - 1f) * (double)b).ToString(c));
        // The gain comes from PrestigeReward, not from adding up the lines above it.
        int r = SubscriberMath.PrestigeReward(b, data.TowerBuffSubcribe, data.TalentSubcribeBonusValue);
        RecieveSubcribe = r;
        int total = data.TotalSubcribe;
        Set(txtSubcribe, ToolHelper.FormatDouble2(total) + "+ <color=" + Green + ">" + ToolHelper.FormatDouble2(r) + "</color>");
        Set(txtLevel, TextFormat.Invariant(Language.GetKey("PRESTIGE_PLAYER_LEVEL"), data.CurrentLevel));
        double t = data.GetTotalSubCribeToNextLevel(data.CurrentLevel);
        data.Services.Log.Debug("GetTotalSubCribeToNextLevel___" + data.CurrentLevel + "__" + t);
        SetFill(ProgressBar, total / t);
        // The sums are made in double because total and r are ints and could overflow when added.
        // With total 400, gain 100 and 1000 needed, the bars stand at 0.4, 0.5 and 0.6.
        SetFill(ProgressBar2, (total + (double)r) / t);
        SetFill(ProgressBarX2, (total + (2.0 * r)) / t);
        Set(txtCurrent, ToolHelper.FormatDouble2(total) + " + " + ToolHelper.FormatDouble2(r));

        // One prestige is worth 20 % (the talents have their own part, so they are not counted here again).
        int prestiges = data.BoostPrestigeLevel * 20;
        // Factors become whole percentages and the cast drops any fraction: 1.5 gives 50 and 1.125
        // gives 12.
        int talents = (int)((data.TalentProfitValue - 1f) * 100f);
        int towers = (int)((data.TowerBuffProfit - 1f) * 100f);
        Set(txtBuffProfitResetTime, prestiges.ToString(c) + "%");
        Set(txtBuffProfitTalentBuff, talents.ToString(c) + "%");
        Set(txtBuffProfitTowerBuff, towers.ToString(c) + "%");
        // The three parts are added, not multiplied: 3 prestiges, 50 and 12 give 60 + 50 + 12 =
        // 122%. The 20% in the text repeats the 20 used for one prestige above, so the two must
        // change together.
        Set(txtBuffProfit, (prestiges + talents + towers).ToString(c) + "% + <color=" + Green + ">20%</color>");
    }

    private static void Set(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }

    private static void SetFill(Image? bar, double fill)
    {
        if (bar != null)
            bar.FillAmount = (float)Math.Clamp(double.IsFinite(fill) ? fill : 0, 0, 1);
    }

    private static Image Fill(SceneObject back, string name, string sprite)
    {
        var fill = back.AddImage(name, sprite, new Vector2(708, 38));
        // FillAmount works only on an image of the Filled type. The size leaves a rim of 6 inside
        // the 720 by 50 back.
        fill.Type = ImageType.Filled;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>
    /// Adds a fixed caption on the left and returns only the value text on the right, since that is
    /// what Fill rewrites. "FromFloor" gives the objects "FromFloorLabel" and "txtFromFloor".
    /// </summary>
    private static Text Row(SceneObject page, string name, string key, float y)
    {
        UiStyle.Label(page, name + "Label", key, 38, new Vector2(440, 50), new Vector2(-200, y), UiStyle.SoftInk, TextAnchor.MiddleLeft);
        return UiStyle.Label(page, "txt" + name, null, 40, new Vector2(420, 50), new Vector2(210, y), align: TextAnchor.MiddleRight);
    }

    /// <summary>
    /// The icon sits 60 left of x and the number 40 right of it, so x places the pair as a whole.
    /// </summary>
    private static Text Part(SceneObject page, string name, string icon, float x)
    {
        var image = page.AddImage(name + "Icon", icon, new Vector2(56, 56), new Vector2(x - 60, 115));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return UiStyle.Label(page, name, null, 36, new Vector2(160, 50), new Vector2(x + 40, 115), UiStyle.Met);
    }
}

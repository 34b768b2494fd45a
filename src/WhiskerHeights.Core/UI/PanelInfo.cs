/*
 * Shows three tabs over pages that share one area, and refreshes a page's figures from DataManager
 * whenever its tab is selected. Build creates the controls, Start wires the tabs, and OnEnable
 * selects the milestone tab. Each tab handler calls Select to switch pages and then writes its
 * texts, so figures do not update while a page merely stays open. Rows and TowerBuffKeys set the
 * order of their pages, and the text arrays follow them index by index. The milestone tab can also
 * start its tutorial.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The information panel of bottom button 1: milestones, tower buffs and the player's
/// statistics (all time and this run) on three tabs. It always opens on the milestone tab.
/// </summary>
public sealed class PanelInfo : PanelUI
{
    public const string Template = "PanelInfo";

    /// <summary>
    /// Row order is display order, and the value arrays use the same indices. Rows are 78 apart
    /// from y 400, so the twelfth sits at -458; a thirteenth would land at -536, past the page's
    /// half height of 530.
    /// </summary>
    public static readonly StatisticsRow[] Rows =
    [
        new("STATS_COIN_COUNT", s => ToolHelper.FormatDouble(s.CoinCount)),
        new("STATS_COIN_SPEND", s => ToolHelper.FormatDouble(s.CoinSpendCount)),
        new("STATS_SUBSCRIBE_COUNT", s => ToolHelper.FormatDouble(s.SubcribeCount)),
        new("STATS_UPGRADE_COUNT", s => Count(s.UpgradeCount)),
        new("STATS_TIP_TAP", s => Count(s.TipTap)),
        new("STATS_PRESTIGE_COUNT", s => Count(s.PrestigeCount)),
        new("STATS_TRANSFER_COUNT", s => Count(s.TransferCount)),
        new("STATS_BOOST_USED", s => Count(s.BoostUsed)),
        new("STATS_WATCH_ADS", s => Count(s.WatchAds)),
        new("STATS_DOLLAR_BOUGHT", s => Count(s.DollarBought)),
        new("STATS_DOLLAR_SPEND", s => Count(s.DollarSpend)),
        new("STATS_ACTIVE_TIME", s => s.ActiveTime == default ? "-" : s.ActiveTime.ToString("d MMM yyyy", CultureInfo.InvariantCulture)),
    ];

    public UIButton? BtnTapMileStone;
    public UIButton? BtnTapTowerr;
    public UIButton? BtnTapStatistics;
    public SceneObject? TapMileStone;
    public SceneObject? TapTower;
    public SceneObject? TapStatistics;
    public IMileStoneRow? TotalMileStone;
    /// <summary>
    /// Filled by the first milestone refresh that finds rows, then reused. Rows added after that
    /// are not picked up.
    /// </summary>
    public List<IMileStoneRow> mileStoneItems = [];

    /// <summary>Shown on the milestone tab while no milestone rows exist.</summary>
    public Text? MileStoneSummary;
    public Text? MileStoneProfit;
    public Text[] TowerBuffTexts = [];
    public Text[] TotalValues = [];
    public Text[] CurrentValues = [];

    /// <summary>
    /// The pending tutorial start, kept so that selecting the tab again within the delay replaces
    /// it instead of queuing a second one.
    /// </summary>
    private Tween? _tutorialDelay;

    public static PanelInfo Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelInfo>(parent, "PanelInfo", UITYPE.info, "INFO_TITLE", out var frame);
        var tabs = new Vector2(300, 110);
        panel.BtnTapMileStone = UiStyle.Tab(frame, "BtnTapMileStone", "INFO_TAB_MILESTONE", tabs, new Vector2(-310, 560));
        panel.BtnTapTowerr = UiStyle.Tab(frame, "BtnTapTower", "INFO_TAB_TOWER", tabs, new Vector2(0, 560));
        panel.BtnTapStatistics = UiStyle.Tab(frame, "BtnTapStatistics", "INFO_TAB_STATISTICS", tabs, new Vector2(310, 560));
        // All three pages take the same size and place, so they overlap until Select leaves one
        // active.
        var area = new Vector2(920, 1060);
        var areaAt = new Vector2(0, -60);
        panel.TapMileStone = UiStyle.Inset(frame, "TapMileStone", area, areaAt).SceneObject;
        panel.TapTower = UiStyle.Inset(frame, "TapTower", area, areaAt).SceneObject;
        panel.TapStatistics = UiStyle.Inset(frame, "TapStatistics", area, areaAt).SceneObject;
        BuildMileStonePage(panel, panel.TapMileStone);
        BuildTowerPage(panel, panel.TapTower);
        BuildStatisticsPage(panel, panel.TapStatistics);
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        BtnTapMileStone?.SetUpEvent(OnTapMileStoneClick, GameSound.Click);
        BtnTapTowerr?.SetUpEvent(OnTapTowerClick, GameSound.Click);
        BtnTapStatistics?.SetUpEvent(OnTapStatisticsClick, GameSound.Click);
    }

    /// <summary>
    /// Null controls are tolerated along this whole path, so it can run even before Build has
    /// assigned them.
    /// </summary>
    protected override void OnEnable() => OnTapMileStoneClick();

    public void OnTapMileStoneClick()
    {
        Select(BtnTapMileStone, TapMileStone);
        TotalMileStone?.SetupData();
        // Inactive rows are included, so a row that is switched off still gets its data and still
        // counts against the summary.
        if (mileStoneItems.Count == 0)
            SceneObject.GetComponentsInChildren(mileStoneItems, includeInactive: true);
        for (int i = 0; i < mileStoneItems.Count; i++)
            mileStoneItems[i].SetupData();
        MileStoneSummary?.SceneObject.SetActive(mileStoneItems.Count == 0);
        // The profit text sits inside the banner image, so its parent is switched to hide or show
        // both together.
        MileStoneProfit?.SceneObject.Parent?.SetActive(mileStoneItems.Count == 0);
        if (mileStoneItems.Count == 0)
            WriteMileStoneSummary();
        var ui = UIController.IsIn(Runtime) ? UIController.Of(Runtime) : null;
        var data = DataManager.IsIn(Runtime) ? DataManager.Of(Runtime) : null;
        if (ui?.Tutorial != null && data != null && data.TutorialMileStone == 0)
        {
            _tutorialDelay?.Kill();
            _tutorialDelay = Delay.Call(0.15f, () =>
            {
                // Set when the delay fires, not when it is scheduled, so a killed delay leaves the
                // tutorial due. It is set before the tutorial is shown, so selecting this tab
                // again from there does not start another.
                data.TutorialMileStone = 1;
                ui.Tutorial?.OnShowTutorialMileStone();
            }, unscaled: true);
        }
    }

    public void OnTapTowerClick()
    {
        Select(BtnTapTowerr, TapTower);
        WriteTowerBuffs();
    }

    public void OnTapStatisticsClick()
    {
        Select(BtnTapStatistics, TapStatistics);
        WriteStatistics();
    }

    /// <summary>The statistics as shown: label key, all-time value, this run's value.</summary>
    public static IEnumerable<(string Key, string Total, string Current)> Statistics(GameStatics total, GameStatics current)
    {
        // The rows are read lazily, so each pair of values is taken when the caller reaches it,
        // not when the method is called.
        foreach (var row in Rows)
            yield return (row.Key, row.Read(total), row.Read(current));
    }

    private void Select(UIButton? tab, SceneObject? page)
    {
        // Hides the pages of the tabs that were not selected before showing the chosen one. Pages
        // are matched through their buttons, so each button must be passed with its own page.
        SetTab(BtnTapMileStone, TapMileStone, tab);
        SetTab(BtnTapTowerr, TapTower, tab);
        SetTab(BtnTapStatistics, TapStatistics, tab);
        page?.SetActive(true);
    }

    private static void SetTab(UIButton? button, SceneObject? page, UIButton? selected)
    {
        if (button == selected)
            button?.OnEnableButton();
        else
            button?.OnDisableButton();
        if (button != selected)
            page?.SetActive(false);
    }

    private void WriteMileStoneSummary()
    {
        if (MileStoneSummary == null || MileStoneProfit == null || !DataManager.IsIn(Runtime))
            return;
        var data = DataManager.Of(Runtime);
        var next = data.GetNextBoostTotalMileStone();
        // Shows up to two decimals: 2 gives "2" and 1.5 gives "1.5". The invariant culture keeps
        // the decimal point the same in both languages.
        string profit = TextFormat.Invariant(Language.GetKey("MILESTONE_ALL_PROFIT"), data.BoostTotalMileStoneValue.ToString("0.##", CultureInfo.InvariantCulture));
        string goal = TextFormat.Invariant(Language.GetKey("MILESTONE_ALL_FLOORS_DES"), next.Key, next.Value);
        MileStoneProfit.Value = profit;
        MileStoneSummary.Value = goal;
    }

    private void WriteTowerBuffs()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var d = DataManager.Of(Runtime);
        // The order must match TowerBuffKeys. Bonus factors count above 1, so 1.25 becomes 0.25;
        // reduction factors count below 1, so 0.9 becomes 0.1; the double-tip value is already a
        // fraction.
        float[] buffs =
        [
            d.TowerBuffSubcribe - 1f, d.TowerBuffProfit - 1f, 1f - d.TowerBuffReduceUpgradeCost, d.TowerBuffHappyTime - 1f,
            d.TowerBuffPercentDoubleTip, 1f - d.TowerBuffReduceUnlockTopicCost, 1f - d.TowerBuffReduceProcessTime,
        ];
        for (int i = 0; i < TowerBuffTexts.Length && i < buffs.Length; i++)
        {
            // A negative buff shows as 0. Rounding removes float noise and sends halves to the
            // even number, so 0.125 gives 12.5 and then "12".
            string percent = MathF.Round(MathF.Max(0f, buffs[i]) * 100f).ToString(CultureInfo.InvariantCulture);
            TowerBuffTexts[i].Value = TextFormat.Invariant(Language.GetKey(TowerBuffKeys[i]), percent);
        }
    }

    private void WriteStatistics()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var d = DataManager.Of(Runtime);
        // Before Build the arrays are empty and nothing is written. Build gives both arrays the
        // same length, so checking one covers the other.
        for (int i = 0; i < Rows.Length && i < TotalValues.Length; i++)
        {
            TotalValues[i].Value = Rows[i].Read(d.TotalGameStatics);
            CurrentValues[i].Value = Rows[i].Read(d.CurrentGameStatics);
        }
    }

    /// <summary>
    /// Keys are compared ordinally in the language table, so the mixed case has to match the
    /// language files exactly; a key that is not found is shown as it is.
    /// </summary>
    private static readonly string[] TowerBuffKeys =
    [
        "TOWER_BUFF_SUBSCRIBE", "TOWER_BUFF_PROFIT", "TOWER_BUFF_ReduceUpgradeCost", "TOWER_BUFF_HappyTime",
        "TOWER_BUFF_PercentDoubleTip", "TOWER_BUFF_ReduceUnlockTopicCost", "TOWER_BUFF_ReduceProcessTime",
    ];

    /// <summary>
    /// Groups thousands with commas whatever the language: 12345 becomes "12,345".
    /// </summary>
    private static string Count(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static void BuildMileStonePage(PanelInfo panel, SceneObject page)
    {
        UiStyle.Label(page, "Title", "MILESTONE_TITLE", UiStyle.TitleSize, new Vector2(820, 90), new Vector2(0, 440));
        var banner = page.AddImage("Banner", SpriteNames.MilestoneBanner, new Vector2(620, 200), new Vector2(0, 230));
        banner.PreserveAspect = true;
        banner.RaycastTarget = false;
        // Created without a key, like the summary below, because its text takes arguments;
        // WriteMileStoneSummary formats it.
        panel.MileStoneProfit = UiStyle.Caption(banner.SceneObject, "Profit", null, 54, new Vector2(480, 90), new Vector2(0, 4));
        var coin = page.AddImage("Coin", SpriteNames.Coin, new Vector2(150, 150), new Vector2(0, 20));
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        panel.MileStoneSummary = UiStyle.Label(page, "Summary", null, UiStyle.BodySize, new Vector2(780, 300), new Vector2(0, -230));
    }

    private static void BuildTowerPage(PanelInfo panel, SceneObject page)
    {
        UiStyle.Label(page, "Title", "TOWER_BUFFS", UiStyle.TitleSize, new Vector2(820, 90), new Vector2(0, 440));
        var texts = new Text[TowerBuffKeys.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            // Steps of 118 leave 18 between boxes 100 high; the seven buffs run from y 300 down to
            // -408.
            float y = 300 - (i * 118);
            UiStyle.Inset(page, "Buff" + i, new Vector2(840, 100), new Vector2(0, y));
            var icon = page.AddImage("BuffIcon" + i, SpriteNames.StarOn, new Vector2(70, 70), new Vector2(-360, y));
            icon.RaycastTarget = false;
            texts[i] = UiStyle.Label(page, "BuffText" + i, null, 40, new Vector2(680, 90), new Vector2(50, y), align: TextAnchor.MiddleLeft);
        }
        panel.TowerBuffTexts = texts;
    }

    private static void BuildStatisticsPage(PanelInfo panel, SceneObject page)
    {
        // The headers share x 170 and 370 with the value columns below, which are 200 wide and so
        // just touch at 270. Move a header and its column together.
        UiStyle.Label(page, "TotalHeader", "STATS_TOTAL", 42, new Vector2(240, 70), new Vector2(170, 478), UiStyle.SoftInk);
        UiStyle.Label(page, "CurrentHeader", "STATS_CURRENT", 42, new Vector2(240, 70), new Vector2(370, 478), UiStyle.SoftInk);
        panel.TotalValues = new Text[Rows.Length];
        panel.CurrentValues = new Text[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = 400 - (i * 78);
            // Every second row, starting with the first, gets a stripe. It is added before the
            // row's texts so that they lie over it.
            if (i % 2 == 0)
            {
                var stripe = page.AddImage("Stripe" + i, SpriteNames.White, new Vector2(880, 74), new Vector2(0, y));
                stripe.Color = new Color(1f, 0.85f, 0.7f, 0.35f);
                stripe.RaycastTarget = false;
            }
            UiStyle.Label(page, "Label" + i, Rows[i].Key, 36, new Vector2(460, 70), new Vector2(-190, y), align: TextAnchor.MiddleLeft);
            panel.TotalValues[i] = UiStyle.Label(page, "Total" + i, null, 36, new Vector2(200, 70), new Vector2(170, y));
            panel.CurrentValues[i] = UiStyle.Label(page, "Current" + i, null, 36, new Vector2(200, 70), new Vector2(370, y));
        }
    }
}

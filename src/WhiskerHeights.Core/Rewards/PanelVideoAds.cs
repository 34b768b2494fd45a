/*
 * Lists the free boosts and grants one when its video has been watched. The Boosts table drives
 * both halves: Build makes one row per entry and names it after the item id, and Start hands that
 * name to the row's SetUp. FinishAds is static and looks up the placement in the same table,
 * applies the boost to the matching inventory items and then refreshes the panel and the video
 * button.
 */
using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Progression;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The free boosts: four offers, each granted for a rewarded video watched to the end.</summary>
public sealed class PanelVideoAds : PanelUI
{
    public const string Template = "PanelVideoAds";

    /// <summary>Each free-boost placement: its item, the boost it starts (coins for the last), and its event.</summary>
    private static readonly (int Placement, string ID, BOOST_TYPE Boost, string Event)[] Boosts =
    [
        (AdsManager.UpProduceFloor_Video, "BOOSTS_PACK_7", BOOST_TYPE.MORE_PROFIT, "ClickWatchUpFloorProduce"),
        (AdsManager.DownProduceTime_Video, "BOOSTS_PACK_8", BOOST_TYPE.REDUCE_PROCESS_TIME, "ClickWatchDownProduceTime"),
        (AdsManager.Offline_Video, "BOOSTS_PACK_9", BOOST_TYPE.LIVESTREAM_BOOST, "ClickWatchUpTipReward"),
        (AdsManager.HappyTime_Video, "BOOSTS_PACK_10", BOOST_TYPE.ADD_COIN, "ClickReceiveGold"),
    ];

    /// <summary>The coin offer's cool-down, whatever its item's duration.</summary>
    public const float CoinCoolDown = 1200f;

    /// <summary>
    /// Filled by Build in the order of the Boosts table; RefreshData updates the rows through it.
    /// </summary>
    public List<IReUpdateData> reUpdateDatas = [];

    public static PanelVideoAds Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelVideoAds>(parent, Template, UITYPE.panelVideoAds, new Vector2(980, 1080), "FREE_BOOST_TITLE", out var frame);
        // Rows are 200 apart from the top down, so the four stand at 300, 100, -100 and -300. A
        // fifth entry would land at -500 and need a taller frame.
        float y = 300;
        foreach (var (_, id, _, _) in Boosts)
        {
            var row = BoostItemWatch.BuildTemplate(frame);
            // The object's name carries the item id to Start, so renaming a row would set it up
            // for the wrong item.
            row.SceneObject.Name = id;
            row.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, y);
            row.SceneObject.SetActive(true);
            panel.reUpdateDatas.Add(row);
            y -= 200;
        }
        return panel;
    }

    public override void OnShow()
    {
        ShowPopup();
        RefreshData();
    }

    public override void OnHide() => HidePopup();

    protected override void Start()
    {
        base.Start();
        foreach (var row in reUpdateDatas.OfType<BoostItemWatch>())
            row.SetUp(row.SceneObject.Name);
    }

    public void RefreshData()
    {
        for (int i = 0; i < reUpdateDatas.Count; i++)
            reUpdateDatas[i].UpdateData(false);
    }

    /// <summary>Grants the free boost of placement 1, 2, 5 or 6 to every inventory item of its id.</summary>
    public static void FinishAds(GameRuntime runtime, int placement)
    {
        // FindIndex gives -1 for a placement outside the table, and nothing is granted then.
        int at = Array.FindIndex(Boosts, b => b.Placement == placement);
        if (at < 0)
            return;
        var (_, id, boost, name) = Boosts[at];
        var data = DataManager.Of(runtime);
        var ui = UIController.Of(runtime);
        // Null when no gameplay controller exists; the boost is still granted and only the refresh
        // of the upgrade items is skipped.
        var tower = GamePlayController.IsIn(runtime) ? GamePlayController.Of(runtime) : null;
        foreach (var item in data.Inventory)
        {
            if (item.ID != id)
                continue;
            // The coin offer pays through the reward panel and starts no timed boost, so it leaves
            // the loop body early.
            if (boost == BOOST_TYPE.ADD_COIN)
            {
                item.CoolDown = CoinCoolDown;
                ui.ShowReward(BoostUse.CoinGrant(data, item), 0, 0);
                ui.ReSetVideoAdsPanelBtn();
                tower?.UpdateAllUpgradeItems(true);
                runtime.Services.LogToBoth(name);
                continue;
            }
            // The offer cools down for exactly as long as the boost it starts is set to run.
            item.CoolDown = item.Duration;
            ui.SpawnItemEffectIcon(TimedBoosts.Start(data, boost, item.Duration, item.value));
            tower?.UpdateAllUpgradeItems(true);
            runtime.Services.LogToBoth(name);
            data.ResetBoostAssetValue();
        }
        (ui.PanelVideoAds as PanelVideoAds)?.RefreshData();
        // Runs for every known placement, even if no inventory item had the id.
        ui.ReSetVideoAdsPanelBtn();
    }
}

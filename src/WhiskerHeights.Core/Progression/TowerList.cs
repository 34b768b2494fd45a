/*
 * Pages through the towers one card at a time and shows what belongs to the selected one. Build
 * creates the cards hidden, Wire connects the arrows, and SelectDefault only sets the number, so a
 * redraw must follow it. ResettransformListTower is that redraw: it brings cards, arrows, rewards
 * and the claimed badge in line with currentSeletTower. That number starts at 1, while the rows of
 * Data.Towers and the card list start at 0, hence the shifts by one.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The tower list on the prestige tab: one card per tower, paged with the back and next
/// buttons, the selected tower's rewards, and the start of each tower's countdown.
/// </summary>
public sealed class TowerList
{
    public int currentSeletTower = 1;
    public UIButton? btnBackTower;
    public UIButton? BtnNextTower;
    public SceneObject? TowerDetail;
    public SceneObject? TowerReward;
    public SceneObject? TowerClaim;
    public SceneObject? TooltipIcon;
    public RewardSlots Rewards = new();
    public List<PrestigeContent> prestigeContents = [];
    public TowerData? TowerData;

    /// <summary>
    /// Set by Build alone; Data and the pop-up calls depend on it, so a list created any other way
    /// cannot be used.
    /// </summary>
    private PanelUI _panel = null!;

    public static TowerList Build(PanelUI panel, SceneObject page, int towers)
    {
        var list = new TowerList { _panel = panel };
        var strip = page.AddUiChild("transformListTower", new Vector2(880, 380), new Vector2(0, -262));
        for (int id = 1; id <= towers; id++)
        {
            var card = PrestigeContent.Build(strip, id);
            card.List = list;
            // Cards share one strip, so all start hidden and ResettransformListTower shows a
            // single one.
            card.SceneObject.SetActive(false);
            list.prestigeContents.Add(card);
        }
        list.btnBackTower = UiStyle.IconButton(page, "btnBackTower", SpriteNames.ButtonRound, SpriteNames.ArrowUp, new Vector2(96, 96), new Vector2(-455, -262));
        // Both arrows use the same sprite, turned a quarter one way here and the other way for the
        // next button.
        list.btnBackTower.Icon!.SceneObject.LocalRotation = 90f;
        list.BtnNextTower = UiStyle.IconButton(page, "BtnNextTower", SpriteNames.ButtonRound, SpriteNames.ArrowUp, new Vector2(96, 96), new Vector2(455, -262));
        list.BtnNextTower.Icon!.SceneObject.LocalRotation = -90f;
        var detail = page.AddUiChild("TowerDetail", new Vector2(900, 150), new Vector2(0, -522));
        list.TowerDetail = detail;
        list.TowerReward = detail.AddUiChild("TowerReward", new Vector2(900, 160));
        list.Rewards = RewardSlots.Build(list.TowerReward, Vector2.Zero);
        var claimed = detail.AddImage("TowerClaim", SpriteNames.BadgeNew, new Vector2(320, 110), new Vector2(0, 0));
        claimed.RaycastTarget = false;
        UiStyle.Caption(claimed.SceneObject, "Caption", "TOWER_BUILT", 44, new Vector2(280, 80));
        list.TowerClaim = claimed.SceneObject;
        var tip = page.AddImage("TooltipIcon", SpriteNames.Info, new Vector2(80, 80), new Vector2(0, -522));
        tip.RaycastTarget = false;
        list.TooltipIcon = tip.SceneObject;
        return list;
    }

    private DataManager Data => DataManager.Of(_panel.Runtime);

    private int Count => prestigeContents.Count;

    public void Wire()
    {
        btnBackTower?.SetUpEvent(OnBtnBackTowerClick, GameSound.Click);
        BtnNextTower?.SetUpEvent(OnBtnBtnNextTower, GameSound.Click);
    }

    /// <summary>The list opens on the tower under way, else the last one built.</summary>
    public void SelectDefault() => currentSeletTower = Data.Towers.SelectedRow() + 1;

    public void OnBtnBackTowerClick()
    {
        // Paging stops at the first tower instead of wrapping round; the redraw runs either way.
        if (currentSeletTower > 1)
            currentSeletTower--;
        ResettransformListTower();
    }

    public void OnBtnBtnNextTower()
    {
        if (currentSeletTower < Count)
            currentSeletTower++;
        ResettransformListTower();
    }

    /// <summary>Refreshes every card; the first tower waiting to be claimed opens its claim pop-up.</summary>
    public void CheckNewTower()
    {
        foreach (var card in prestigeContents)
            card.ResetImage();
        // FirstWaiting gives a row from 0, or a negative number when no tower waits. The pop-up
        // takes the tower number, one higher, and in that case the list is not redrawn here.
        int waiting = Data.Towers.FirstWaiting();
        if (waiting >= 0)
            UIController.Of(_panel.Runtime).OnShowPanelTowerReward(waiting + 1);
        else
            ResettransformListTower();
    }

    /// <summary>Starts the countdown of design row <paramref name="row"/>; the level-up pop-up then names it.</summary>
    public void OnUnlockingNextTower(int row)
    {
        // An id of 0 means no countdown was started, and NewTower then keeps its earlier value.
        int id = Data.Towers.StartUnlocking(row);
        if (id != 0)
            UIController.Of(_panel.Runtime).NewTower = id;
    }

    public void ResettransformListTower()
    {
        // The inner Max matters for an empty list: Math.Clamp throws when its upper bound is below
        // the lower, so with no cards the range becomes 1 to 1.
        currentSeletTower = Math.Clamp(currentSeletTower, 1, Math.Max(1, Count));
        for (int i = 0; i < prestigeContents.Count; i++)
            prestigeContents[i].SceneObject.SetActive(i == currentSeletTower - 1);
        // The common look is restored first, because the branches below change only what differs
        // and would otherwise inherit the previous tower's state.
        TowerClaim?.SetActive(false);
        TowerDetail?.SetActive(true);
        TooltipIcon?.SetActive(false);
        btnBackTower?.SceneObject.SetActive(currentSeletTower > 1);
        BtnNextTower?.SceneObject.SetActive(currentSeletTower < Count);
        // The row may be null, and Show then leaves all reward slots hidden.
        TowerData = Data.Towers.Row(currentSeletTower - 1);
        Rewards.Show(TowerData);
        int s = Data.Towers.Status(currentSeletTower - 1);
        if (s == TowerStatus.Claimed)
        {
            TowerClaim?.SetActive(true);
            TowerReward?.SetActive(false);
        }
        else if (s <= 0 || TowerStatus.IsLocked(s))
        {
            // Needed after paging from a claimed tower, whose branch hid the rewards; the reset
            // above does not bring them back.
            TowerReward?.SetActive(true);
        }
        else
        {
            // What remains is a positive status that is neither claimed nor locked: the whole
            // detail area gives way to the info icon.
            TowerDetail?.SetActive(false);
            TooltipIcon?.SetActive(true);
        }
    }
}

/*
 * Shows the rewards of a finished tower and pays them out when the player claims. SetUpData
 * remembers the tower's row and opens the pop-up, so it must run before a claim. The claim books
 * the tower in the data, adds the items, hides this pop-up and the prestige panel, passes on the
 * dollars and finally starts the next tower. Hiding also schedules a new look at the tower list.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The claim pop-up of a finished tower. The claim marks the tower built before anything is
/// paid, so a second tap during the hide pays nothing; its buffs apply at once.
/// </summary>
public sealed class PanelTowerReward : PanelUI, IPanelSetUp
{
    public const string Template = "PanelTowerReward";
    public const string RewardPanelTemplate = "PanelReward";

    public Image? TowerIcon;
    public RewardSlots Rewards = new();
    public TowerData? TowerData;
    public UIButton? btnClaim;

    /// <summary>
    /// Zero-based row of the tower shown, one less than its id: tower 3 is row 2. It is -1 until
    /// SetUpData runs.
    /// </summary>
    private int _row = -1;

    public static PanelTowerReward Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelTowerReward>(parent, "PanelTowerReward", UITYPE.PanelTowerReward, new Vector2(900, 1100), "TOWER_REWARD_TITLE", out var frame, closeButton: false);
        var rays = frame.AddImage("Rays", SpriteNames.LightRays, new Vector2(640, 640), new Vector2(0, 170));
        rays.RaycastTarget = false;
        panel.TowerIcon = frame.AddImage("TowerIcon", null, new Vector2(360, 460), new Vector2(0, 170));
        panel.TowerIcon.PreserveAspect = true;
        panel.TowerIcon.RaycastTarget = false;
        panel.Rewards = RewardSlots.Build(frame, new Vector2(0, -210));
        panel.btnClaim = UiStyle.TextButton(frame, "btnClaim", SpriteNames.ButtonGreen, null, "TOWER_REWARD_CLAIM", new Vector2(360, 130), new Vector2(0, -420));
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        btnClaim?.SetUpEvent(OnBtnbtnClaimClick, GameSound.Click);
    }

    /// <param name="value">The tower id.</param>
    public void SetUpData(int value)
    {
        _row = value - 1;
        if (TowerIcon != null)
            TowerIcon.Sprite = SpriteNames.TowerPicture(value);
        TowerData = DataManager.Of(Runtime).Towers.Row(_row);
        Rewards.Show(TowerData);
        OnShow();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide()
    {
        // Once the flag is set, a further call neither hides again nor schedules a second tower
        // check.
        if (OnlickHided)
            return;
        HidePopup(PopupMaskRule.AtOnceAtMain);
        // Unscaled time lets the check run even when game time is stopped. The prestige panel is
        // looked up when the delay ends, and the check is skipped if there is none.
        Delay.Call(HideSeconds, () => Prestige?.Towers.CheckNewTower(), unscaled: true);
    }

    public void OnBtnbtnClaimClick()
    {
        var data = DataManager.Of(Runtime);
        // Null means there is nothing to pay, and the method leaves before it changes anything
        // else.
        var rewards = data.Towers.Claim(_row);
        if (rewards == null)
            return;
        // Only the items are added here; the dollars come back as a sum and are paid further down.
        double dollars = TowerRewardPayout.AddItems(data, rewards);
        var ui = Controller;
        OnHide();
        ui.PanelPrestige?.OnHide();
        // The reward panel pays exactly once however it closes; without one the dollars go in at once.
        if (dollars > 0 && ui.HasPanel(RewardPanelTemplate))
            ui.ShowReward(0, dollars, 0);
        else if (dollars > 0)
            data.AddTotalDollar(dollars, true);
        ui.SetImageBuilding();
        ui.DoUnlockTower();
        // Runs after Claim, so the claimed tower is already booked as built. Zero means no tower
        // was started, and NewTower then keeps its value.
        int next = data.Towers.StartNextAfter(_row, data.CurrentLevel);
        if (next != 0)
            ui.NewTower = next;
        data.AddTotalResource(0, false);
    }

    /// <summary>
    /// Null when the controller holds no panel of this type, so callers must allow for that.
    /// </summary>
    private PanelPrestige? Prestige => Controller.PanelPrestige as PanelPrestige;
}

/*
 * Runs the login calendar popup from layout to claim. Build creates a slot per day and wires the
 * button; ResetUI repaints the slots, the button and the hint from the calendar held by
 * DataManager. OnBtnClaimClick asks that calendar for the claim, sends the dollars flying, saves
 * and repaints. The panel keeps no claim state of its own, so ResetUI may be called at any time.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The seven-day calendar. A claim pays only while a day is waiting (fewer claimed than
/// reached), so a second tap pays nothing; the game is saved straight after a claim.
/// </summary>
public sealed class PanelLoginReward : PanelUI
{
    public const string Template = "7dayLogIn";

    public PanelLoginRewardType PanelLoginRewardType = PanelLoginRewardType.PanelLoginReward;
    public List<LoginDaySlot> Slots = [];
    public UIButton? BtnClaim;
    public Text? TextComeBack;
    public List<RewardData>? Rewards;

    private Tween? _refresh;

    public static PanelLoginReward Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelLoginReward>(parent, "PanelLoginReward", UITYPE.loginReward, new Vector2(1000, 980), "LOGIN_REWARD_TITLE", out var frame);
        for (int d = 1; d <= LoginCalendar.Days; d++)
        {
            // Days 1 to 4 fill the top row and later days the bottom one. Day 5 is column 0 at x
            // -230 and day 7 is column 2 at x 230, which centres the three cards.
            int row = d <= 4 ? 0 : 1;
            int column = row == 0 ? d - 1 : d - 5;
            float x = row == 0 ? -345 + (column * 230) : -230 + (column * 230);
            panel.Slots.Add(LoginDaySlot.Build(frame, d, new Vector2(x, 230 - (row * 290))));
        }
        panel.TextComeBack = UiStyle.Label(frame, "TextComeBack", "LOGIN_REWARD_COME_BACK", 36, new Vector2(860, 70), new Vector2(0, -225), UiStyle.SoftInk);
        panel.BtnClaim = UiStyle.TextButton(frame, "BtnClaim", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, "LOGIN_REWARD_CLAIM", new Vector2(340, 130), new Vector2(0, -340));
        panel.BtnClaim.SetUpEvent(panel.OnBtnClaimClick, GameSound.Click);
        return panel;
    }

    private DataManager Data => DataManager.Of(Runtime);

    public override void OnShow()
    {
        ShowPopup();
        ResetUI();
        // Drops a repaint still pending from an earlier opening, so at most one is waiting.
        _refresh?.Kill();
        // Repaints once more after half a second to pick up a calendar that changed since the
        // first pass, even with game time stopped.
        _refresh = Delay.Call(0.5f, ResetUI, unscaled: true);
    }

    public override void OnHide()
    {
        Services.Log.Info("Panel stack " + Controller.CurrentUI.Count);
        HidePopup();
    }

    public void ResetUI()
    {
        var data = Data;
        // Read from the design data on first use and then kept.
        Rewards ??= data.Design.List7dayLogin;
        var calendar = data.Calendar;
        int day = calendar.CheckLogin;
        int done = calendar.CheckLoginDone;
        // Slots count from 0 and days from 1. With day 3 reached and 2 claimed, slots 0 and 1 are
        // marked claimed and slot 2 is today's.
        for (int i = 0; i < Slots.Count; i++)
            Slots[i].Show(i < Rewards.Count ? Rewards[i] : null, today: i + 1 == day, claimed: i + 1 <= done);
        RewardLook.SetUsable(BtnClaim, calendar.IsWaiting);
        TextComeBack?.SceneObject.SetActive(!calendar.IsWaiting);
    }

    public void OnBtnClaimClick()
    {
        var data = Data;
        var dollars = data.Calendar.Claim(data.Design, data.Inventory);
        // Null means no claim was made, so nothing flies and nothing is saved.
        if (dollars == null)
            return;
        foreach (var line in dollars)
            RewardLook.FlyFrom(Controller, BtnClaim?.SceneObject ?? SceneObject, line.number, CoinCredit.Dollar);
        data.Save(stopEffectTimer: false);
        ResetUI();
        Controller.ReSetCheckLogInBtn();
        Controller.CheckShowButton();
    }
}

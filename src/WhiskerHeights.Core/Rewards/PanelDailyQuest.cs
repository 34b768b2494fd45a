/*
 * Shows the daily quest popup: a row per quest, a bonus bar with its button, and a countdown to
 * midnight. Build creates the rows once and gives each one CheckTotal as its claim callback, so a
 * claim in a row also updates the bar, the button and the badge. OnShow repaints everything,
 * Refresh repaints totals and rows while the panel is open, and Update keeps just the countdown
 * moving. Quest state stays in DataManager and is read again at each repaint.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>Today's five quests, the bonus for finishing them all, and the time to the next day's.</summary>
public sealed class PanelDailyQuest : PanelUI
{
    public const string Template = "PanelDailyQuest";

    public List<DailyQuestItem> Items = [];
    public UIButton? BtnBonus;
    public Image? BonusFill;
    public Text? BonusText;
    public Text? TextRefresh;

    /// <summary>
    /// Seconds last written to TextRefresh. The countdown is never below zero, so -1 matches no
    /// real value and forces the next write.
    /// </summary>
    private int _shownSeconds = -1;

    public static PanelDailyQuest Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelDailyQuest>(parent, Template, UITYPE.dailyQuest, new Vector2(1000, 1560), "DAILY_QUEST_TITLE", out var frame);
        for (int i = 0; i < DailyQuests.Count; i++)
        {
            // Rows go down the frame in steps of 212: row 0 is at 560, row 2 at 136.
            var row = DailyQuestItem.Build(frame, i, new Vector2(0, 560 - (i * 212)));
            row.OnClaimed = panel.CheckTotal;
            panel.Items.Add(row);
        }
        UiStyle.Label(frame, "BonusHint", "DAILY_QUEST_BONUS", 36, new Vector2(880, 60), new Vector2(0, -500), UiStyle.SoftInk);
        (panel.BonusFill, panel.BonusText) = RewardLook.Bar(frame, "BonusBar", new Vector2(560, 64), new Vector2(-150, -590), SpriteNames.BarOrange);
        panel.BtnBonus = UiStyle.TextButton(frame, "BtnBonus", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, null, new Vector2(260, 110), new Vector2(300, -590));
        var caption = panel.BtnBonus.SceneObject.Find("Caption")!.GetComponent<Text>()!;
        caption.Value = "+" + DailyQuests.BonusDollars.ToString(CultureInfo.InvariantCulture);
        // Moves the amount to the right to leave room for the dollar icon on the left of the
        // button.
        caption.SceneObject.RectTransform!.AnchoredPosition = new Vector2(30, 4);
        var dollar = panel.BtnBonus.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(64, 64), new Vector2(-70, 4));
        dollar.PreserveAspect = true;
        dollar.RaycastTarget = false;
        panel.BtnBonus.SetUpEvent(panel.OnBtnBonusClick, GameSound.Click);
        panel.TextRefresh = UiStyle.Label(frame, "TextRefresh", null, 36, new Vector2(880, 60), new Vector2(0, -690), UiStyle.SoftInk);
        return panel;
    }

    private DataManager Data => DataManager.Of(Runtime);

    public override void OnShow()
    {
        ShowPopup();
        CheckTotal();
        ReInitDailyQuest();
        _shownSeconds = -1;
        ShowCountdown();
    }

    public override void OnHide() => HidePopup();

    protected override void Update() => ShowCountdown();

    /// <summary>Binds each row to its quest; rows without a quest are hidden.</summary>
    public void ReInitDailyQuest()
    {
        var quests = Data.ListDailyQuestModel;
        Services.Log.Info($"Daily quest rows {Items.Count}, quests {quests.Count}");
        for (int i = 0; i < Items.Count; i++)
        {
            // The list may be shorter than the rows or hold a null. With three quests, rows 0 to 2
            // are bound and the later ones are switched off without being given data.
            bool bound = i < quests.Count && quests[i] != null;
            Items[i].SceneObject.SetActive(bound);
            if (bound)
                Items[i].SetUpData(quests[i]);
        }
    }

    /// <summary>The bonus bar and button, then the badge.</summary>
    public void CheckTotal()
    {
        var quests = Data.Quests;
        int done = quests.Done;
        RewardLook.SetUsable(BtnBonus, quests.BonusReady);
        // The cast avoids an integer division, which would keep the bar empty until the last
        // quest. Three done out of five gives 0.6.
        if (BonusFill != null)
            BonusFill.FillAmount = done / (float)DailyQuests.Count;
        if (BonusText != null)
            BonusText.Value = done.ToString(CultureInfo.InvariantCulture) + "/" + DailyQuests.Count.ToString(CultureInfo.InvariantCulture);
        CheckNotificationDailyQuest();
    }

    public void CheckNotificationDailyQuest() => Controller.CheckNotificationDailyQuest(Data.Quests.AnyClaimable);

    /// <summary>The panel again after a new day, if it is open.</summary>
    public void Refresh()
    {
        // A closed panel needs no repaint, because OnShow reads the same data when it next opens.
        if (!IsShown)
            return;
        CheckTotal();
        ReInitDailyQuest();
    }

    public void OnBtnBonusClick()
    {
        // TakeBonus decides whether the bonus is due; on false nothing is paid. After a payout
        // CheckTotal reads the quests again, so the button follows their new state.
        if (!Data.Quests.TakeBonus())
            return;
        RewardPayout.Pay(Runtime, 0, DailyQuests.BonusDollars, 0);
        CheckTotal();
    }

    /// <summary>Time to midnight, stopping at 00:00:00; the day itself changes when the date does.</summary>
    private void ShowCountdown()
    {
        if (TextRefresh == null)
            return;
        // Part seconds are dropped, so 59.9 shows as 59, and a negative remainder shows as zero.
        int seconds = (int)Math.Max(0, Math.Floor(DayRollover.SecondsToMidnight(Services.Clock.Now)));
        // Update calls this repeatedly, so the text is built again only when the whole second has
        // changed.
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        TextRefresh.Value = Language.GetKey("DAILY_QUEST_REFRESH") + " " + RewardLook.Clock(seconds);
    }
}

/*
 * Shows one daily quest on a card and lets the player claim its reward. Build creates the card,
 * fills the component's fields and wires the button; SetUpData then binds a quest and writes its
 * text, reward and icon. RefreshButton draws the progress and the quest's state, and has to be
 * called again whenever the quest's values change, as the row does not watch them. A click goes to
 * OnBtnClaimClick, which claims through DataManager, pays, tells OnClaimed and redraws.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>One quest of the day: its text, progress, reward and claim button.</summary>
public sealed class DailyQuestItem : Component
{
    public static readonly Vector2 Size = new(900, 196);

    public DailyQuestModel? Quest;
    public Image? Icon;
    public Text? TextDes;
    public Image? ProgressFill;
    public Text? ProgressText;
    public Text? RewardNumber;
    public UIButton? BtnClaim;
    public SceneObject? Claimed;
    public SceneObject? InProgress;

    /// <summary>Told after a claim, so the panel can count again.</summary>
    public Action? OnClaimed;

    public static DailyQuestItem Build(SceneObject parent, int index, Vector2 position)
    {
        var card = parent.AddImage("DailyQuestItem" + index, SpriteNames.PanelRow, Size, position);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        var o = card.SceneObject;
        var row = o.AddComponent<DailyQuestItem>();
        row.Icon = o.AddImage("Icon", SpriteNames.DailyQuestIcon(0), new Vector2(130, 130), new Vector2(-370, 0));
        row.Icon.PreserveAspect = true;
        row.Icon.RaycastTarget = false;
        row.TextDes = UiStyle.Label(o, "TextDes", null, 40, new Vector2(470, 70), new Vector2(-70, 38), UiStyle.Ink, TextAnchor.MiddleLeft);
        (row.ProgressFill, row.ProgressText) = RewardLook.Bar(o, "Progress", new Vector2(470, 52), new Vector2(-70, -40));
        row.RewardNumber = RewardLook.Amount(o, "Reward", SpriteNames.Dollar, new Vector2(230, 50), 40);
        row.BtnClaim = UiStyle.TextButton(o, "BtnClaim", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, "DAILY_QUEST_CLAIM", new Vector2(220, 96), new Vector2(320, -40));
        var done = o.AddImage("Claimed", SpriteNames.Check, new Vector2(90, 90), new Vector2(320, -30));
        done.PreserveAspect = true;
        done.RaycastTarget = false;
        row.Claimed = done.SceneObject;
        row.InProgress = UiStyle.Label(o, "InProgress", "DAILY_QUEST_IN_PROGRESS", 32, new Vector2(220, 70), new Vector2(320, -40), UiStyle.SoftInk).SceneObject;
        // Wired here and not in Awake, because the button exists only once Build has made it.
        row.BtnClaim.SetUpEvent(row.OnBtnClaimClick, GameSound.Click);
        return row;
    }

    public void SetUpData(DailyQuestModel quest)
    {
        Quest = quest;
        // The text is built in the language shown and kept in the quest, as the save carries it.
        quest.Des = DailyRewards.Describe(quest);
        if (TextDes != null)
            TextDes.Value = quest.Des;
        if (RewardNumber != null)
            RewardNumber.Value = quest.ValueReward.ToString(CultureInfo.InvariantCulture);
        // Without a GamePlayResource the icon comes straight from SpriteNames, by the number of
        // the quest type.
        if (Icon != null)
            Icon.Sprite = GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime).GetIconDailyQuest(quest.DailyQuestType) : SpriteNames.DailyQuestIcon((int)quest.DailyQuestType);
        RefreshButton();
    }

    public void RefreshButton()
    {
        // Does nothing until SetUpData has bound a quest.
        if (Quest is not { } q)
            return;
        // Exactly one of BtnClaim, Claimed and InProgress is shown: a completed quest shows only
        // Claimed, even if CanClaim is still true.
        bool claimable = !q.IsCompleted && q.CanClaim;
        BtnClaim?.SceneObject.SetActive(claimable);
        Claimed?.SetActive(q.IsCompleted);
        InProgress?.SetActive(!q.IsCompleted && !q.CanClaim);
        // The cast avoids integer division: 3 of 4 gives 0.75, not 0. A count past the target
        // stops at 1, and a target of 0 leaves the bar empty instead of dividing by zero.
        if (ProgressFill != null)
            ProgressFill.FillAmount = q.TargetValue > 0 ? Math.Clamp(q.CurrentValue / (float)q.TargetValue, 0f, 1f) : 0f;
        if (ProgressText != null)
            ProgressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", q.CurrentValue, q.TargetValue);
    }

    public void OnBtnClaimClick()
    {
        // Claim comes before the payout, and a refusal ends here, so nothing is paid for it.
        if (Quest is not { } q || !DataManager.Of(Runtime).Quests.Claim(q))
            return;
        RewardPayout.Pay(Runtime, 0, q.ValueReward, 0);
        // The panel is told before the redraw, so RefreshButton shows whatever quest and state the
        // callback leaves behind.
        OnClaimed?.Invoke();
        RefreshButton();
    }
}

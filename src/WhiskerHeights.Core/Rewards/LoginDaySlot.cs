/*
 * Builds and paints one card of the login calendar. Build lays out the card once and keeps
 * references to the parts that change later; Show then repaints those parts from the day's reward
 * and two flags, and can be run again at any time. PanelLoginReward creates the slots and calls
 * Show on each of them whenever it resets.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>One day of the login calendar: its reward, and whether it is today's or claimed.</summary>
public sealed class LoginDaySlot : Component
{
    public static readonly Vector2 Size = new(200, 250);

    public SceneObject? Highlight;
    public SceneObject? ClaimedMark;
    public CanvasGroup? Group;
    public Text? Number;
    public Image? Icon;

    public static LoginDaySlot Build(SceneObject parent, int day, Vector2 position)
    {
        var o = parent.AddUiChild("Day" + day, Size, position);
        var slot = o.AddComponent<LoginDaySlot>();
        slot.Group = o.AddComponent<CanvasGroup>();
        // Today's day: a golden rim around the card.
        var rim = o.AddImage("Highlight", SpriteNames.PanelRow, Size + new Vector2(26, 26));
        rim.Type = ImageType.Sliced;
        rim.Color = Color.FromHex("#FFB830");
        rim.RaycastTarget = false;
        slot.Highlight = rim.SceneObject;
        // The rim is 26 units larger than the card both ways, so 13 units of gold show on each
        // side.
        var card = o.AddImage("Card", SpriteNames.PanelRow, Size);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        UiStyle.Label(o, "Day", null, 32, new Vector2(180, 50), new Vector2(0, 92), UiStyle.SoftInk).Value =
            string.Format(CultureInfo.InvariantCulture, Language.GetKey("LOGIN_REWARD_DAY"), day);
        slot.Icon = o.AddImage("Icon", SpriteNames.Gift, new Vector2(110, 110), new Vector2(0, 10));
        slot.Icon.PreserveAspect = true;
        slot.Icon.RaycastTarget = false;
        slot.Number = UiStyle.Caption(o, "Number", null, 40, new Vector2(180, 50), new Vector2(0, -82));
        var check = o.AddImage("Claimed", SpriteNames.Check, new Vector2(110, 110), new Vector2(0, 10));
        check.PreserveAspect = true;
        check.RaycastTarget = false;
        slot.ClaimedMark = check.SceneObject;
        return slot;
    }

    /// <summary>
    /// A null reward or an empty list blanks the number and leaves the icon as it was. Just the
    /// first reward line is shown, so a count of 3 reads "x3".
    /// </summary>
    public void Show(RewardData? reward, bool today, bool claimed)
    {
        Highlight?.SetActive(today);
        ClaimedMark?.SetActive(claimed);
        // The group sits on the slot's root, so the fade covers the whole card and not one image.
        if (Group != null)
            Group.Alpha = claimed ? 0.3f : 1f;
        var line = reward?.ListReward.Count > 0 ? reward.ListReward[0] : null;
        if (Number != null)
            Number.Value = line == null ? "" : "x" + line.number.ToString(CultureInfo.InvariantCulture);
        if (Icon != null && line != null)
        {
            // Dollars have a fixed sprite. Other types look up their icon by ID, with the gift
            // standing in when the runtime holds no GamePlayResource.
            Icon.Sprite = line.type == BOOST_TYPE.ADD_DOLLAR ? SpriteNames.Dollar
                : GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime).GetIconBoost(line.ID) : SpriteNames.Gift;
        }
    }
}

/*
 * Builds the pieces of a boost row at fixed places, so that rows made from them line up. Measured
 * from the centre of the 880-wide card, the icon spans -416 to -284, the two texts -270 to 150 and
 * the button 170 to 420, so widening one means moving its neighbours. The countdown group has the
 * button's size and place, so a row must show just one of the two.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The parts every boost row shares: its card, icon, name, description and the countdown that replaces its buttons.</summary>
internal static class BoostRowLook
{
    public static readonly Vector2 Size = new(880, 176);
    public static readonly Vector2 ButtonSize = new(250, 116);
    public static readonly Vector2 ButtonAt = new(295, 0);

    public static SceneObject Card(SceneObject parent, string name)
    {
        var card = parent.AddImage(name, SpriteNames.PanelRow, Size);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        // Starts hidden; a row made from this card shows only after it has been activated.
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    public static Image Icon(SceneObject card, string sprite)
    {
        var icon = card.AddImage("Icon", sprite, new Vector2(132, 132), new Vector2(-350, 0));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    public static Text Name(SceneObject card)
        => UiStyle.Label(card, "txtName", null, 42, new Vector2(420, 60), new Vector2(-60, 44), align: TextAnchor.MiddleLeft);

    public static Text Description(SceneObject card)
        => UiStyle.Label(card, "txtDes", null, 30, new Vector2(420, 84), new Vector2(-60, -28), UiStyle.SoftInk, TextAnchor.MiddleLeft);

    /// <summary>The clock and time left, where the buttons are while a boost runs.</summary>
    public static Text CountdownGroup(SceneObject card)
    {
        var group = card.AddUiChild("CoolDown", ButtonSize, ButtonAt);
        var clock = group.AddImage("Clock", SpriteNames.Clock, new Vector2(64, 64), new Vector2(-80, 0));
        clock.PreserveAspect = true;
        clock.RaycastTarget = false;
        // The label has to stay a direct child of the group: BoostItemWatch switches the whole
        // group through this label's Parent.
        var time = UiStyle.Label(group, "txtCoolDown", null, 40, new Vector2(170, 70), new Vector2(36, 0), UiStyle.Ink);
        time.BestFit = false;
        group.SetActive(false);
        return time;
    }

    /// <summary>The button's own caption text, for rows that write it themselves.</summary>
    public static Text CaptionOf(UIButton button) => button.SceneObject.Find("Caption")!.GetComponent<Text>()!;

    public static void WriteCountdown(Text text, float seconds)
    {
        // Write returns how many characters it filled, and just that part of the stack buffer goes
        // to the label.
        Span<char> chars = stackalloc char[Countdown.MaxLength];
        text.SetValue(chars[..Countdown.Write(chars, seconds)]);
    }
}

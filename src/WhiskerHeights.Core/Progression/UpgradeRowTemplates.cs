/*
 * Builds the rows' scene objects in code and hands their parts to the row components through
 * public fields. FloorRow and ManagerRow start with Row, which makes the card and its Contain
 * child, then add text lines and end with Finish, which adds the price button, veil and effect.
 * PetRow puts the same kinds of parts together itself, because UpgradePetItem is a plain Component
 * and not an UpgradeOfferItem. Text lines and prices are created without text, for the components
 * to fill.
 */
using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The rows of the upgrade panel: a card with a portrait on the left, lines of text and a buy button on the right.</summary>
public static class UpgradeRowTemplates
{
    private static readonly Vector2 RowSize = new(UpgradeOfferItem.Width, UpgradeOfferItem.Height);
    private static readonly Vector2 ButtonSize = new(250, 130);
    /// <summary>
    /// Shared by the buy buttons and the pet row's FullSlot; the lock on the veil takes its X from
    /// here, so they move together.
    /// </summary>
    private static readonly Vector2 ButtonAt = new(305, 0);
    private const float TextX = -40f;
    private const float TextWidth = 430f;

    public static SceneObject FloorRow(SceneObject parent)
    {
        var item = Row<UpgradeFloorItem>(parent, "pfUpgradeFloorItem", SpriteNames.Director, out var contain);
        // Overlaps the portrait's lower right corner: the portrait reaches x -275 and y -71, while
        // this icon spans x -342 to -266 and y -92 to -16.
        item.IconFloorInfo = contain.AddImage("IconFloorInfo", SpriteNames.IconFloor(0, 1), new Vector2(76, 76), new Vector2(-304, -54));
        item.IconFloorInfo.PreserveAspect = true;
        item.IconFloorInfo.RaycastTarget = false;
        item.TxtName = Line(contain, "TxtName", 40, 62, UiStyle.Ink);
        item.TxtNameName2 = Line(contain, "TxtNameName2", 32, 22, UiStyle.SoftInk);
        item.txtDes = Line(contain, "txtDes", 32, -16, UiStyle.Met);
        item.txtRequire = Line(contain, "txtRequire", 30, -54, UiStyle.Met);
        Finish(item, contain);
        return item.SceneObject;
    }

    public static SceneObject ManagerRow(SceneObject parent)
    {
        var item = Row<UpgradeManagerItem>(parent, "pfUpgradeManagerItem", SpriteNames.IconIdol(0, 1), out var contain);
        item.TxtName = Line(contain, "TxtName", 42, 34, UiStyle.Ink);
        item.txtDes = Line(contain, "txtDes", 36, -24, UiStyle.Met);
        Finish(item, contain);
        return item.SceneObject;
    }

    /// <summary>A pet row of floor <paramref name="type"/>, named after it.</summary>
    public static UpgradePetItem PetRow(SceneObject parent, int type)
    {
        // The name is data here: UpgradePetItem.Type parses it back into the floor type, so it
        // must stay a plain number.
        var back = Card(parent, type.ToString(CultureInfo.InvariantCulture));
        var row = back.SceneObject;
        var item = row.AddComponent<UpgradePetItem>();
        item.FloorIcon = Portrait(row, "FloorIcon", SpriteNames.IconFloor(0, type));
        item.FloorName = Line(row, "FloorName", 40, 40, UiStyle.Ink);
        item.PetIcon = new Image[SpriteNames.PetLevels];
        for (int i = 0; i < item.PetIcon.Length; i++)
        {
            // Marks 64 wide at steps of 82 leave gaps of 18: x runs -230, -148, -66 and so on.
            // Sprite numbers start at 1, array places at 0.
            var mark = row.AddImage("PetIcon" + i, SpriteNames.PetMarkOff(i + 1), new Vector2(64, 64), new Vector2(-230 + (i * 82), -40));
            mark.PreserveAspect = true;
            mark.RaycastTarget = false;
            item.PetIcon[i] = mark;
        }
        item.BtnBuy = PriceButton(row, "BtnBuy", SpriteNames.ButtonPink, SpriteNames.ButtonPinkDisabled, SpriteNames.Dollar, out item.BuyCost);
        // Has the button's exact size and place, because SetupData shows either this or BtnBuy,
        // depending on whether a next level has a price.
        var full = row.AddImage("FullSlot", SpriteNames.ButtonOrangeDisabled, ButtonSize, ButtonAt);
        full.Type = ImageType.Sliced;
        full.RaycastTarget = false;
        UiStyle.Caption(full.SceneObject, "Caption", "UPGRADE_PET_FULL", 38, ButtonSize - new Vector2(40, 40), new Vector2(0, 4));
        item.FullSlot = full.SceneObject;
        full.SceneObject.SetActive(false);
        item.BuyEffect = Effect(row, "BuyEffect");
        // UpgradePetItem only switches the effect on, so hiding it again is left to this
        // component.
        item.BuyEffect.AddComponent<AutoDeActiveAfterDelay>().delay = 0.8f;
        item.Mask = Overlay(row);
        return item;
    }

    /// <summary>
    /// Gives back both the component and its Contain child, since callers hang their own lines
    /// under Contain while the component itself sits on the card.
    /// </summary>
    private static T Row<T>(SceneObject parent, string name, string icon, out SceneObject contain)
        where T : UpgradeOfferItem, new()
    {
        var back = Card(parent, name);
        var item = back.SceneObject.AddComponent<T>();
        item.ImageUpgradeManagerItem = back;
        contain = back.SceneObject.AddStretchedChild("Contain");
        item.Contain = contain;
        item.Icon = Portrait(contain, "Icon", icon);
        return item;
    }

    /// <summary>
    /// Call this after the lines are added, so that the veil comes after all the content it covers.
    /// The effect hangs on the card and not on Contain, so hiding Contain leaves it alone.
    /// </summary>
    private static void Finish(UpgradeOfferItem item, SceneObject contain)
    {
        item.BtnUpgrade = PriceButton(contain, "BtnUpgrade", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, SpriteNames.Coin, out item.txtUpgradeCost);
        item.Mask = Overlay(contain);
        item.UpgradeEffect = Effect(item.SceneObject, "UpgradeEffect");
    }

    private static Image Card(SceneObject parent, string name)
    {
        var back = parent.AddImage(name, SpriteNames.PanelRow, RowSize);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        return back;
    }

    private static Image Portrait(SceneObject parent, string name, string sprite)
    {
        var icon = parent.AddImage(name, sprite, new Vector2(150, 150), new Vector2(-350, 4));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    private static Text Line(SceneObject parent, string name, int size, float y, Color color)
    {
        // The box is 12 higher than the font size, so size 40 gives 52. Its left edge is -40 - 430
        // / 2 = -255, which clears the portrait's right edge at -275.
        var text = UiStyle.Label(parent, name, null, size, new Vector2(TextWidth, size + 12), new Vector2(TextX, y), color, TextAnchor.MiddleLeft);
        text.Wrap = false;
        return text;
    }

    /// <summary>A buy button showing the currency and the price.</summary>
    private static UIButton PriceButton(SceneObject parent, string name, string sprite, string disabled, string currency, out Text? price)
    {
        var button = UiStyle.TextButton(parent, name, sprite, disabled, null, ButtonSize, ButtonAt);
        // Relies on TextButton making a child named "Caption" that holds a Text; without it this
        // fails with a null reference.
        var caption = button.SceneObject.Find("Caption")!.GetComponent<Text>()!;
        var rt = caption.SceneObject.RectTransform!;
        rt.SizeDelta = new Vector2(ButtonSize.X - 110, ButtonSize.Y - 40);
        rt.AnchoredPosition = new Vector2(32, 4);
        // The icon's centre is -250 / 2 + 48 = -77, so it ends at -44. The caption, 140 wide
        // around 32, starts at -38, which keeps the price clear of the currency.
        var icon = button.SceneObject.AddImage("Currency", currency, new Vector2(66, 66), new Vector2((-ButtonSize.X / 2) + 48, 4));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        price = caption;
        return button;
    }

    private static SceneObject Effect(SceneObject row, string name)
    {
        var effect = row.AddImage(name, SpriteNames.Sparkle, new Vector2(320, 200));
        effect.PreserveAspect = true;
        effect.RaycastTarget = false;
        effect.SceneObject.SetActive(false);
        return effect.SceneObject;
    }

    /// <summary>The veil over a row that cannot be bought yet (a closed floor, or no director to raise).</summary>
    private static SceneObject Overlay(SceneObject parent)
    {
        var veil = parent.AddImage("Mask", SpriteNames.PanelRowLocked, RowSize);
        veil.Type = ImageType.Sliced;
        veil.Color = new Color(1f, 1f, 1f, 0.72f);
        veil.RaycastTarget = false;
        // Child of the veil, so it shows and hides with it; the X of ButtonAt puts it over the buy
        // button.
        var lockIcon = veil.SceneObject.AddImage("Lock", SpriteNames.Lock, new Vector2(90, 90), new Vector2(ButtonAt.X, 0));
        lockIcon.PreserveAspect = true;
        lockIcon.RaycastTarget = false;
        veil.SceneObject.SetActive(false);
        return veil.SceneObject;
    }
}

using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// The one visual language of every panel: a stitched frame with a ribbon title, a round close
/// button at its corner, chunky buttons with outlined captions, tabs, red badges and the dim
/// behind popups. Panels are built from these pieces so they all look and behave alike.
/// </summary>
public static class UiStyle
{
    public static readonly Color Ink = Color.FromHex("#4A2E47");
    public static readonly Color SoftInk = Color.FromHex("#7A5C74");
    public static readonly Color CaptionOutline = Color.FromHex("#3B2540");
    public static readonly Color DisabledCaption = Color.FromHex("#E9E4EC");
    public static readonly Color DisabledOutline = Color.FromHex("#77707F");
    public static readonly Color MaskColor = new(0.09f, 0.05f, 0.12f, 0.62f);
    public static readonly Color Met = Color.FromHex("#5AB679FF");
    public static readonly Color Unmet = Color.FromHex("#AE4F45FF");

    public const int TitleSize = 58;
    public const int BodySize = 44;
    public const int CaptionSize = 46;

    /// <summary>A label; with <paramref name="key"/> it shows that language key and follows language changes.</summary>
    public static Text Label(SceneObject parent, string name, string? key, int fontSize, Vector2 size, Vector2 position, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var text = parent.AddText(name, key == null ? "" : Language.GetKey(key), fontSize, size, position);
        text.Color = color ?? Ink;
        text.Alignment = align;
        text.BestFit = true;
        text.MinFontSize = Math.Max(10, fontSize / 2);
        if (key != null)
            text.SceneObject.AddComponent<LabelLanguages>().KEY = key;
        return text;
    }

    /// <summary>White outlined caption, the look of every button's text.</summary>
    public static Text Caption(SceneObject parent, string name, string? key, int fontSize, Vector2 size, Vector2 position = default)
    {
        var text = Label(parent, name, key, fontSize, size, position, Color.White);
        text.Outline = true;
        text.OutlineColor = CaptionOutline;
        text.Wrap = false;
        return text;
    }

    /// <summary>The popup frame, centred in <paramref name="parent"/>; content goes inside its inner area.</summary>
    public static SceneObject Frame(SceneObject parent, Vector2 size, Vector2 position = default)
    {
        var frame = parent.AddImage("Frame", SpriteNames.PanelFrame, size, position);
        frame.Type = ImageType.Sliced;
        return frame.SceneObject;
    }

    /// <summary>The ribbon title across the top edge of a frame.</summary>
    public static Text Header(SceneObject frame, string? titleKey, float width = 640f)
    {
        var ribbon = frame.AddImage("Header", SpriteNames.PanelHeader, new Vector2(width, 130f));
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        ribbon.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        ribbon.SceneObject.RectTransform.AnchoredPosition = new Vector2(0, -6);
        return Caption(ribbon.SceneObject, "Title", titleKey, TitleSize, new Vector2(width - 150f, 90f), new Vector2(0, 6));
    }

    /// <summary>The round close button at a frame's upper-right corner.</summary>
    public static UIButton CloseButton(SceneObject frame, string name = "BtnClose")
    {
        var button = IconButton(frame, name, SpriteNames.ButtonRound, SpriteNames.Close, new Vector2(112, 112), new Vector2(-24, -24));
        button.SceneObject.RectTransform!.Anchor(Vector2.One, new Vector2(0.5f, 0.5f));
        return button;
    }

    /// <summary>A round or square button showing an icon.</summary>
    public static UIButton IconButton(SceneObject parent, string name, string background, string icon, Vector2 size, Vector2 position)
    {
        var image = parent.AddImage(name, background, size, position);
        var button = image.SceneObject.AddComponent<UIButton>();
        var glyph = image.SceneObject.AddImage("Icon", icon, size * 0.62f);
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;
        button.Icon = glyph;
        return button;
    }

    /// <summary>A chunky button with a caption; disabled it turns grey (or hides its picture when no grey is given).</summary>
    public static UIButton TextButton(SceneObject parent, string name, string sprite, string? disabledSprite, string? key, Vector2 size, Vector2 position)
    {
        var image = parent.AddImage(name, sprite, size, position);
        image.Type = ImageType.Sliced;
        var button = image.SceneObject.AddComponent<UIButton>();
        button.EnabldeSprite = sprite;
        button.DisableSprite = disabledSprite;
        button.NormalSprite = sprite;
        Caption(image.SceneObject, "Caption", key, CaptionSize, new Vector2(size.X - 40, size.Y - 30), new Vector2(0, 4));
        button.EnableColorText = Color.White;
        button.DisableColorText = DisabledCaption;
        button.EnableColorOutline = CaptionOutline;
        button.DisableColorOutline = DisabledOutline;
        return button;
    }

    /// <summary>A tab: raised and golden when selected (enabled look), flat when not.</summary>
    public static UIButton Tab(SceneObject parent, string name, string key, Vector2 size, Vector2 position)
    {
        var image = parent.AddImage(name, SpriteNames.TabOn, size, position);
        image.Type = ImageType.Sliced;
        var button = image.SceneObject.AddComponent<UIButton>();
        button.EnabldeSprite = SpriteNames.TabOn;
        button.DisableSprite = SpriteNames.TabOff;
        button.isNotScale = true;
        Caption(image.SceneObject, "Caption", key, 40, new Vector2(size.X - 30, size.Y - 30), new Vector2(0, -4));
        button.EnableColorText = Color.White;
        button.DisableColorText = Color.FromHex("#FFF1DE");
        button.EnableColorOutline = CaptionOutline;
        button.DisableColorOutline = Color.FromHex("#9C6B45");
        return button;
    }

    /// <summary>A red badge at the upper-right corner of <paramref name="owner"/>, hidden until shown.</summary>
    public static SceneObject Badge(SceneObject owner, float size = 56f)
    {
        var badge = owner.AddImage("Notification", SpriteNames.BadgeRed, new Vector2(size));
        badge.RaycastTarget = false;
        badge.SceneObject.RectTransform!.Anchor(Vector2.One, new Vector2(0.5f, 0.5f));
        badge.SceneObject.RectTransform.AnchoredPosition = new Vector2(-size * 0.3f, -size * 0.3f);
        badge.SceneObject.SetActive(false);
        return badge.SceneObject;
    }

    /// <summary>A soft inner panel for lists and text blocks.</summary>
    public static Image Inset(SceneObject parent, string name, Vector2 size, Vector2 position)
    {
        var inset = parent.AddImage(name, SpriteNames.PanelInner, size, position);
        inset.Type = ImageType.Sliced;
        inset.RaycastTarget = false;
        return inset;
    }

    /// <summary>Pins <paramref name="o"/> to a point of its parent (fractions), offset by <paramref name="offset"/>.</summary>
    public static SceneObject Pin(this SceneObject o, Vector2 anchor, Vector2 offset)
    {
        var rt = o.RectTransform!;
        rt.Anchor(anchor, new Vector2(0.5f, 0.5f));
        rt.AnchoredPosition = offset;
        return o;
    }
}

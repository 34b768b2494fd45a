/*
 * Assembles the object tree of a single tower floor in code and hands back the FloorController
 * that runs it. Build creates the floor object, the room layers and the character container, then
 * calls one helper per area; each helper adds its children and stores the ones needed later in a
 * shared FloorElements. The controller is created from that filled record and attached last. Small
 * helpers at the end (Bar, Strip, Stretched, Pin, Label, Localised) keep sizes, anchors and text
 * settings uniform. The class keeps no state between floors; prices, levels and most visibility
 * are filled in afterwards by the controller.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene;

/// <summary>
/// Builds one floor of the tower: the room and its strips, the characters' container, the
/// progress bar and texts, the action row, the start overlay and the lock panel with its door.
/// </summary>
public static class FloorBuilder
{
    public const float Width = 1080f;
    public const float Height = 496f;

    /// <summary>
    /// Anchor points as fractions of the parent: x 0.5 is the middle, y 1 the top edge and y 0 the
    /// bottom edge.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Color Ink = new(0.27f, 0.18f, 0.24f);
    private static readonly Color Shade = new(0.1f, 0.05f, 0.12f, 0.35f);

    /// <summary>A floor object named by its type ("1" … "10") under <paramref name="parent"/>.</summary>
    public static FloorController Build(SceneObject parent, int type, TowerTemplates templates)
    {
        var floor = parent.AddUiChild(type.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(Width, Height));
        // The templates are only referenced here; the controller and its helpers spawn from them
        // later, when the floor gets its cat, staff, pets or effects.
        var f = new FloorElements
        {
            pfCatIdol = templates.CatIdol,
            pfDirector = templates.Director,
            pfMakeUp = templates.MakeUp,
            pfPet = templates.Pets,
            pfLike = templates.Like,
            pfBuyDirector = templates.BuyDirector,
            FloorUpgradeEffect = templates.UpgradeEffect,
        };
        var o = floor;

        f.ImgFloorRoom = Stretched(o, "Room", SpriteNames.FloorRoomLock);
        f.Bh = o.AddImage("Bh", null, new Vector2(Width, 160));
        Pin(f.Bh.SceneObject, Top, Vector2.Zero);
        f.Bh.RaycastTarget = false;
        var roomMid = o.AddUiChild("RoomMid", new Vector2(Width, Height));
        roomMid.RectTransform!.Stretch();
        f.Room_mid = roomMid.AddImage("Room_mid", null, new Vector2(900, 280));
        f.Room_mid.RaycastTarget = false;
        // The centre pivot makes 200 the height of the picture's middle, so the 280-high image
        // covers 60 to 340 above the floor's bottom edge.
        Pin(f.Room_mid.SceneObject, Bottom, new Vector2(0, 200), new Vector2(0.5f, 0.5f));
        // Both strips start with no sprite and a height of zero, so they take up no room until a
        // height is set on them.
        f.Fl = Strip(o, "Fl", null, Color.White);
        f.LayerFl = Strip(o, "LayerFl", null, Shade);

        // FloorCharacters parents the cat, staff and pets to this container and inserts pooled
        // characters at sibling index 3. The Left and Right markers added below count towards that
        // index, so adding or removing children here shifts where characters land in the order.
        f.CatIdolContain = o.AddUiChild("CatIdolContain");
        f.CatIdolContain.RectTransform!.Stretch();
        // The ends the cast paces between: clear of the director's chair and of the buy button.
        f.CatIdolContain.AddUiChild("Left", new Vector2(10, 10), new Vector2(-240, FloorController.CatPosition.Y));
        // Both markers take their height from CatPosition, so changing the cat's standing height
        // moves them along with it.
        f.CatIdolContain.AddUiChild("Right", new Vector2(10, 10), new Vector2(240, FloorController.CatPosition.Y));

        // The calls set the child order of these areas, with the lock panel last. No helper reads
        // a field that another one fills, but all of them must run before the controller is built
        // from f.
        BuildHeader(o, f);
        BuildActionRow(o, f);
        BuildEmotionBar(o, f);
        BuildFirstTap(o, f);
        BuildLockPanel(o, f);

        // The meter and the controller refer to each other: the controller is made from f, which
        // already holds the meter, and the meter then gets its Floor. Linking them before
        // AddComponent means the pair is complete when the controller joins the scene object.
        var controller = new FloorController(f);
        f.EmotionMeter.Floor = controller;
        floor.AddComponent(controller);
        return controller;
    }

    /// <summary>
    /// Adds the name plate, the live tag, the cycle timer and the payout bar. The texts start empty
    /// and the controller writes them when it refreshes.
    /// </summary>
    private static void BuildHeader(SceneObject o, FloorElements f)
    {
        var plate = o.AddImage("NamePlate", SpriteNames.PanelHeader, new Vector2(420, 70));
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        Pin(plate.SceneObject, Top, new Vector2(0, -14));
        f.FloorName = Label(plate.SceneObject, "FloorName", 34, new Vector2(400, 60), Vector2.Zero, Color.White);

        f.LiveTag = o.AddImage("LiveTag", SpriteNames.LiveTag, new Vector2(200, 64)).SceneObject;
        // Anchor and pivot are both the top-left corner, so the offset puts the tag's own corner
        // 24 in from the left and 18 below the top.
        Pin(f.LiveTag, new Vector2(0, 1), new Vector2(24, -18), new Vector2(0, 1));
        f.LiveTagNumber = Label(f.LiveTag, "LiveTagNumber", 26, new Vector2(120, 50), new Vector2(36, 0), Color.White);

        var clock = o.AddImage("Timer", SpriteNames.TopCounter, new Vector2(220, 56));
        clock.Type = ImageType.Sliced;
        clock.RaycastTarget = false;
        // Mirrors the live tag at the top-right corner, where a negative x moves inwards.
        Pin(clock.SceneObject, new Vector2(1, 1), new Vector2(-24, -20), new Vector2(1, 1));
        clock.SceneObject.AddImage("Icon", SpriteNames.Clock, new Vector2(40, 40), new Vector2(-80, 0)).RaycastTarget = false;
        f.txtTimer = Label(clock.SceneObject, "txtTimer", 28, new Vector2(160, 50), new Vector2(20, 0), Color.White);

        f.imgProgress = Bar(o, "ProgressBack", new Vector2(560, 50), new Vector2(0, 128), "imgProgress", SpriteNames.BarGreen, 6);
        // Bar returns the fill, so its parent is the background. The glow, coin and text go on the
        // background to keep them out of the fill image, whose visible part changes with
        // FillAmount.
        var bar = f.imgProgress.SceneObject.Parent!;
        var glow = bar.AddImage("ProgressFullEffect", SpriteNames.Glow, new Vector2(620, 90));
        glow.RaycastTarget = false;
        glow.Color = new Color(1f, 0.95f, 0.6f, 0.7f);
        f.ProgressFullEffect = glow.SceneObject;
        // Hidden at first; FloorController.FullRefresh shows it once a cycle takes 0.3 seconds or
        // less.
        f.ProgressFullEffect.SetActive(false);
        bar.AddImage("Coin", SpriteNames.Coin, new Vector2(58, 58), new Vector2(-290, 0)).RaycastTarget = false;
        f.txtProgress = Label(bar, "txtProgress", 32, new Vector2(520, 46), Vector2.Zero, Color.White);
        f.txtProgress.Outline = true;
    }

    /// <summary>
    /// Puts the buy button, level badge, milestone bar, director sign and badges under one
    /// stretched parent. OnBtnBuyClick also uses that parent for the upgrade effect, so its offset
    /// is relative to this row.
    /// </summary>
    private static void BuildActionRow(SceneObject o, FloorElements f)
    {
        f.AllBotButton = o.AddUiChild("AllBotButton");
        f.AllBotButton.RectTransform!.Stretch();
        var row = f.AllBotButton;

        f.BtnBuy = row.AddButton("BtnBuy", SpriteNames.ButtonGreen, new Vector2(290, 130), new Vector2(372, -150));
        // AddButton returns the Button, while the background is an Image on the same object; it
        // has to be fetched to switch it to sliced drawing.
        f.BtnBuy.GetComponent<Image>()!.Type = ImageType.Sliced;
        var buy = f.BtnBuy.SceneObject;
        f.txtBuyNumber = Label(buy, "txtBuyNumber", 30, new Vector2(260, 40), new Vector2(0, 30), Color.White);
        buy.AddImage("Coin", SpriteNames.Coin, new Vector2(44, 44), new Vector2(-100, -22)).RaycastTarget = false;
        f.txtBuyCost = Label(buy, "txtBuyCost", 34, new Vector2(200, 50), new Vector2(20, -22), Color.White);
        f.txtBuyCost.Outline = true;

        var level = row.AddImage("Level", SpriteNames.BadgeLevel, new Vector2(220, 64), new Vector2(372, -40));
        level.RaycastTarget = false;
        f.txtCurrentNumber = Label(level.SceneObject, "txtCurrentNumber", 32, new Vector2(200, 56), Vector2.Zero, Color.White);
        // Shows progress to the next milestone: FullRefresh sets the fill to the level modulo 25,
        // divided by 25. With an inset of 3 the fill measures 194 by 12.
        f.MilestoneProgress = Bar(row, "MilestoneBack", new Vector2(200, 18), new Vector2(372, -82), "MilestoneProgress", SpriteNames.BarOrange, 3);

        BuildDirectorSign(row, f);
        BuildBadges(row, f);
    }

    /// <summary>
    /// Builds the sign that offers the first director. EnoughLevel and NotEnoughLevel share the
    /// same spot on the button, and RefreshSelectBuyType shows exactly one of them, depending on
    /// the floor's level.
    /// </summary>
    private static void BuildDirectorSign(SceneObject row, FloorElements f)
    {
        f.SgDirector = row.AddUiChild("SgDirector", new Vector2(250, 150), new Vector2(-382, -140));
        var board = TowerTemplates.Character(f.SgDirector, "SignGraphic", RigCatalog.Get("director_sign"));
        board.RectTransform!.AnchoredPosition = new Vector2(-150, -60);
        board.LocalScale = new Vector2(0.6f, 0.6f);
        f.BtnUnLockDirector = f.SgDirector.AddButton("BtnUnLockDirector", SpriteNames.ButtonOrange, new Vector2(250, 130));
        f.BtnUnLockDirector.GetComponent<Image>()!.Type = ImageType.Sliced;
        var sign = f.BtnUnLockDirector.SceneObject;
        sign.AddImage("Icon", SpriteNames.Director, new Vector2(70, 70), new Vector2(-80, 12)).RaycastTarget = false;
        f.EnoughLevel = Label(sign, "EnoughLevel", 26, new Vector2(150, 40), new Vector2(34, 28), Color.White).SceneObject;
        Localised(f.EnoughLevel.GetComponent<Text>()!, "FLOOR_HIRE_DIRECTOR");
        f.NotEnoughLevel = sign.AddUiChild("NotEnoughLevel", new Vector2(150, 40), new Vector2(34, 28));
        f.NotEnoughLevel.AddImage("Lock", SpriteNames.Lock, new Vector2(30, 30), new Vector2(-60, 0)).RaycastTarget = false;
        // This caption is fixed text and must agree with FloorController.MilestoneStep, the level
        // at which the sign switches to the hire caption.
        Label(f.NotEnoughLevel, "Text", 24, new Vector2(120, 40), new Vector2(12, 0), Color.White).Value = "Lv. 25";
        // Starts in the unmet colour. The controller recolours it only after the level condition
        // holds, so this is the colour that stays until then.
        f.txtDirectorCost = Label(sign, "txtDirectorCost", 28, new Vector2(230, 44), new Vector2(0, -34), FloorController.Unmet);
        f.txtDirectorCost.Outline = true;
        f.txtDirectorCost.OutlineColor = Color.White;
    }

    /// <summary>
    /// The three staff badges stand 80 apart and are 70 wide, which leaves a gap of 10 between
    /// neighbours. All four badges start hidden.
    /// </summary>
    private static void BuildBadges(SceneObject row, FloorElements f)
    {
        f.txtDirectorLv = Badge(row, "DirectorLv", SpriteNames.Director, new Vector2(-480, -200));
        f.txtMakeUplv = Badge(row, "MakeUpLv", SpriteNames.MakeUp, new Vector2(-400, -200));
        f.txtPetLv = Badge(row, "PetLv", SpriteNames.Heart, new Vector2(-320, -200));
        var profit = row.AddImage("AdvisorProfitBadge", SpriteNames.BadgeProfit, new Vector2(120, 56), new Vector2(-220, -200));
        profit.RaycastTarget = false;
        f.AdvisorProfit = Label(profit.SceneObject, "AdvisorProfit", 28, new Vector2(110, 50), Vector2.Zero, Color.White);
        profit.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the number text and not the badge, so code that wants to show the badge must
    /// activate the text's parent.
    /// </summary>
    private static Text Badge(SceneObject row, string name, string icon, Vector2 position)
    {
        var badge = row.AddImage(name, SpriteNames.BadgeRed, new Vector2(70, 70), position);
        badge.RaycastTarget = false;
        badge.SceneObject.AddImage("Icon", icon, new Vector2(48, 48)).RaycastTarget = false;
        var text = Label(badge.SceneObject, "txt", 24, new Vector2(60, 30), new Vector2(18, -24), Color.White);
        text.Outline = true;
        badge.SceneObject.SetActive(false);
        return text;
    }

    /// <summary>
    /// Creates the bar that flying hearts fill, with a button and an EmotionBarMeter on its
    /// background object. The meter's Floor stays unset here, because the controller does not exist
    /// yet; Build assigns it.
    /// </summary>
    private static void BuildEmotionBar(SceneObject o, FloorElements f)
    {
        f.EmotionBarProgress = Bar(o, "EmotionBar", new Vector2(180, 34), new Vector2(-410, 128), "EmotionBarProgress", SpriteNames.BarPink, 4);
        f.EmotionBar = f.EmotionBarProgress.SceneObject.Parent!;
        // Bar turns pointer hits off for its background. This one carries a Button, which needs
        // them, so they are turned on again.
        f.EmotionBar.GetComponent<Image>()!.RaycastTarget = true;
        var heart = TowerTemplates.Character(f.EmotionBar, "EmotionBarSkeletonGraphic", RigCatalog.Get("emotion_bar"));
        heart.RectTransform!.AnchoredPosition = new Vector2(-94, -26);
        heart.GetComponent<SkeletonAnimation>()!.PixelsPerUnit = 1.6f;
        f.BtnEmotionBar = f.EmotionBar.AddComponent<Button>();
        f.EmotionMeter = f.EmotionBar.AddComponent(new EmotionBarMeter { Fill = f.EmotionBarProgress, Heart = heart });
        // Stays hidden until the controller shows it; FullRefresh does so when the first director
        // has been hired.
        f.EmotionBar.SetActive(false);
    }

    /// <summary>
    /// A stretched overlay with a single start button, left inactive until the controller needs it.
    /// </summary>
    private static void BuildFirstTap(SceneObject o, FloorElements f)
    {
        f.FirstTap = o.AddUiChild("FirstTap");
        f.FirstTap.RectTransform!.Stretch();
        f.FtBtnFirstTap = f.FirstTap.AddButton("FtBtnFirstTap", SpriteNames.ButtonPink, new Vector2(300, 110), new Vector2(0, -20));
        f.FtBtnFirstTap.GetComponent<Image>()!.Type = ImageType.Sliced;
        f.FtBtnFirstTap.SceneObject.AddImage("Icon", SpriteNames.Video, new Vector2(56, 56), new Vector2(-100, 0)).RaycastTarget = false;
        Localised(Label(f.FtBtnFirstTap.SceneObject, "Caption", 36, new Vector2(200, 60), new Vector2(28, 0), Color.White), "FLOOR_START");
        f.FirstTap.SetActive(false);
    }

    /// <summary>
    /// Builds the cover of a closed floor: dark backdrop, sliding door, icon, name, open button and
    /// a burst of rays. The order of creation is the child order, so the door comes after the
    /// backdrop and before the icon and button.
    /// </summary>
    private static void BuildLockPanel(SceneObject o, FloorElements f)
    {
        var panel = o.AddUiChild("LockPanel", new Vector2(Width, 330), new Vector2(0, -36));
        // Clips the children to the 330-high panel, which matters for the moving door and for the
        // rays, whose 700 by 700 image is taller than the panel.
        panel.AddComponent<Mask>();
        f.LockPanel = panel;
        f.Tap2OpenLight = Stretched(panel, "Tap2OpenLight", null);
        f.Tap2OpenLight.Color = Color.Black;
        // The rail is shifted down by DoorClosedY and the door up by the same amount, so the two
        // cancel and the door covers the panel exactly. The door's own local y therefore reads
        // DoorClosedY when shut. Change one offset only together with the other.
        var rail = panel.AddUiChild("DoorRail", new Vector2(Width, 330), new Vector2(0, -FloorController.DoorClosedY));
        f.Tap2OpenDoor = rail.AddImage("Tap2OpenDoor", SpriteNames.FloorDoor, new Vector2(Width, 330), new Vector2(0, FloorController.DoorClosedY)).SceneObject;

        f.FloorIcon = panel.AddImage("FloorIcon", null, new Vector2(150, 150), new Vector2(-360, 10));
        f.FloorIcon.RaycastTarget = false;
        f.FloorIcon.PreserveAspect = true;
        var plate = panel.AddImage("NamePlate", SpriteNames.SpeechBubble, new Vector2(420, 80), new Vector2(-40, 70));
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        f.Tap2FloorName = Label(plate.SceneObject, "Tap2FloorName", 32, new Vector2(400, 60), Vector2.Zero, Ink);

        var button = panel.AddButton("Tap2OpenButton", SpriteNames.ButtonGreen, new Vector2(300, 120), new Vector2(300, -60));
        button.GetComponent<Image>()!.Type = ImageType.Sliced;
        // Both the object and its Button are kept: the object as parent for the caption, coin and
        // cost, the Button for switching Interactable when the coins change.
        f.Tap2OpenButton = button.SceneObject;
        f.BtnTap2Open = button;
        Localised(Label(f.Tap2OpenButton, "Caption", 30, new Vector2(260, 40), new Vector2(0, 26), Color.White), "FLOOR_OPEN");
        f.Tap2OpenButton.AddImage("Coin", SpriteNames.Coin, new Vector2(40, 40), new Vector2(-100, -22)).RaycastTarget = false;
        f.Tap2OpenCost = Label(f.Tap2OpenButton, "Tap2OpenCost", 34, new Vector2(200, 50), new Vector2(20, -22), Color.White);
        f.Tap2OpenCost.Outline = true;

        var rays = panel.AddImage("TapOpenEffect", SpriteNames.LightRays, new Vector2(700, 700));
        rays.RaycastTarget = false;
        rays.Color = new Color(1f, 0.95f, 0.7f, 0.8f);
        f.TapOpenEffect = rays.SceneObject;
        f.TapOpenEffect.SetActive(false);
    }

    /// <summary>A sliced bar background with a filled bar inside, inset by <paramref name="inset"/>; returns the fill, empty.</summary>
    private static Image Bar(SceneObject parent, string name, Vector2 size, Vector2 position, string fillName, string fillSprite, float inset)
    {
        var back = parent.AddImage(name, SpriteNames.BarBack, size, position);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        // The inset is taken off on both sides: a 560 by 50 background with an inset of 6 gets a
        // fill of 548 by 38.
        var fill = back.SceneObject.AddImage(fillName, fillSprite, size - new Vector2(2 * inset, 2 * inset));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>
    /// Takes its size from the parent instead of a fixed box. A null sprite is allowed and leaves a
    /// plain area that can be tinted.
    /// </summary>
    private static Image Stretched(SceneObject parent, string name, string? sprite)
    {
        var image = parent.AddStretchedChild(name).AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>
    /// A floor-wide image on the bottom edge, created with a height of zero and closed to pointer
    /// hits.
    /// </summary>
    private static Image Strip(SceneObject parent, string name, string? sprite, Color color)
    {
        var image = parent.AddImage(name, sprite, new Vector2(Width, 0));
        image.Color = color;
        image.RaycastTarget = false;
        Pin(image.SceneObject, Bottom, Vector2.Zero);
        return image;
    }

    /// <summary>
    /// Needs an object with a RectTransform. The anchor is set first because AnchoredPosition is
    /// measured from it.
    /// </summary>
    private static void Pin(SceneObject o, Vector2 anchor, Vector2 position, Vector2? pivot = null)
    {
        var rt = o.RectTransform!;
        rt.Anchor(anchor, pivot);
        rt.AnchoredPosition = position;
    }

    // Button captions follow the chosen language, like every other label of the game.
    private static void Localised(Text text, string key)
    {
        // Without a registered localiser, as in a bare scene, the key itself becomes the caption.
        if (text.SceneObject.Runtime.GetSingleton<ILabelLocaliser>() is { } localiser)
            localiser.Localise(text, key);
        else
            text.Value = key;
    }

    /// <summary>
    /// Creates an empty one-line text that shrinks to fit its box, but not below half its size: a
    /// size of 34 may go down to 17. Long names and large prices thus stay on one line.
    /// </summary>
    internal static Text Label(SceneObject parent, string name, int size, Vector2 box, Vector2 position, Color color)
    {
        var text = parent.AddText(name, string.Empty, size, box, position);
        text.Color = color;
        text.Wrap = false;
        text.BestFit = true;
        text.MinFontSize = size / 2;
        return text;
    }
}

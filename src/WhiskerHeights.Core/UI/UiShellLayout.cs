/*
 * Assembles the interface canvas in code and hands back the controller that the rest of the game
 * works through. Build is the entry point: it makes the root object, adds the controller and its
 * companion components, then calls the private builders one after another. Each builder takes the
 * controller and stores what it makes in the controller's fields, which are the state they share.
 * The order of the calls matters twice: later siblings are drawn over earlier ones, and some steps
 * read fields that earlier steps filled, such as PanelRoot for the mask.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Effects;

namespace WhiskerHeights.UI;

/// <summary>
/// The interface canvas as the player sees it: pages below the bars, the top bar with the
/// coin and dollar counters and the running-boost icons, side buttons, the buy-quantity
/// selector, the bottom bar of five buttons, popups above the bars and effects above all.
/// Also registers the shell's own panel templates.
/// </summary>
public static class UiShellLayout
{
    public const string RootName = "UIController";
    /// <summary>
    /// In canvas units. The boost icon row, the side buttons, the gear and TopArchor are all placed
    /// from this height, so changing it moves them together with the bar.
    /// </summary>
    public const float TopBarHeight = 196f;
    /// <summary>
    /// In canvas units. The buy-quantity selector and BotArchor are placed from it as well as the
    /// bar itself.
    /// </summary>
    public const float BottomBarHeight = 236f;

    // By bottom-bar index (see BottomBarIndex).
    private static readonly string[] BottomKeys = ["BOTTOM_SHOP", "BOTTOM_INFO", "BOTTOM_UPGRADE", "BOTTOM_BOOST", "BOTTOM_PRESTIGE"];

    // What unlocks each, told when it is tapped while locked.
    private static readonly string[] LockedHints = ["TOAST_LOCKED_SHOP", "TOAST_LOCKED_INFO", "TOAST_LOCKED_UPGRADE", "TOAST_LOCKED_BOOSTS", "TOAST_LOCKED_PRESTIGE"];

    /// <summary>
    /// Builds the whole shell under the parent and returns its controller with the fields filled
    /// in. The root ends in the active state it was created with.
    /// </summary>
    public static UIController Build(SceneObject parent)
    {
        RegisterTemplates(UiTemplates.Of(parent.Runtime));
        var root = new SceneObject(parent.Runtime, RootName, parent);
        bool wasActive = root.ActiveSelf;
        // The tree stays inactive while it is half built; the remembered state is restored only
        // after the last builder has run.
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<Canvas>().SortingOrder = 10;
        var ui = root.AddComponent<UIController>();
        // Registered under the interface type, so code that asks the runtime for IInterfaceEffects
        // gets this instance. The controller it receives has none of its bars, roots or buttons
        // yet.
        parent.Runtime.RegisterSingleton<IInterfaceEffects>(new InterfaceEffects(ui));
        root.AddComponent<BackgroundBack>();
        root.AddComponent<EffectIconSignals>();
        root.AddComponent<Tutorial.TutorialSignals>();

        // Side buttons belong to the main screen: pages and the dim cover them; the bars stay on top.
        BuildSideButtons(root, ui);
        ui.PanelRoot = root.AddStretchedChild("Pages");
        BuildTopBar(root, ui);
        // The gear was made with the side buttons, before the bar, and would be hidden behind it.
        // Raising it here, before the popup root exists, puts it over the bar but still under
        // popups.
        ui.BtnSetting!.SceneObject.SetAsLastSibling(); // drawn in the top bar's corner
        BuildBottomBar(root, ui);
        // Created after both bars so that popups cover them; Overlay follows so that effects cover
        // popups in turn.
        ui.PopupRoot = root.AddStretchedChild("Popups");
        ui.OverlayRoot = root.AddStretchedChild("Overlay");
        // Must come after PanelRoot is set, because the mask is created as its child.
        BuildMask(ui);
        BuildAnchors(root, ui);
        // These join the root after Overlay, so when visible they are drawn above popups and
        // effects too.
        BuildDevButtons(root, ui);
        FPSDisplay.Build(ui.OverlayRoot);
        root.SetActive(wasActive);
        return ui;
    }

    /// <summary>The shell's own panels; a feature that registers one of these names replaces it.</summary>
    public static void RegisterTemplates(UiTemplates templates)
    {
        templates.RegisterStandIn(PanelInfo.Template, PanelInfo.Build);
        templates.RegisterStandIn(PanelSetting.Template, PanelSetting.Build);
        templates.RegisterStandIn(PanelChangerLanguage.Template, PanelChangerLanguage.Build);
        templates.RegisterStandIn(PanelQuit.Template, PanelQuit.Build);
        templates.RegisterStandIn(PanelConfirm.Template, PanelConfirm.Build);
        templates.RegisterStandIn(PanelSaveNotice.Template, PanelSaveNotice.Build);
        templates.RegisterStandIn(PanelMoreSettings.Template, PanelMoreSettings.Build);
        templates.RegisterStandIn(Tutorial.PanelTutorial.Template, Tutorial.PanelTutorial.Build);
    }

    /// <summary>
    /// Builds the bar, its two counters with the income line, and the row that holds boost icons.
    /// </summary>
    private static void BuildTopBar(SceneObject root, UIController ui)
    {
        var bar = root.AddImage("TopBar", SpriteNames.TopBar, new Vector2(0, TopBarHeight));
        bar.Type = ImageType.Sliced;
        var rt = bar.SceneObject.RectTransform!;
        // Anchored to both upper corners, the bar takes its width from the canvas, which is why
        // its own width is 0. The pivot on the top edge makes the height extend downwards.
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = new Vector2(0, TopBarHeight);
        rt.AnchoredPosition = Vector2.Zero;
        var top = bar.SceneObject;

        // The out arguments write the icon and the text straight into the controller's fields.
        // This counter spans x -500 to -40 and the dollar one 20 to 380, leaving a gap of 60.
        var coins = Counter(top, "CoinCounter", SpriteNames.Coin, new Vector2(460, 92), new Vector2(-270, -8), out ui.TopGoldIcon, out ui.TotalCoin);
        ui.TotalCoin.Value = "0";
        // coins a second, at a glance, under the counter
        var income = UiStyle.Caption(top, "IncomeRate", null, 28, new Vector2(300, 36), new Vector2(-250, -74));
        income.SceneObject.AddComponent<IncomeLabel>();
        _ = coins;
        var dollars = Counter(top, "DollarCounter", SpriteNames.Dollar, new Vector2(360, 92), new Vector2(200, -8), out ui.TopMoneyIcon, out ui.TotalDollar);
        ui.TotalDollar.Value = "0";
        // A child of the dollar counter, so it moves along with it.
        ui.AddDollar = UiStyle.IconButton(dollars, "AddDollar", SpriteNames.ButtonGreen, SpriteNames.Plus, new Vector2(84, 78), new Vector2(150, 2));

        // Hangs from the root, not the bar. With anchor and pivot both at the upper left, its
        // corner lies 28 from the left edge and 12 below the bar, at y -208.
        var effects = new SceneObject(root.Runtime, "IconEffectItemContain", root);
        var ert = effects.AddComponent<RectTransform>();
        ert.Anchor(new Vector2(0, 1), new Vector2(0, 1));
        ert.AnchoredPosition = new Vector2(28, -TopBarHeight - 12);
        ert.SizeDelta = new Vector2(700, 110);
        ui.IconEffectItemContain = effects;
    }

    /// <summary>
    /// Makes one counter: a pill with an icon over its left end and a text beside it. Returns the
    /// pill so that callers can attach more to it.
    /// </summary>
    private static SceneObject Counter(SceneObject top, string name, string icon, Vector2 size, Vector2 position, out SceneObject? iconObject, out Text value)
    {
        var pill = top.AddImage(name, SpriteNames.TopCounter, size, position);
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        // The icon deliberately overhangs the pill: at width 460 its centre is -230 + 30 = -200,
        // so it covers -252 to -148. The text, 310 wide and centred at 10, starts at -145, just
        // clear of it.
        var glyph = pill.SceneObject.AddImage("Icon", icon, new Vector2(104, 104), new Vector2((-size.X / 2f) + 30, 2));
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;
        iconObject = glyph.SceneObject;
        value = UiStyle.Caption(pill.SceneObject, "Value", null, 50, new Vector2(size.X - 150, size.Y - 14), new Vector2(10, 2));
        value.Alignment = TextAnchor.MiddleCenter;
        return pill.SceneObject;
    }

    /// <summary>
    /// Creates the gear, the four feature buttons and the buy-quantity selector directly under the
    /// root, placed from the canvas's lower-left corner.
    /// </summary>
    private static void BuildSideButtons(SceneObject root, UIController ui)
    {
        // Measured from the bottom of the canvas: 110 below the top bar's lower edge. The left
        // column steps down by 190, which fits a 130 button plus its caption, whose lower edge is
        // 100 below the button's centre, and leaves 25 before the next.
        float top = Canvas.ReferenceHeight - TopBarHeight - 110;
        // The gear sits in the top bar's corner, not over the tower, where it would cover the
        // top floor's buy button; a gear needs no caption.
        ui.BtnSetting = Side(root, "BtnSetting", 1, null, new Vector2(1012, Canvas.ReferenceHeight - (TopBarHeight / 2f) - 8), 104);
        ui.BtnChangeJob = Side(root, "BtnChangeJob", 0, "SIDE_CHANGE_JOB", new Vector2(1000, top - 190));
        ui.BtnDailyRequest = Side(root, "BtnDailyRequest", 2, "SIDE_DAILY_QUEST", new Vector2(80, top - 120));
        ui.BtnCheckLogIn = Side(root, "BtnCheckLogIn", 3, "SIDE_LOGIN", new Vector2(80, top - 310));
        ui.BtnPanelVideoAds = Side(root, "BtnPanelVideoAds", 4, "SIDE_FREE_BOOST", new Vector2(80, top - 500));
        // The four feature buttons start hidden and wait for other code to show them; the gear and
        // the selector stay visible.
        ui.BtnChangeJob.SceneObject.SetActive(false);
        ui.BtnDailyRequest.SceneObject.SetActive(false);
        ui.BtnCheckLogIn.SceneObject.SetActive(false);
        ui.BtnPanelVideoAds.SceneObject.SetActive(false);

        var select = UiStyle.TextButton(root, "BtnSelectBuyNumber", SpriteNames.ButtonOrange, null, null, new Vector2(190, 100), Vector2.Zero);
        select.SceneObject.RectTransform!.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        // Replaces the zero position given above, now that the anchor is the lower-left corner.
        // The centre is 80 above the bottom bar and the button is 100 high, so 30 remain between
        // them.
        select.SceneObject.RectTransform.AnchoredPosition = new Vector2(975, BottomBarHeight + 80);
        ui.BtnSelectBuyNumber = select;
        // Relies on TextButton naming its text child "Caption"; a different name there would break
        // this lookup.
        ui.SelectBuyNumber = select.SceneObject.Find("Caption")!.GetComponent<Text>();
        ui.SelectBuyNumber!.Value = UIController.BuyCaption(0);
    }

    /// <summary>
    /// The icon argument is an index into SpriteNames.SideIcons, and the position is the button's
    /// centre measured from the canvas's lower-left corner. A null key leaves out the caption.
    /// </summary>
    private static UIButton Side(SceneObject root, string name, int icon, string? key, Vector2 at, float size = 130)
    {
        var button = UiStyle.IconButton(root, name, SpriteNames.SideButton, SpriteNames.SideIcons[icon], new Vector2(size, size), Vector2.Zero);
        var rt = button.SceneObject.RectTransform!;
        rt.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        rt.AnchoredPosition = at;
        if (key != null)
            UiStyle.Caption(button.SceneObject, "Caption", key, 30, new Vector2(180, 44), new Vector2(0, -78));
        button.Notification = UiStyle.Badge(button.SceneObject, 50);
        return button;
    }

    private static void BuildBottomBar(SceneObject root, UIController ui)
    {
        var bar = root.AddImage("BottomBar", SpriteNames.BottomBar, new Vector2(0, BottomBarHeight));
        bar.Type = ImageType.Sliced;
        var rt = bar.SceneObject.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(0, BottomBarHeight);
        rt.AnchoredPosition = Vector2.Zero;
        var layout = bar.SceneObject.AddComponent<BottomBarLayout>();
        // BottomKeys and LockedHints are read with the same index, so each needs an entry for
        // every button; a larger Count without new entries would throw.
        var buttons = new BotUIButton[BottomBarIndex.Count];
        for (int i = 0; i < buttons.Length; i++)
            buttons[i] = BottomButton(bar.SceneObject, i);
        layout.Buttons = buttons;
        // The buttons get no position of their own when made, so the layout must have the full
        // array before it arranges them.
        layout.Arrange();
        ui.BotUIButton = buttons;
    }

    private static BotUIButton BottomButton(SceneObject bar, int index)
    {
        var back = bar.AddImage("BotUIButton" + index, SpriteNames.BottomButtonOn, BotUIButton.NormalSize);
        back.Type = ImageType.Sliced;
        back.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f));
        var icon = back.SceneObject.AddImage("Icon", SpriteNames.BottomIcon(index), new Vector2(120, 120), new Vector2(0, 18));
        icon.PreserveAspect = true;
        // Only the background takes taps, and it is the object that carries the button component.
        icon.RaycastTarget = false;
        UiStyle.Caption(back.SceneObject, "Caption", BottomKeys[index], 32, new Vector2(190, 44), new Vector2(0, -62)).SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 0.5f));
        var button = back.SceneObject.AddComponent<BotUIButton>();
        button.Background = back;
        button.Icon = icon;
        button.SpriteIconNormal = SpriteNames.BottomIcon(index);
        button.SpriteIconShow = SpriteNames.BottomIconBig(index);
        button.SpriteIconDisable = SpriteNames.BottomIconDisabled(index);
        button.SpriteOnEnable = SpriteNames.BottomButtonOn;
        button.SpriteOnDisable = SpriteNames.BottomButtonOff;
        button.Notification = UiStyle.Badge(back.SceneObject);
        button.LockedHint = LockedHints[index];
        button.InstallSizeClips();
        return button;
    }

    /// <summary>
    /// Makes the dim as a full-size button at the start of Pages, hidden at first. Panels added to
    /// that root later are drawn over it.
    /// </summary>
    private static void BuildMask(UIController ui)
    {
        var mask = ui.PanelRoot!.AddImage("Mask", SpriteNames.White);
        mask.SceneObject.RectTransform!.Stretch();
        mask.Color = UiStyle.MaskColor;
        var button = mask.SceneObject.AddComponent<UIButton>();
        button.isNotScale = true;
        ui.Mask = button;
        mask.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Places three empty markers on the canvas's vertical centre line: 240 above its top edge, at
    /// the top bar's lower edge, and at the bottom bar's upper edge.
    /// </summary>
    private static void BuildAnchors(SceneObject root, UIController ui)
    {
        ui.BeyondTopArchor = Anchor(root, "BeyondTopArchor", Canvas.ReferenceHeight + 240);
        ui.TopArchor = Anchor(root, "TopArchor", Canvas.ReferenceHeight - TopBarHeight);
        ui.BotArchor = Anchor(root, "BotArchor", BottomBarHeight);
    }

    private static SceneObject Anchor(SceneObject root, string name, float y)
    {
        var o = new SceneObject(root.Runtime, name, root);
        var rt = o.AddComponent<RectTransform>();
        rt.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(Canvas.ReferenceWidth / 2f, y);
        return o;
    }

    /// <summary>
    /// Makes the two developer buttons, whose captions are fixed text and do not follow the
    /// language.
    /// </summary>
    private static void BuildDevButtons(SceneObject root, UIController ui)
    {
        ui.DebugButton = UiStyle.TextButton(root, "DebugButton", SpriteNames.ButtonBlue, null, null, new Vector2(150, 80), new Vector2(-440, 560));
        ui.DebugButton.SceneObject.Find("Caption")!.GetComponent<Text>()!.Value = "Happy";
        ui.TestAddMoney = UiStyle.TextButton(root, "TestAddMoney", SpriteNames.ButtonBlue, null, null, new Vector2(150, 80), new Vector2(-440, 460));
        ui.TestAddMoney.SceneObject.Find("Caption")!.GetComponent<Text>()!.Value = "+$$$";
        // Read once, while building: any value but 1 hides both buttons, and a later change to the
        // preference has no effect here.
        bool visible = root.Runtime.Services.Preferences.GetInt(UIController.DevToolsPref) == 1;
        ui.DebugButton.SceneObject.SetActive(visible);
        ui.TestAddMoney.SceneObject.SetActive(visible);
    }
}

/*
 * Creates the object tree of the prestige panel and stores its changing parts in the panel's
 * public fields, through which PanelPrestige fills and switches them later. Build makes the tabs
 * first, then the prestige page with its figures, buttons and tower list, then the talent tab, and
 * the celebration last so that it lies on top. BuildActions and ButtonFace make the buttons of the
 * prestige page. The prestige and tab buttons do nothing until PanelPrestige.Start attaches their
 * handlers.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The prestige panel as built: two tabs, the prestige tab's figures, buttons and tower list,
/// the talent tab, and the celebration shown over it all.
/// </summary>
public static class PanelPrestigeLayout
{
    public static PanelPrestige Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelPrestige>(parent, "PanelPrestige", UITYPE.prestige, "PRESTIGE_TITLE", out var frame);
        var tabs = new Vector2(360, 100);
        panel.BtnPrestige = UiStyle.Tab(frame, "BtnPrestige", "PRESTIGE_TAB_PRESTIGE", tabs, new Vector2(-190, 580));
        panel.BtnTalent = UiStyle.Tab(frame, "BtnTalent", "PRESTIGE_TAB_TALENT", tabs, new Vector2(190, 580));
        // The badges are children of the tab buttons; CheckTalentNotification switches both, each
        // by its own condition.
        panel.GetPresstigeNotification = UiStyle.Badge(panel.BtnPrestige.SceneObject, 48);
        panel.TalentNotification = UiStyle.Badge(panel.BtnTalent.SceneObject, 48);

        var page = UiStyle.Inset(frame, "prestige", new Vector2(980, 1180), new Vector2(0, -80)).SceneObject;
        panel.prestige = page;
        panel.Figures = PrestigeFigures.Build(page);
        BuildActions(panel, page);
        // Without a DataManager in the runtime the number of rows is taken from the sprite names,
        // so the panel can be built without game data.
        int towers = DataManager.IsIn(parent.Runtime) ? DataManager.Of(parent.Runtime).Towers.Count : SpriteNames.TowerCount - 1;
        panel.Towers = TowerList.Build(panel, page, towers);
        panel.Talents = TalentTab.Build(panel, frame);

        var show = panel.SceneObject.AddStretchedChild("PanelPrestigeAnimation");
        var dim = show.AddComponent<Image>();
        dim.Color = UiStyle.MaskColor;
        var rig = show.AddUiChild("SkeletonGraphic", new Vector2(800, 800), new Vector2(0, 100));
        panel.SkeletonGraphic = rig.AddComponent<SkeletonAnimation>();
        // Only the rig is assigned here; PanelPrestige.OnPrestige starts its "run" animation.
        panel.SkeletonGraphic.SkeletonData = RigCatalog.Get("prestige");
        // Stays hidden until a prestige shows it and moves it to the front again.
        show.SetActive(false);
        panel.PanelPrestigeAnimation = show;
        return panel;
    }

    /// <summary>
    /// Makes two alternatives at the same spot: GotLevel20 with the buttons, and the
    /// NotEnoughLevel20 text. OnBtnPrestigeClick shows exactly one of them, and the limit it uses
    /// is a max floor of 10, whatever the names say.
    /// </summary>
    private static void BuildActions(PanelPrestige panel, SceneObject page)
    {
        var got = page.AddUiChild("GotLevel20", new Vector2(960, 140), new Vector2(0, 8));
        panel.GotLevel20 = got;
        var size = new Vector2(420, 130);
        panel.BtnShowPanelPrestigeContract = UiStyle.TextButton(got, "BtnShowPanelPrestigeContract", SpriteNames.ButtonGreen, null, null, size, new Vector2(-230, 0));
        panel.txtSubcribeNormal = ButtonFace(panel.BtnShowPanelPrestigeContract, "PRESTIGE_BUTTON");
        panel.BtnShowPanelPrestigeContractx2 = UiStyle.TextButton(got, "BtnShowPanelPrestigeContractx2", SpriteNames.ButtonOrange, null, null, size, new Vector2(230, 0));
        // This caption has no fixed language key, because ShowDoubling writes a text with the item
        // stock into it.
        panel.txtBtnShowPanelPrestigeContractx2Number = panel.BtnShowPanelPrestigeContractx2.SceneObject.Find("Caption")!.GetComponent<Text>();
        var item = panel.BtnShowPanelPrestigeContractx2.SceneObject.AddImage("Item", PanelPrestige.DoubleItem, new Vector2(70, 70), new Vector2(-160, 0));
        item.RaycastTarget = false;
        // Shares its place with the item button: ShowDoubling shows this one only when no doubling
        // item is in stock. It has a disabled sprite because it stays visible when the dollars
        // fall short.
        panel.BtnShowPanelPrestigeContractx2Money = UiStyle.TextButton(got, "BtnShowPanelPrestigeContractx2Money", SpriteNames.ButtonOrange, SpriteNames.ButtonOrangeDisabled, null, size, new Vector2(230, 0));
        panel.txtSubcribex2 = ButtonFace(panel.BtnShowPanelPrestigeContractx2Money, "PRESTIGE_BUTTON_X2");
        var dollar = panel.BtnShowPanelPrestigeContractx2Money.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(46, 46), new Vector2(110, -30));
        dollar.RaycastTarget = false;
        // Taken from the constant that OnPrestigex2Money checks and charges, so the price shown
        // and the price paid stay equal.
        UiStyle.Caption(panel.BtnShowPanelPrestigeContractx2Money.SceneObject, "Price", null, 34, new Vector2(70, 44), new Vector2(165, -30)).Value = PanelPrestige.DoubleDollars.ToString(CultureInfo.InvariantCulture);
        panel.NotEnoughLevel20 = UiStyle.Label(page, "NotEnoughLevel20", "PRESTIGE_NEED_FLOORS", UiStyle.BodySize, new Vector2(880, 140), new Vector2(0, 8), UiStyle.Unmet).SceneObject;
    }

    /// <summary>A prestige button: its title above, the subscribers it gives below.</summary>
    private static Text ButtonFace(UIButton button, string key)
    {
        var o = button.SceneObject;
        var caption = o.Find("Caption")!.GetComponent<Text>()!;
        // Moves the title up to make room for the subscriber row at y = -30.
        caption.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, 26);
        caption.SceneObject.RectTransform.SizeDelta = new Vector2(380, 60);
        caption.SceneObject.AddComponent<LabelLanguages>().KEY = key;
        // Sets the text directly as well as giving the key to the label component, so the title is
        // filled as soon as the button is built.
        caption.Value = Language.GetKey(key);
        var sub = o.AddImage("Subscribe", SpriteNames.Subscribe, new Vector2(44, 44), new Vector2(-130, -30));
        sub.RaycastTarget = false;
        // Returned empty; OnBtnPrestigeClick fills it with the reward, or twice the reward on the
        // dollar button, so 50 and 100 for a reward of 50.
        return UiStyle.Caption(o, "Subscribers", null, 36, new Vector2(170, 48), new Vector2(-20, -30));
    }
}

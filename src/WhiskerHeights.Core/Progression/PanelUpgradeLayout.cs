/*
 * Builds the whole object tree of the upgrade panel in one call and hands the pieces to the
 * PanelUpgrade component through its fields. Build makes the tabs first, then a hidden page for
 * each tab, then the row templates; the small helpers add objects under the parent they are given
 * and keep no state. The pet list leaves here with its rows in place, while the floor and CatIdol
 * lists leave empty. A page has to be switched on before its list can be seen.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The upgrade panel as the player sees it: three tabs over a scrolling list each, a quick-buy
/// button under the Ekip and CatIdol lists, and the row templates the lists spawn from.
/// </summary>
public static class PanelUpgradeLayout
{
    /// <summary>
    /// Pet types run from 1 to this number inclusive, because the loop in Build passes its counter
    /// straight on as the type.
    /// </summary>
    public const int PetRows = 10;

    private static readonly Vector2 TabSize = new(300, 110);
    private static readonly Vector2 PageSize = new(960, 1100);
    /// <summary>
    /// Centred at y 50, a list of this height reaches down to -400; the quick-buy button, 120 high
    /// at -500, begins at -440, which leaves 40 between them.
    /// </summary>
    private static readonly Vector2 ListSize = new(960, 900);

    public static PanelUpgrade Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelUpgrade>(parent, PanelUpgrade.Template, UITYPE.upgrade, "UPGRADE_TITLE", out var frame);
        panel.BtnTapEkip = Tab(frame, "BtnTapEkip", "UPGRADE_TAB_EKIP", -310);
        panel.BtnTapCatIdol = Tab(frame, "BtnTapCatIdol", "UPGRADE_TAB_CATIDOL", 0);
        panel.BtnTapPet = Tab(frame, "BtnTapPet", "UPGRADE_TAB_PET", 310);

        panel.TapEkip = Page(frame, "TapEkip");
        panel.TapFloorContent = List(panel.TapEkip, "TapFloorContent", ListSize, new Vector2(0, 50));
        // The caption is written straight into a panel field; C# takes no property as an out
        // argument, so it must stay a field.
        panel.BtnEkipQuickBuy = QuickBuy(panel.TapEkip, "BtnEkipQuickBuy", "UPGRADE_QUICK_BUY_EKIP", out panel.EkipQuickBuyDes);

        panel.TapCatIdol = Page(frame, "TapCatIdol");
        panel.TapCatIdolContent = List(panel.TapCatIdol, "TapCatIdolContent", ListSize, new Vector2(0, 50));
        panel.BtnCIQuickBuy = QuickBuy(panel.TapCatIdol, "BtnCIQuickBuy", "UPGRADE_QUICK_BUY_CATIDOL", out panel.CIQuickBuyDes);

        panel.TapPet = Page(frame, "TapPet");
        // With no button below, this list spans 500 to -560: the same top edge as the others, plus
        // the button's strip.
        var pets = List(panel.TapPet, "TapPetContent", new Vector2(960, 1060), new Vector2(0, -30)).SceneObject;
        for (int type = 1; type <= PetRows; type++)
            UpgradeRowTemplates.PetRow(pets, type);

        var templates = frame.AddUiChild("Templates");
        // Switched off before the templates are added, so they are never active where they stand.
        templates.SetActive(false);
        panel.pfUpgradeFloorItem = UpgradeRowTemplates.FloorRow(templates);
        panel.pfUpgradeManagerItem = UpgradeRowTemplates.ManagerRow(templates);
        return panel;
    }

    private static UIButton Tab(SceneObject frame, string name, string key, float x)
    {
        var tab = UiStyle.Tab(frame, name, key, TabSize, new Vector2(x, 560));
        tab.Notification = UiStyle.Badge(tab.SceneObject);
        return tab;
    }

    private static SceneObject Page(SceneObject frame, string name)
    {
        var page = frame.AddUiChild(name, PageSize, new Vector2(0, -50));
        page.SetActive(false);
        return page;
    }

    /// <summary>A clipped scroll view; rows stack from the top of its content.</summary>
    private static RectTransform List(SceneObject page, string contentName, Vector2 size, Vector2 position)
    {
        UiStyle.Inset(page, "ListBack", size, position);
        var view = page.AddImage("View", null, size - new Vector2(20, 20), position);
        view.Color = Color.Clear;
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = view.SceneObject.AddUiChild(contentName, new Vector2(size.X - 20, size.Y - 20)).RectTransform!;
        content.Anchor(new Vector2(0.5f, 1f));
        content.AnchoredPosition = Vector2.Zero;
        content.SceneObject.AddComponent<RowStack>();
        scroll.Content = content;
        return content;
    }

    private static UIButton QuickBuy(SceneObject page, string name, string key, out Text caption)
    {
        var button = UiStyle.TextButton(page, name, SpriteNames.ButtonOrange, SpriteNames.ButtonOrangeDisabled, key, new Vector2(480, 120), new Vector2(0, -500));
        // Depends on TextButton naming its label child "Caption"; under another name the lookup
        // would fail here.
        caption = button.SceneObject.Find("Caption")!.GetComponent<Text>()!;
        return button;
    }
}

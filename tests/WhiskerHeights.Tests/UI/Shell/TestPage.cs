using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>
/// A plain page with its frame, title and emblem but no rows of its own, for shell tests that
/// open a bottom or side button without building that panel's whole family.
/// </summary>
internal sealed class TestPage : PanelUI
{
    /// <summary>The bottom-bar pages by name, with their page type, title and emblem.</summary>
    public static readonly (string Template, UITYPE Type, string TitleKey, int Icon)[] BottomPages =
    [
        ("PanelShop", UITYPE.shop, "SHOP_TITLE", 0),
        ("PanelUpgrade", UITYPE.upgrade, "UPGRADE_TITLE", 2),
        ("PanelBoot", UITYPE.boot, "BOOST_PANEL_TITLE", 3),
        ("PanelPrestige", UITYPE.prestige, "PRESTIGE_TITLE", 4),
    ];

    public static TestPage Build(SceneObject parent, string name, UITYPE type, string titleKey, int icon)
    {
        var panel = PanelShell.Page<TestPage>(parent, name, type, titleKey, out var frame);
        var inset = UiStyle.Inset(frame, "Content", new Vector2(920, 1160), new Vector2(0, -30)).SceneObject;
        var emblem = inset.AddImage("Emblem", SpriteNames.BottomIconBig(icon), new Vector2(300, 300), new Vector2(0, 120));
        emblem.PreserveAspect = true;
        emblem.RaycastTarget = false;
        UiStyle.Label(inset, "Title", titleKey, 64, new Vector2(800, 110), new Vector2(0, -110), UiStyle.SoftInk);
        return panel;
    }

    /// <summary>Registers plain pages under the bottom-bar names no test has claimed.</summary>
    public static void RegisterBottomPages(UiTemplates templates)
    {
        foreach (var (template, type, title, icon) in BottomPages)
            templates.RegisterStandIn(template, parent => Build(parent, template, type, title, icon));
    }
}

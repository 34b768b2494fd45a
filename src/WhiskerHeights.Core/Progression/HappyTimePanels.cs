using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The happy-time panel's template, by the name the interface opens it with.</summary>
public static class HappyTimePanels
{
    public const string Template = "HappyTime";

    public static void Register(UiTemplates templates) => templates.Register(Template, PanelHappyLayout.Build);
}

using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The panels of progression, registered with the game's interface templates by the game scene.</summary>
public static class ProgressionTemplates
{
    public static void Register(UiTemplates templates)
    {
        templates.Register(PanelUpgrade.Template, PanelUpgrade.Build);
        templates.Register(PanelBoot.Template, PanelBoot.Build);
    }
}

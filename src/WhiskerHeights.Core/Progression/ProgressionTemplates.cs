using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The progression panels the interface opens by name.</summary>
public static class ProgressionTemplates
{
    public static void Register(UiTemplates templates)
    {
        templates.Register(PanelBoot.Template, PanelBoot.Build);
    }
}

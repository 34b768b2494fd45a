/*
 * Ties the template key of every progression panel to the method that builds it, in one call made
 * on the game's interface templates. PanelInfo is the exception in the pattern: its builder
 * belongs to MileStoneTab, not to the panel class.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The panels of progression, registered with the game's interface templates by the game scene.</summary>
public static class ProgressionTemplates
{
    public static void Register(UiTemplates templates)
    {
        templates.Register(PanelUpgrade.Template, PanelUpgrade.Build);
        templates.Register(PanelBoot.Template, PanelBoot.Build);
        templates.Register(PanelInfo.Template, MileStoneTab.BuildPanelInfo);
        templates.Register(PanelNewLevel.Template, PanelNewLevel.Build);
        templates.Register(PanelChangeJob.Template, PanelChangeJob.Build);
        templates.Register(PanelPrestige.Template, PanelPrestige.Build);
        templates.Register(PanelTowerReward.Template, PanelTowerReward.Build);
    }
}

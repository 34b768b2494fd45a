using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// Puts the progression panels into a game: their templates under the names the interface asks
/// for, and the receiver of the prestige and job requests the interface sends.
/// </summary>
public static class ProgressionLayout
{
    public static void Build(SceneObject root)
    {
        RegisterTemplates(UiTemplates.Of(root.Runtime));
        new SceneObject(root.Runtime, nameof(ProgressionSignals), root).AddComponent<ProgressionSignals>();
    }

    public static void RegisterTemplates(UiTemplates templates)
    {
        templates.Register(PanelInfo.Template, MileStoneTab.BuildPanelInfo);
        templates.Register(PanelNewLevel.Template, PanelNewLevel.Build);
        templates.Register(PanelChangeJob.Template, PanelChangeJob.Build);
        templates.Register(PanelPrestige.Template, PanelPrestige.Build);
        templates.Register(PanelTowerReward.Template, PanelTowerReward.Build);
    }
}

using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The reward panels the interface opens by name, and the component that answers loads and saves for them.</summary>
public static class RewardsLayout
{
    public static void Install(UIController ui)
    {
        var templates = UiTemplates.Of(ui.Runtime);
        templates.Register(PanelReward.Template, PanelReward.Build);
        templates.Register(PanelOfflineReward.Template, PanelOfflineReward.Build);
        ui.SceneObject.AddComponent<RewardSignals>();
    }
}

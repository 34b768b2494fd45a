/*
 * Implements the tutorial overlay interface with empty methods, so that a shell calling into its
 * tutorial carries on with no lesson shown and no state changed; prestige reads false at all
 * times.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>A tutorial overlay that does nothing, standing in for the real lessons.</summary>
internal sealed class TestTutorial : Component, ITutorialOverlay
{
    public bool prestige => false;

    public static TestTutorial Build(SceneObject parent)
        => parent.AddStretchedChild("PanelTutorial").AddComponent<TestTutorial>();

    public void OnShowTutorial() { }

    public void ResetCountTime() { }

    public void OnShowTutorialPrestige() { }

    public void OnShowTutorialPrestige2() { }

    public void OnShowTutorialMileStone() { }

    public void OnShowTutorialDailyLogin() { }

    public void OnShowTutorialPrestige3() { }

    public void OnRewardPanelClosed() { }
}

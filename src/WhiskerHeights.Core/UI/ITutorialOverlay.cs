namespace WhiskerHeights.UI;

/// <summary>What the interface asks of the tutorial overlay.</summary>
public interface ITutorialOverlay
{
    /// <summary>Set while the prestige lesson waits for the prestige panel to open.</summary>
    bool prestige { get; }

    void OnShowTutorial();

    void ResetCountTime();

    void OnShowTutorialPrestige();

    void OnShowTutorialPrestige2();

    void OnShowTutorialMileStone();

    void OnShowTutorialDailyLogin();
}

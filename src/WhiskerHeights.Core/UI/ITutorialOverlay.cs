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

    /// <summary>The rebirth note came up while the prestige lesson ran: the lesson ends.</summary>
    void OnShowTutorialPrestige3();

    /// <summary>The reward panel closed a moment ago: a step waiting for its gift goes on.</summary>
    void OnRewardPanelClosed();
}

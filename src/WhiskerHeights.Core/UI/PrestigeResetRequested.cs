namespace WhiskerHeights.UI;

/// <summary>A prestige or a job change resets the floors, then the upgrade offers.</summary>
public readonly record struct PrestigeResetRequested;

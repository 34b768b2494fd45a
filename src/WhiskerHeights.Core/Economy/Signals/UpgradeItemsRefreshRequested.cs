namespace WhiskerHeights.Economy.Signals;

/// <summary>Coins changed: the upgrade panel's rows and every floor's buy button and prices re-check what is affordable.</summary>
public readonly record struct UpgradeItemsRefreshRequested;

namespace WhiskerHeights.Economy.Signals;

/// <summary>The tower milestone moved: the floor list refreshes its floors' upgrade items.</summary>
public readonly record struct FloorUpgradeItemsRefreshRequested;

namespace WhiskerHeights.Economy.Signals;

/// <summary>Asks the upgrade panel whether any offer on display is affordable; no panel means no.</summary>
public struct UpgradeAffordableQuery
{
    public bool Affordable;
}

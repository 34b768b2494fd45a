namespace WhiskerHeights.Rewards;

/// <summary>How the share dialog closed.</summary>
public enum ShareResult
{
    Shared,
    Cancelled,
}

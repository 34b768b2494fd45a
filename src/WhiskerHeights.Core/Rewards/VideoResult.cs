namespace WhiskerHeights.Rewards;

/// <summary>How a rewarded video ended: only a finished one earns its reward.</summary>
public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

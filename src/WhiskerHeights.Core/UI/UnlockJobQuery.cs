namespace WhiskerHeights.UI;

/// <summary>
/// Asks for the highest job that can be unlocked and its coin cost. Unanswered (no job
/// progression yet), <see cref="Known"/> stays false and the change-job badge is left alone.
/// </summary>
public struct UnlockJobQuery
{
    public bool Known;
    public int MaxJob;
    public double Cost;
}

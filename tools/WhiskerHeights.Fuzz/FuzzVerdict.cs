namespace WhiskerHeights.Fuzz;

public enum FuzzVerdict
{
    /// <summary>Accepted, and what was accepted is sound (the damage changed nothing that matters, or nothing was damaged).</summary>
    Accepted,
    KeptAsideTold,
    Crash,
    SilentBadAccept,
    ProgressLost,
}

/*
 * Gives the reason a remote configuration fetch failed, or None.
 */
namespace WhiskerHeights.Platform;

public enum RemoteFetchFailureReason
{
    None = 0,
    Throttled = 1,
    Error = 2,
}

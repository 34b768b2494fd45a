/*
 * Tells whether the last remote configuration fetch succeeded, failed or is pending.
 */
namespace WhiskerHeights.Platform;

public enum RemoteFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

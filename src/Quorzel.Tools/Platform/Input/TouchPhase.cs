/*
 * Names the stage a pointer's touch has reached in the frame.
 */
namespace WhiskerHeights.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

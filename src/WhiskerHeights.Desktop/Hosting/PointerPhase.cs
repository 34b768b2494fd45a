/*
 * Tells what one PointerTracker sample found; None means nothing to report.
 */
namespace WhiskerHeights.Desktop.Hosting;

public enum PointerPhase
{
    None,
    Down,
    Move,
    Up,
}

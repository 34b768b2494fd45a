/*
 * Selects the property that TweenTargets reads and writes for a tween.
 */
namespace WhiskerHeights.Platform;

internal enum TweenKind
{
    Delay,
    Float,
    Move,
    LocalMove,
    AnchorPos,
    SizeDelta,
    Scale,
    Rotate,
    Color,
    Fade,
    GroupFade,
    Fill,
}

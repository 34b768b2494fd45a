/*
 * Carries one swipe as an immutable value, compared field by field.
 */
using System.Numerics;

namespace Quorzel.Tools;

public readonly record struct QzSwipeEvent(
    QzPossibleSwipeDirections SwipeDirection,
    float SwipeAngle,
    float SwipeLength,
    Vector2 SwipeOrigin,
    Vector2 SwipeDestination);

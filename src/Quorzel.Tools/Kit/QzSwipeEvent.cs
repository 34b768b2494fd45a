using System.Numerics;

namespace Quorzel.Tools;

/// <summary>One swipe: direction, angle, length, and where it started and ended.</summary>
public readonly record struct QzSwipeEvent(
    QzPossibleSwipeDirections SwipeDirection,
    float SwipeAngle,
    float SwipeLength,
    Vector2 SwipeOrigin,
    Vector2 SwipeDestination)
{
    /// <summary>The seven-value form, with both points as x, y pairs.</summary>
    public QzSwipeEvent(QzPossibleSwipeDirections direction, float angle, float length, float originX, float originY, float destinationX, float destinationY)
        : this(direction, angle, length, new Vector2(originX, originY), new Vector2(destinationX, destinationY))
    {
    }
}

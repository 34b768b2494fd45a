using System.Numerics;

namespace Quorzel.Tools;

/// <summary>One swipe: direction, angle, length, and where it started and ended.</summary>
public sealed record QzSwipeEvent
{
    public QzSwipeEvent(QzPossibleSwipeDirections direction, float angle, float length, float originX, float originY, float destinationX, float destinationY)
    {
        SwipeDirection = direction;
        SwipeAngle = angle;
        SwipeLength = length;
        SwipeOrigin = new Vector2(originX, originY);
        SwipeDestination = new Vector2(destinationX, destinationY);
    }

    public QzPossibleSwipeDirections SwipeDirection { get; }

    public float SwipeAngle { get; }

    public float SwipeLength { get; }

    public Vector2 SwipeOrigin { get; }

    public Vector2 SwipeDestination { get; }
}

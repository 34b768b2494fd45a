/*
 * Names four swipe directions; a default value reads as Up.
 */
namespace Quorzel.Tools;

public enum QzPossibleSwipeDirections
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

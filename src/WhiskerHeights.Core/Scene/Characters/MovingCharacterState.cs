namespace WhiskerHeights.Scene.Characters;

/// <summary>States of the cat performer and the pets; each member's name is its animation.</summary>
public enum MovingCharacterState
{
    idle = 0,
    run = 1,
    special = 2,
    sleep = 3,
    happy = 4,
}

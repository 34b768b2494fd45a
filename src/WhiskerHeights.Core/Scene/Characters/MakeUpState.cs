namespace WhiskerHeights.Scene.Characters;

/// <summary>States of the make-up artist; each member's name is its animation.</summary>
public enum MakeUpState
{
    idle = 0,
    run = 1,
    makeup = 2,
}

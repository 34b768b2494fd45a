namespace WhiskerHeights.Scene.Characters;

/// <summary>States of the director; each member's name is its animation.</summary>
public enum DirectorState
{
    idle = 0,
    hohet3 = 1,
    hohet2 = 2,
}

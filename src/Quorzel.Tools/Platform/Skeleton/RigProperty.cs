namespace WhiskerHeights.Platform;

/// <summary>What a timeline moves. Turns and moves add to the set-up pose; scales and colours multiply it.</summary>
public enum RigProperty
{
    Rotation,
    X,
    Y,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
}

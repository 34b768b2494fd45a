namespace WhiskerHeights.Platform;

/// <summary>How a timeline moves from one key to the next.</summary>
public enum RigCurve
{
    Smooth,
    Linear,
    Stepped,
}

namespace WhiskerHeights.Platform;

/// <summary>Sequence step: wait for the next fixed-rate step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}

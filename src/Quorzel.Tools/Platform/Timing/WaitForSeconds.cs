namespace WhiskerHeights.Platform;

/// <summary>Sequence step: wait this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

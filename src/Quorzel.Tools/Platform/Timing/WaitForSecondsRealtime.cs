namespace WhiskerHeights.Platform;

/// <summary>Sequence step: wait this many seconds of unscaled time (ignores the time scale).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

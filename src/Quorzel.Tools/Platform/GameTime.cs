namespace WhiskerHeights.Platform;

/// <summary>Frame time of the running game, scaled and unscaled, advanced by the host.</summary>
public sealed class GameTime
{
    public const float DefaultFixedDeltaTime = 1f / 60f;

    /// <summary>Scale applied to <see cref="DeltaTime"/>; 0 freezes scaled time.</summary>
    public float TimeScale { get; set; } = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>
    /// Frame rate the game asks of the host; the latest request wins. The desktop host keeps its
    /// fixed 60 Hz steps and only reads it as a hint.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    public void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        FrameCount++;
    }
}

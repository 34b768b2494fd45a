namespace WhiskerHeights.Platform;

/// <summary>A named moment of an animation; listeners hear it each time playback passes it.</summary>
public sealed record RigEvent(string Name, float Time)
{
    public int Int { get; init; }

    public float Float { get; init; }

    public string? String { get; init; }
}

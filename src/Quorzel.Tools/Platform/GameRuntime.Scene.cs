namespace WhiskerHeights.Platform;

/// <summary>The scene facilities of a running game: input, sequences, tweens and drawing.</summary>
public sealed partial class GameRuntime
{
    public GameInput Input { get; }

    public SequenceRunner Sequences { get; }

    public TweenRunner Tweens { get; }

    /// <summary>Stable numbers for sprite names, shared by the draw list and the renderer.</summary>
    public SpriteIds SpriteIds { get; } = new();

    public DrawEmitter Drawing { get; }

    /// <summary>The latest draw list (empty until <see cref="BuildDrawList"/> runs).</summary>
    public DrawList DrawList => Drawing.List;

    /// <summary>Walks the scene as it stands into <see cref="DrawList"/>; the host calls it once per drawn frame.</summary>
    public DrawList BuildDrawList()
    {
        MakeCurrent();
        return Drawing.Build();
    }
}

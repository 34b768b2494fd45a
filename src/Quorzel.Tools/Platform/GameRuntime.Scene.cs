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
        PoseRigsForDrawing();
        return Drawing.Build();
    }

    /// <summary>
    /// When true, a playing rig advances its animation every frame but solves and places its parts
    /// only when a frame is drawn: a host that draws less often than it updates (at rest, in the
    /// background, or never, as the balance simulator) skips the posing of frames nobody sees.
    /// Off by default, so whoever reads a part right after a frame finds it posed.
    /// </summary>
    public bool PosesOnDraw { get; set; }

    private readonly List<SkeletonAnimation> _rigsToPose = [];
    private int _rigsToPoseCompactAt = 256;

    internal void PoseBeforeDrawing(SkeletonAnimation rig)
    {
        // A host that never draws never empties the list: rigs destroyed meanwhile are dropped from it.
        if (_rigsToPose.Count >= _rigsToPoseCompactAt)
        {
            _rigsToPose.RemoveAll(static r => r.IsDestroyed);
            _rigsToPoseCompactAt = Math.Max(256, 2 * _rigsToPose.Count);
        }
        _rigsToPose.Add(rig);
    }

    private void PoseRigsForDrawing()
    {
        for (int i = 0; i < _rigsToPose.Count; i++)
            _rigsToPose[i].PoseIfDue();
        _rigsToPose.Clear();
    }
}

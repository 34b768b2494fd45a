namespace WhiskerHeights.Platform;

/// <summary>
/// One animation playing (or queued) on a track. Listeners on the entry hear only this entry;
/// listeners on the <see cref="AnimationState"/> hear every entry.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, RigAnimation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; private set; }

    public RigAnimation Animation { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Seconds played, counting every loop.</summary>
    public float TrackTime { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>For a queued entry: the track time of the entry before it at which it starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>A one-shot that has reached its end (it then holds its last pose).</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    /// <summary>The time inside the animation: wrapped for loops, held at the end for one-shots.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0f)
                return 0f;
            return Loop ? TrackTime % d : Math.Min(TrackTime, d);
        }
    }

    internal bool Fresh { get; set; } = true;

    public event Action<TrackEntry>? Start;

    /// <summary>Raised each time the animation reaches its end: every cycle of a loop, once for a one-shot.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when the entry stops being current (replaced, cleared or followed by its queue).</summary>
    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, RigEvent>? Event;

    /// <summary>True when someone listens on this entry itself (it may then be kept and is never reused).</summary>
    internal bool HasListeners => Start != null || Complete != null || End != null || Event != null;

    /// <summary>Makes a finished entry new again for another animation.</summary>
    internal void Reuse(int trackIndex, RigAnimation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        TrackTime = 0f;
        TimeScale = 1f;
        Delay = 0f;
        Next = null;
        Fresh = true;
    }

    internal void RaiseStart() => Start?.Invoke(this);

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEnd() => End?.Invoke(this);

    internal void RaiseEvent(RigEvent e) => Event?.Invoke(this, e);

    public override string ToString() => Animation.Name;
}

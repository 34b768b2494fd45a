namespace WhiskerHeights.Platform;

/// <summary>
/// Named animations on numbered tracks, applied in track order. Setting an animation replaces
/// the track's current one at once; adding queues it behind. Events and completions are raised
/// while <see cref="Update"/> advances time, in time order.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> _tracks = [];

    // Entries that ended with nobody listening on them; a character that changes its animation
    // every few seconds then allocates nothing.
    private readonly Stack<TrackEntry> _spare = new();

    public AnimationState(RigData data) => Data = data;

    public RigData Data { get; internal set; }

    public float TimeScale { get; set; } = 1f;

    public int TrackCount => _tracks.Count;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, RigEvent>? Event;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays <paramref name="name"/> on <paramref name="track"/> from its start; none when the rig has no such animation.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Data.FindAnimation(name);
        return animation == null ? null : SetAnimation(track, animation, loop);
    }

    public TrackEntry SetAnimation(int track, RigAnimation animation, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        while (_tracks.Count <= track)
            _tracks.Add(null);
        var entry = Rent(track, animation, loop);
        var old = _tracks[track];
        _tracks[track] = entry;
        if (old != null)
            Ended(old);
        Started(entry);
        return entry;
    }

    /// <summary>
    /// Queues <paramref name="name"/> after the track's last entry. A delay of 0 or less counts
    /// from the end of that entry's animation; an empty track starts it at once.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        var animation = Data.FindAnimation(name);
        if (animation == null)
            return null;
        var last = GetCurrent(track);
        if (last == null)
            return SetAnimation(track, animation, loop);
        while (last.Next != null)
            last = last.Next;
        var entry = Rent(track, animation, loop);
        entry.Delay = delay <= 0f ? Math.Max(0f, last.Animation.Duration + delay) : delay;
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current == null)
            return;
        _tracks[track] = null;
        Ended(current);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++)
            ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds, raising what playback passes.</summary>
    public void Update(float delta)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry == null)
                continue;
            float before = entry.TrackTime;
            float after = before + (delta * TimeScale * entry.TimeScale);
            entry.TrackTime = after;
            bool fresh = entry.Fresh;
            entry.Fresh = false;
            if (!RaisePassed(entry, before, after, fresh))
                continue; // a listener replaced the entry
            var next = entry.Next;
            if (next != null && entry.TrackTime >= next.Delay)
            {
                next.TrackTime = entry.TrackTime - next.Delay;
                _tracks[i] = next;
                Ended(entry);
                Started(next);
            }
        }
    }

    /// <summary>Moves the pose to what every track shows now, track 0 first.</summary>
    public void Apply(RigPose pose)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            entry?.Animation.Apply(pose, entry.AnimationTime);
        }
    }

    private bool RaisePassed(TrackEntry entry, float before, float after, bool fresh)
    {
        var animation = entry.Animation;
        float d = animation.Duration;
        if (d <= 0f)
        {
            if (fresh)
                Completed(entry);
            return Current(entry);
        }
        if (!entry.Loop)
        {
            if (before >= d)
                return true;
            if (!RaiseEvents(entry, fresh ? -1f : before, Math.Min(after, d)))
                return false;
            if (after >= d)
                Completed(entry);
            return Current(entry);
        }
        int firstCycle = (int)(before / d), lastCycle = (int)(after / d);
        // A huge step is not replayed cycle by cycle; the last few cycles are enough.
        firstCycle = Math.Max(firstCycle, lastCycle - 3);
        for (int cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            float lo = cycle == (int)(before / d) ? before - (cycle * d) : -1f;
            if (fresh && cycle == 0)
                lo = -1f;
            float hi = cycle == lastCycle ? after - (cycle * d) : d;
            if (!RaiseEvents(entry, lo, hi))
                return false;
            if (cycle < lastCycle)
            {
                Completed(entry);
                if (!Current(entry))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Raises the events in (lo, hi]; false once a listener has replaced the entry.</summary>
    private bool RaiseEvents(TrackEntry entry, float lo, float hi)
    {
        var events = entry.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= lo || e.Time > hi)
                continue;
            entry.RaiseEvent(e);
            Event?.Invoke(entry, e);
            if (!Current(entry))
                return false;
        }
        return true;
    }

    private bool Current(TrackEntry entry) => GetCurrent(entry.TrackIndex) == entry;

    private void Started(TrackEntry entry)
    {
        entry.RaiseStart();
        Start?.Invoke(entry);
    }

    private void Completed(TrackEntry entry)
    {
        entry.RaiseComplete();
        Complete?.Invoke(entry);
    }

    private void Ended(TrackEntry entry)
    {
        entry.RaiseEnd();
        End?.Invoke(entry);
        // An entry still current or queued (a listener put it back) is not spare.
        if (!entry.HasListeners && entry.Next == null && !_tracks.Contains(entry) && _spare.Count < 8)
            _spare.Push(entry);
    }

    private TrackEntry Rent(int track, RigAnimation animation, bool loop)
    {
        if (_spare.Count == 0)
        {
            // One more than needed, at the first play: the entry being replaced is only spare
            // after its successor was taken, so the first change would allocate otherwise.
            _spare.Push(new TrackEntry(track, animation, loop));
            return new TrackEntry(track, animation, loop);
        }
        var entry = _spare.Pop();
        entry.Reuse(track, animation, loop);
        return entry;
    }
}

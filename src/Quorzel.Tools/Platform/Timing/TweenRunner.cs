namespace WhiskerHeights.Platform;

/// <summary>Steps the tweens and delayed calls of one game, once per frame after the sequences.</summary>
public sealed class TweenRunner
{
    private readonly GameRuntime _runtime;
    private readonly List<Tween> _active = [];

    internal TweenRunner(GameRuntime runtime) => _runtime = runtime;

    public int Count => _active.Count;

    internal Tween Add(Tween tween)
    {
        _active.Add(tween);
        return tween;
    }

    /// <summary>Kills every running tween on <paramref name="target"/> (or linked to it).</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.IsActive && (ReferenceEquals(t.Target, target) || ReferenceEquals(t.Link, target)))
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public void KillAll()
    {
        for (int i = 0; i < _active.Count; i++)
            _active[i].Kill();
        _active.Clear();
    }

    internal void Tick()
    {
        var time = _runtime.Time;
        int count = _active.Count;
        for (int i = 0; i < count; i++)
            _active[i].Step(time.DeltaTime, time.UnscaledDeltaTime);
        _active.RemoveAll(static t => !t.IsActive);
    }
}

using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// A value animated over time, or a delayed call (<see cref="Delay.Call"/>). Tweens start on
/// the next frame, take their start value then (after any delay), run in scaled time unless
/// <see cref="SetUnscaled"/> says otherwise, and die quietly when their object is destroyed.
/// Settings chain: <c>obj.DoScale(1.2f, 0.2f).SetEase(Ease.OutBack).OnComplete(...)</c>.
/// </summary>
public sealed class Tween
{
    private Action? _onComplete;
    private Vector4 _from;
    private bool _fromSet;
    private bool _started;
    private int _loop;

    internal Tween(TweenKind kind, object? target, SceneObject? link, Vector4 to, float duration)
    {
        Kind = kind;
        Target = target;
        Link = link;
        To = to;
        Duration = MathF.Max(0f, duration);
    }

    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween reached its end (a killed tween is not complete).</summary>
    public bool IsComplete { get; private set; }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    public float DelaySeconds { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool Unscaled { get; private set; }

    /// <summary>The object a tween acts on (or was linked to); used by <see cref="TweenRunner.Kill(object)"/>.</summary>
    public object? Target { get; }

    internal TweenKind Kind { get; }

    internal SceneObject? Link { get; private set; }

    internal Vector4 To { get; }

    internal Action<float>? FloatSetter { get; init; }

    internal int Loops { get; private set; } = 1;

    internal LoopType LoopType { get; private set; }

    /// <summary>Creates a tween of a plain float through a setter.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> setter)
        => GameRuntime.Current.Tweens.Add(new Tween(TweenKind.Float, setter.Target, null, new Vector4(to, 0, 0, 0), duration) { FloatSetter = setter }.From(from));

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        DelaySeconds = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>True: runs in unscaled time, unaffected by the time scale.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Repeats the tween; -1 repeats until killed.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Dies with <paramref name="owner"/>: nothing runs after it is destroyed.</summary>
    public Tween SetLink(SceneObject owner)
    {
        Link = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Starts from this value instead of the current one.</summary>
    public Tween From(Vector4 from)
    {
        _from = from;
        _fromSet = true;
        return this;
    }

    public Tween From(float from) => From(new Vector4(from, 0, 0, 0));

    public Tween From(Vector2 from) => From(new Vector4(from, 0, 0));

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            if (!_started)
                Begin();
            Apply(1f);
            Finish();
            return;
        }
        IsActive = false;
    }

    /// <summary>Advances by the frame's time; false when the tween is over.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (!IsActive)
            return false;
        if (Link is { IsDestroyed: true } || Target is SceneObject { IsDestroyed: true } || Target is Component { IsDestroyed: true })
        {
            IsActive = false;
            return false;
        }
        float dt = Unscaled ? unscaledDelta : scaledDelta;
        if (DelaySeconds > 0f)
        {
            DelaySeconds -= dt;
            if (DelaySeconds > 1e-5f) // frame times summed in floats fall a hair short
                return true;
            dt = -DelaySeconds;
            DelaySeconds = 0f;
        }
        if (!_started)
            Begin();
        Elapsed += dt;
        if (Duration > 0f && Elapsed < Duration)
        {
            Apply(Elapsed / Duration);
            return true;
        }
        if (Loops < 0 || _loop + 1 < Loops)
        {
            _loop++;
            Elapsed = Duration > 0f ? Elapsed - Duration : 0f;
            Apply(Duration > 0f ? Elapsed / Duration : 1f);
            return true;
        }
        Apply(1f);
        Finish();
        return false;
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        var done = _onComplete;
        _onComplete = null;
        done?.Invoke();
    }

    private void Begin()
    {
        _started = true;
        if (!_fromSet)
            _from = TweenTargets.Read(this);
    }

    private void Apply(float t)
    {
        if (LoopType == LoopType.Yoyo && (_loop & 1) == 1)
            t = 1f - t;
        float e = Easing.Evaluate(Ease, t);
        TweenTargets.Write(this, Vector4.Lerp(_from, To, e));
    }
}

namespace WhiskerHeights.Platform;

/// <summary>
/// Named animation states started by triggers. A state is built from tweens: its clip is
/// called with the animator and starts its tweens through <see cref="Play"/>. Setting a trigger
/// stops the running state's tweens where they are and starts the new state. An unknown
/// trigger, or one set while the object is inactive, changes nothing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<Animator>> _states = new(StringComparer.Ordinal);
    private readonly List<Tween> _playing = [];
    private bool _finishReported = true;

    /// <summary>The state last started by a trigger.</summary>
    public string? CurrentState { get; private set; }

    public bool IsPlaying
    {
        get
        {
            for (int i = 0; i < _playing.Count; i++)
            {
                if (_playing[i].IsActive)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Runs the clips in unscaled time (interface animations that ignore the time scale).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Raised once when every tween of a state has finished.</summary>
    public event Action<string>? StateFinished;

    public void AddState(string trigger, Action<Animator> clip) => _states[trigger] = clip;

    public bool HasState(string trigger) => _states.ContainsKey(trigger);

    public void SetTrigger(string trigger)
    {
        if (!IsActiveAndEnabled || !_states.TryGetValue(trigger, out var clip))
            return;
        Stop();
        CurrentState = trigger;
        _finishReported = false;
        clip(this);
        if (_playing.Count == 0)
            ReportFinished();
    }

    /// <summary>Adds a tween to the running state.</summary>
    public Tween Play(Tween tween)
    {
        if (UnscaledTime)
            tween.SetUnscaled();
        _playing.Add(tween);
        return tween;
    }

    public void Stop()
    {
        for (int i = 0; i < _playing.Count; i++)
            _playing[i].Kill();
        _playing.Clear();
    }

    protected internal override void Update()
    {
        if (_finishReported || IsPlaying)
            return;
        _playing.Clear();
        ReportFinished();
    }

    private void ReportFinished()
    {
        _finishReported = true;
        if (CurrentState != null)
            StateFinished?.Invoke(CurrentState);
    }
}

using System.Reflection;

namespace WhiskerHeights.Platform;

/// <summary>
/// One running game: its services, scene, clock of frames, single-instance managers and
/// signals. The runtime in use on a thread is <see cref="Current"/>, so two games in two
/// tests never share state.
/// </summary>
public sealed partial class GameRuntime
{
    [ThreadStatic]
    private static GameRuntime? _current;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, UpdateKinds> KindCache = new();

    private readonly Dictionary<Type, object> _singletons = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private UpdateKinds _holes; // lists holding a component taken off since they were last compacted
    private float _fixedAccumulator;

    public GameRuntime(GameServices services)
    {
        Services = services;
        Input = new GameInput(this);
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner(this);
        Drawing = new DrawEmitter(this);
        MakeCurrent();
    }

    [Flags]
    internal enum UpdateKinds
    {
        None = 0,
        Update = 1,
        Late = 2,
        Fixed = 4,
    }

    public static GameRuntime Current
        => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public static GameRuntime? CurrentOrNull => _current;

    public GameServices Services { get; }

    public GameTime Time { get; } = new();

    public Scene Scene { get; } = new();

    public SignalHub Signals { get; } = new();

    public bool IsQuitting { get; private set; }

    public void MakeCurrent() => _current = this;

    /// <summary>
    /// Runs the caller's block as this game (the Parts' <c>Instance</c> look-ups resolve here)
    /// and restores the previous game at the end: <c>using var _ = runtime.Enter();</c>.
    /// </summary>
    public RuntimeScope Enter()
    {
        var previous = _current;
        _current = this;
        return new RuntimeScope(previous);
    }

    internal static void Restore(GameRuntime? previous) => _current = previous;

    public T? GetSingleton<T>()
        where T : class
    {
        if (_singletons.TryGetValue(typeof(T), out var found))
        {
            if (found is Component { IsDestroyed: true })
            {
                _singletons.Remove(typeof(T));
                return null;
            }
            return (T)found;
        }
        return null;
    }

    public void RegisterSingleton<T>(T instance)
        where T : class => _singletons[typeof(T)] = instance;

    public void UnregisterSingleton<T>(T instance)
        where T : class
    {
        if (_singletons.TryGetValue(typeof(T), out var found) && ReferenceEquals(found, instance))
            _singletons.Remove(typeof(T));
    }

    /// <summary>
    /// Runs one frame: pending starts, queued input, fixed steps, updates, sequences, tweens and
    /// late updates.
    /// </summary>
    public void Tick(float unscaledDeltaSeconds)
    {
        MakeCurrent();
        if (!float.IsFinite(unscaledDeltaSeconds) || unscaledDeltaSeconds < 0f)
            unscaledDeltaSeconds = 0f;
        Time.BeginFrame(unscaledDeltaSeconds);
        RunStarts();
        Input.BeginFrame();

        _fixedAccumulator += Time.DeltaTime;
        int guard = 0;
        while (_fixedAccumulator >= Time.FixedDeltaTime && guard++ < 8)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            Run(_fixedUpdaters, UpdateKinds.Fixed);
            Sequences.OnFixedStep();
        }
        if (guard >= 8)
            _fixedAccumulator = 0;

        Run(_updaters, UpdateKinds.Update);
        Sequences.Tick();
        Tweens.Tick();
        FrameUpdate?.Invoke();
        Run(_lateUpdaters, UpdateKinds.Late);
        LateFrameUpdate?.Invoke();
    }

    /// <summary>Systems that are not components (sequences, delayed calls) hook the frame here.</summary>
    public event Action? FrameUpdate;

    public event Action? LateFrameUpdate;

    /// <summary>Raised once when the game is asked to quit; the save runs from here.</summary>
    public event Action? Quitting;

    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        MakeCurrent();
        Quitting?.Invoke();
    }

    internal void OnComponentAdded(Component component)
    {
    }

    internal void OnComponentRemoved(Component component) => Unschedule(component);

    internal void Wake(Component component)
    {
        if (component.Awoken)
            return;
        component.Awoken = true;
        using var scope = Enter();
        component.Awake();
    }

    internal void Schedule(Component component)
    {
        if (!component.Started)
            _startQueue.Add(component);
        if (component.UpdateSlot >= 0)
            return;
        component.UpdateSlot = 1;
        var kinds = KindsOf(component.GetType());
        // A component taken off and put back before its lists were compacted is still in them, in its old place.
        var missing = kinds & ~component.Listed;
        component.Listed |= kinds;
        if ((missing & UpdateKinds.Update) != 0)
            _updaters.Add(component);
        if ((missing & UpdateKinds.Late) != 0)
            _lateUpdaters.Add(component);
        if ((missing & UpdateKinds.Fixed) != 0)
            _fixedUpdaters.Add(component);
    }

    /// <summary>
    /// Takes the component off the frame's lists in constant time: it stays in them, skipped,
    /// until the pass over each list compacts it away, so a running pass is never disturbed.
    /// </summary>
    internal void Unschedule(Component component)
    {
        if (component.UpdateSlot < 0)
            return;
        component.UpdateSlot = -1;
        _holes |= component.Listed;
    }

    private void RunStarts()
    {
        using var scope = Enter();
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            if (c.Started || !c.Live)
                continue;
            c.Started = true;
            c.Start();
        }
        _startQueue.Clear();
    }

    private void Run(List<Component> list, UpdateKinds kind)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.UpdateSlot < 0 || !c.Live)
                continue;
            if (!c.Started)
                continue; // started next frame, as engines do for objects made mid-frame
            switch (kind)
            {
                case UpdateKinds.Update: c.Update(); break;
                case UpdateKinds.Late: c.LateUpdate(); break;
                default: c.FixedUpdate(); break;
            }
        }
        if ((_holes & kind) != 0)
            Compact(list, kind);
    }

    private void Compact(List<Component> list, UpdateKinds kind)
    {
        _holes &= ~kind;
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.UpdateSlot < 0)
            {
                c.Listed &= ~kind;
                continue;
            }
            list[kept++] = c;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static UpdateKinds KindsOf(Type type) => KindCache.GetOrAdd(type, static t =>
    {
        var kinds = UpdateKinds.None;
        if (Overrides(t, nameof(Component.Update)))
            kinds |= UpdateKinds.Update;
        if (Overrides(t, nameof(Component.LateUpdate)))
            kinds |= UpdateKinds.Late;
        if (Overrides(t, nameof(Component.FixedUpdate)))
            kinds |= UpdateKinds.Fixed;
        return kinds;
    });

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Component);
    }
}

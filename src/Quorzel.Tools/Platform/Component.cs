namespace WhiskerHeights.Platform;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Lifecycle as engines usually have it:
/// <see cref="Awake"/> once, the first time the object is active; <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> whenever it becomes active or inactive in the hierarchy;
/// <see cref="Start"/> before its first update; <see cref="Update"/> every frame while active.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public GameRuntime Runtime => SceneObject.Runtime;

    public GameTime Time => SceneObject.Runtime.Time;

    public GameServices Services => SceneObject.Runtime.Services;

    public string Name => SceneObject.Name;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    /// <summary>The frame lists the component sits in, scheduled or waiting to be compacted away.</summary>
    internal GameRuntime.UpdateKinds Listed { get; set; }

    /// <summary>A disabled component keeps its state but gets no frame callbacks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SceneObject?.RefreshComponent(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && SceneObject.ActiveInHierarchy;

    public bool IsDestroyed => SceneObject == null || SceneObject.IsDestroyed;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    internal void Attach(SceneObject owner) => SceneObject = owner;

    /// <summary>A field-by-field copy with fresh lifecycle state, for instantiating templates.</summary>
    internal Component CloneDetached()
    {
        var copy = (Component)MemberwiseClone();
        copy.SceneObject = null!;
        copy.Awoken = false;
        copy.Started = false;
        copy.Live = false;
        copy.UpdateSlot = -1;
        copy.Listed = GameRuntime.UpdateKinds.None;
        return copy;
    }

    /// <summary>
    /// Called on a copy made from a template, before it wakes. Fields holding objects or
    /// components of the template already point at the copies; lists and other owned
    /// state are still shared with <paramref name="template"/> and are copied here.
    /// </summary>
    protected internal virtual void OnInstantiated(Component template)
    {
    }

    /// <summary>
    /// Called once the component sits on its object, before it wakes: the moment it belongs to a
    /// game, whichever game happens to be current on the thread.
    /// </summary>
    protected internal virtual void OnAttached()
    {
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}

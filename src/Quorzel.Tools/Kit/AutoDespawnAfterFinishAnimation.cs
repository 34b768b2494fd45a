using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// Plays <see cref="animationName"/> on each activation and returns the object to the pool
/// when it has run; a <see cref="delay"/> of 0 becomes the state's length the first time.
/// </summary>
public sealed class AutoDespawnAfterFinishAnimation : Component
{
    public float delay;
    public string animationName = string.Empty;
    public bool PlayOnAwake = true;
    public IAnimationPlayer? Animator;

    private float elapsed;

    protected internal override void Awake()
        => Animator ??= SceneObject.GetComponentInChildren<IAnimationPlayer>(includeInactive: true);

    protected internal override void OnEnable()
    {
        elapsed = 0f;
        if (PlayOnAwake && Animator != null && animationName.Length > 0)
            Animator.Play(animationName);
        if (delay == 0f && Animator != null)
            delay = Animator.CurrentStateLength;
    }

    protected internal override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= delay)
            SmartPool.Instance.Despawn(SceneObject);
    }
}

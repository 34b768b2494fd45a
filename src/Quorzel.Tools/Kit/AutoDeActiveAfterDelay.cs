using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Returns its object to the pool <see cref="delay"/> seconds after each activation.</summary>
public sealed class AutoDeActiveAfterDelay : Component
{
    public float delay = 1f;

    private float elapsed;

    protected internal override void OnEnable() => elapsed = 0f;

    protected internal override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= delay)
            SmartPool.Instance.Despawn(SceneObject);
    }
}

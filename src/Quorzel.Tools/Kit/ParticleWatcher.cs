using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Shared part of the two particle watchers: finds the effect and waits for it to end.</summary>
public abstract class ParticleWatcher : Component
{
    public IParticleEffect? ps;
    public bool isGotParrent;

    protected SceneObject Target => isGotParrent && SceneObject.Parent != null ? SceneObject.Parent : SceneObject;

    protected internal override void Start()
        => ps ??= SceneObject.GetComponentInChildren<IParticleEffect>(includeInactive: true);

    protected internal override void Update()
    {
        if (ps != null && !ps.IsAlive)
            Finish(Target);
    }

    protected abstract void Finish(SceneObject target);
}

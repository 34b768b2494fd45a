using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Returns the object (or its parent) to the pool once its particles have died.</summary>
public sealed class AutoDespawnParticle : ParticleWatcher
{
    protected override void Finish(SceneObject target) => SmartPool.Instance.Despawn(target);
}

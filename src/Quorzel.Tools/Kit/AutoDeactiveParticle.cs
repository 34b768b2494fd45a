using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Deactivates the object (or its parent) once its particles have died.</summary>
public sealed class AutoDeactiveParticle : ParticleWatcher
{
    protected override void Finish(SceneObject target) => target.SetActive(false);
}

using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>
/// Asks the object pool for an instance of <see cref="Template"/> at a world position (z 0).
/// The pool answers in <see cref="Spawned"/>; with no pool listening nothing is spawned.
/// </summary>
public struct PoolSpawnSignal
{
    public SceneObject? Template;
    public Vector2 WorldPosition;
    public SceneObject? Parent;
    public SceneObject? Spawned;
}

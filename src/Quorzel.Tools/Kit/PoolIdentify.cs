using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Marks an object made by a pool, so returning it finds its way home.</summary>
public sealed class PoolIdentify : Component
{
    public Pool? pool;

    // A copy of a pooled object is not that pool's object.
    protected internal override void OnInstantiated(Component template) => pool = null;
}

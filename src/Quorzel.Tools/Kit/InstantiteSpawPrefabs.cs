using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>Fills the pool before the first frame, so the first effects do not build objects.</summary>
public sealed class InstantiteSpawPrefabs : Component
{
    /// <summary>Resource folders of templates; the first holds the frequent effects.</summary>
    public List<string> Folders { get; } = ["Effects", "Collect", "Tips", "Items", "Particles"];

    protected internal override void Start()
    {
        var pool = SmartPool.Instance;
        for (int i = 0; i < Folders.Count; i++)
            pool.PreloadResource(Folders[i], i == 0 ? 5 : 1);
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Progression;

/// <summary>Puts progression's receiver of the interface's prestige and job requests into a game scene.</summary>
public static class ProgressionLayout
{
    public static void Build(SceneObject root)
        => new SceneObject(root.Runtime, nameof(ProgressionSignals), root).AddComponent<ProgressionSignals>();
}

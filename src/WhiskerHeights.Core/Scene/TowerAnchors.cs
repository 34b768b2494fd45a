using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>The visible band of the tower, read every frame.</summary>
public static class TowerAnchors
{
    /// <summary>Canvas margin beyond the screen edges: a floor half off screen still shows.</summary>
    public const float Margin = 300f;

    public static TowerAnchorsQuery Current(GameRuntime runtime)
    {
        var query = new TowerAnchorsQuery(
            TowerSpace.WorldY(runtime, Canvas.ReferenceHeight + Margin),
            TowerSpace.WorldY(runtime, -Margin));
        runtime.Signals.Send(ref query);
        return query;
    }
}

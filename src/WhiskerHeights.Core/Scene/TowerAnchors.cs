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
        float top = Canvas.ReferenceHeight + Margin, bot = -Margin;
        var query = new TowerAnchorsQuery(TowerSpace.WorldY(runtime, top), TowerSpace.WorldY(runtime, bot));
        runtime.Signals.Send(ref query);
        return query;
    }
}

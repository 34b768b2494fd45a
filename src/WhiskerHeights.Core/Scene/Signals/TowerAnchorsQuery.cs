namespace WhiskerHeights.Scene.Signals;

/// <summary>
/// World heights of the interface's off-screen anchors: a floor is shown while its height lies
/// strictly between <paramref name="Bot"/> and <paramref name="Top"/>. Carries the tower's own
/// defaults; the interface may answer with its anchors.
/// </summary>
public record struct TowerAnchorsQuery(float Top, float Bot);

using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>One piece of the game scene: builds its objects and controllers under the scene root.</summary>
public sealed record GameSceneStep(string Name, Action<SceneObject> Build);

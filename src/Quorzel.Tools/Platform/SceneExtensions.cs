namespace WhiskerHeights.Platform;

public static class SceneExtensions
{
    /// <summary>
    /// Ends the current scene: every root object is destroyed except those marked
    /// <see cref="SceneObject.KeepAcrossScenes"/>.
    /// </summary>
    public static void UnloadScene(this Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--)
        {
            if (i >= scene.Roots.Count)
                continue;
            var root = scene.Roots[i];
            if (!root.KeepAcrossScenes)
                root.Destroy();
        }
    }
}

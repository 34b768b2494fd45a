/*
 * Holds the scene's top-level objects in order and searches them by path or by component type.
 * Both searches walk the roots from first to last, so root order decides which of several matches
 * wins. The internal methods edit that same list.
 */
namespace WhiskerHeights.Platform;

/// <summary>The root objects of the running game's scene.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    public SceneObject? Find(string pathOrName)
    {
        // With "A/B", the first root named "A" settles the search, even when it has no "B". The
        // second loop runs only when no root bears the first name.
        int slash = pathOrName.IndexOf('/', StringComparison.Ordinal);
        string head = slash < 0 ? pathOrName : pathOrName[..slash];
        for (int i = 0; i < _roots.Count; i++)
        {
            var root = _roots[i];
            if (root.Name == head)
                return slash < 0 ? root : root.Find(pathOrName[(slash + 1)..]);
        }
        for (int i = 0; i < _roots.Count; i++)
        {
            var hit = _roots[i].Find(pathOrName);
            if (hit != null)
                return hit;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var hit = _roots[i].GetComponentInChildren<T>(includeInactive);
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal int RootIndex(SceneObject root) => _roots.IndexOf(root);

    internal void SetRootIndex(SceneObject root, int index)
    {
        // Removing first makes the index count the other roots: among three, index 9 lands at 2.
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }
}

/*
 * Keeps the lists of root objects, canvases and cameras that make up a running scene, and searches
 * them. Other platform code registers and removes entries through the internal methods, and list
 * order carries meaning: it decides which root or camera is found first and which canvas is drawn
 * first. The canvas list therefore has to be sorted again whenever a sorting order changes.
 */
namespace WhiskerHeights.Platform;

/// <summary>The root objects of the running game's scene.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Camera2D> _cameras = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Active canvases in drawing order (lowest sorting order first).</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The camera that shows the world: the first active one tagged "MainCamera", else the first active one.</summary>
    public Camera2D? MainCamera
    {
        get
        {
            for (int i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].SceneObject.Tag == "MainCamera")
                    return _cameras[i];
            }
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public SceneObject? Find(string pathOrName)
    {
        // For "UI/Panel/Button" the head is "UI", and the root of that name is asked for
        // "Panel/Button".
        int slash = pathOrName.IndexOf('/', StringComparison.Ordinal);
        string head = slash < 0 ? pathOrName : pathOrName[..slash];
        for (int i = 0; i < _roots.Count; i++)
        {
            var root = _roots[i];
            // The first root whose name matches settles the search: if the rest of the path is not
            // found under it, no other root is tried.
            if (root.Name == head)
                return slash < 0 ? root : root.Find(pathOrName[(slash + 1)..]);
        }
        // Reached only when no root bears the head name; each root is then asked for the whole
        // text, and the first hit wins.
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

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
        // Sorts even when the canvas was already listed, so adding it again also applies a changed
        // sorting order.
        SortCanvases();
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void SortCanvases()
    {
        // Insertion sort: stable (equal orders keep their activation order) and allocation-free.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            // The strict comparison stops at equal orders, which keeps the sort stable: orders 0,
            // 5, 5, 2 become 0, 2, 5, 5 with the two fives in their earlier sequence.
            while (j >= 0 && _canvases[j].SortingOrder > c.SortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    internal void AddCamera(Camera2D camera)
    {
        if (!_cameras.Contains(camera))
            _cameras.Add(camera);
    }

    internal void RemoveCamera(Camera2D camera) => _cameras.Remove(camera);

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.RemoveNearEnd(root);

    internal int RootIndex(SceneObject root) => _roots.IndexOf(root);

    internal void SetRootIndex(SceneObject root, int index)
    {
        _roots.RemoveNearEnd(root);
        // The index is clamped after the removal, so it counts positions among the other roots:
        // with three roots, an index of 5 becomes 2 and puts this one last.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }
}

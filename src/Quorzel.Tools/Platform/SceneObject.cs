/*
 * Keeps a tree of scene nodes and drives the lifecycle of the components attached to them. Nodes
 * with a parent sit in its child list, and the runtime's scene holds the roots. SetActive,
 * SetParent and Destroy pass changes of activity to UpdateHierarchyActive, which stores the
 * combined flag, wakes components and walks down the tree. RefreshComponent then turns that flag
 * and the component's own Enabled into enable, schedule and disable steps. Adding a rect or
 * changing the parent also marks the layouts below as stale.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// A node of the scene tree: name, parent and ordered children, active flags, a 2D transform
/// and its components. Renderers in the host walk the tree; game code only holds state here.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    /// <summary>
    /// Cached result of this node's own flag combined with its ancestors', so reading it needs no
    /// walk up the tree. Whatever changes a flag or a parent must go through UpdateHierarchyActive,
    /// or the cache and the component callbacks drift apart.
    /// </summary>
    private bool _activeInHierarchy;

    public SceneObject(string name, SceneObject? parent = null)
        : this(parent?.Runtime ?? GameRuntime.Current, name, parent)
    {
    }

    public SceneObject(GameRuntime runtime, string name, SceneObject? parent = null)
    {
        Runtime = runtime;
        Name = name;
        if (parent != null)
        {
            parent.AddChild(this, parent._children.Count);
            // Copied directly, without UpdateHierarchyActive, because a new node has no components
            // or children to notify yet.
            _activeInHierarchy = parent._activeInHierarchy;
        }
        else
        {
            runtime.Scene.AddRoot(this);
            _activeInHierarchy = true;
        }
    }

    public GameRuntime Runtime { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>Free tag for templates and look-ups by role.</summary>
    public string? Tag { get; set; }

    public SceneObject GetChild(int index) => _children[index];

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Runtime.Scene.RootIndex(this);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
            return;
        _activeSelf = value;
        // A root counts as having an active parent. Under an inactive parent, SetActive(true) only
        // stores the flag; components come alive once the parent does.
        bool parentActive = Parent?._activeInHierarchy ?? true;
        UpdateHierarchyActive(parentActive && value);
    }

    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        if (parent == Parent || parent == this)
            return;
        // World values are computed through Parent, so they must be read before the link changes.
        // Without worldPositionStays the local values are kept, and the object shifts with its new
        // parent.
        var world = worldPositionStays ? Position : default;
        var worldScale = worldPositionStays ? LossyScale : default;
        if (Parent != null)
            Parent._children.RemoveNearEnd(this);
        else
            Runtime.Scene.RemoveRoot(this);

        if (parent != null)
            parent.AddChild(this, parent._children.Count);
        else
        {
            Parent = null;
            Runtime.Scene.AddRoot(this);
        }

        if (worldPositionStays)
        {
            Position = world;
            // Dividing by the new parent's scale restores the old world scale: 2 under a parent of
            // 4 gives a local 0.5. An axis on which the parent's scale is 0 has no such quotient
            // and gets 1.
            var parentScale = Parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(
                parentScale.X == 0 ? 1 : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? 1 : worldScale.Y / parentScale.Y);
        }

        MarkLayoutsFromHereStale();
        OnParentChanged();
        // Comes last so that component callbacks already see the new parent and position. Nothing
        // fires when the combined flag stays the same.
        UpdateHierarchyActive(_activeSelf && (Parent?._activeInHierarchy ?? true));
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children;
        if (list == null)
        {
            Runtime.Scene.SetRootIndex(this, index);
            return;
        }
        // The index is clamped after removal, so it names the final place. With three children,
        // int.MaxValue becomes 2, the end of the remaining two.
        list.RemoveNearEnd(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        component.OnAttached();
        // Only the first rect becomes the layout. The stored position is read and handed over here
        // because LocalPosition reads from the rect once RectTransform is set; otherwise the
        // object would lose its place.
        if (component is RectTransform rect && RectTransform == null)
        {
            var keep = _localPosition;
            RectTransform = rect;
            rect.SetLayoutLocalPosition(keep);
            MarkChildLayoutsStale(); // the children's rects now hang from this one instead of the canvas
        }
        _components.Add(component);
        Runtime.OnComponentAdded(component);
        // On an inactive object the component is only listed; UpdateHierarchyActive wakes and
        // enables it when the object becomes active.
        if (_activeInHierarchy)
        {
            Runtime.Wake(component);
            RefreshComponent(component);
        }
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive node ends the search of its whole branch, since its descendants are inactive
        // too.
        if (!includeInactive && !_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        for (int i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return;
        // Matches are appended, own components before those of the children; the list is not
        // cleared first, so a caller reusing it must do that.
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
                results.Add(match);
        }
        for (int i = 0; i < _children.Count; i++)
            _children[i].GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Finds a descendant by name, or by a slash-separated path of names.</summary>
    public SceneObject? Find(string pathOrName)
    {
        int slash = pathOrName.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0)
            return FindDeep(pathOrName);
        var head = pathOrName[..slash];
        var rest = pathOrName[(slash + 1)..];
        // Names before a slash match direct children only, while the last name is searched at any
        // depth: "A/B" finds B anywhere below a child A. When several children share the name, the
        // next is tried if one leads nowhere.
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].Name == head)
            {
                var hit = _children[i].Find(rest);
                if (hit != null)
                    return hit;
            }
        }
        return null;
    }

    private SceneObject? FindDeep(string name)
    {
        // Direct children are checked before any deeper level, so a near match wins over one
        // buried in an earlier sibling. Below that, the branches are searched one after another in
        // child order.
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].Name == name)
                return _children[i];
        }
        for (int i = 0; i < _children.Count; i++)
        {
            var hit = _children[i].FindDeep(name);
            if (hit != null)
                return hit;
        }
        return null;
    }

    /// <summary>Destroys the object, its children and components. A destroyed object stays destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        // Runs backwards because each child removes itself from this list while being destroyed.
        for (int i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
        // Deactivating first lets live components get OnDisable before their OnDestroy below.
        if (_activeInHierarchy)
            UpdateHierarchyActive(false);
        IsDestroyed = true;
        using var scope = Runtime.Enter();
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            Runtime.OnComponentRemoved(c);
            // A component that was never woken, because its object was never active, gets no
            // OnDestroy.
            if (c.Awoken)
                c.OnDestroy();
        }
        if (Parent != null)
            Parent._children.RemoveNearEnd(this);
        else
            Runtime.Scene.RemoveRoot(this);
        Parent = null;
    }

    public override string ToString() => Parent == null ? Name : Parent + "/" + Name;

    internal void RefreshComponent(Component component)
    {
        bool live = component.Enabled && _activeInHierarchy && !IsDestroyed;
        // Comparing with the stored state makes repeated calls harmless: OnEnable and OnDisable
        // run only on a real change. Live is then updated before the callback, so a nested refresh
        // from inside it sees the new state.
        if (live == component.Live)
            return;
        component.Live = live;
        using var scope = Runtime.Enter();
        if (live)
        {
            component.OnEnable();
            Runtime.Schedule(component);
        }
        else
        {
            Runtime.Unschedule(component);
            // Deactivating or destroying the object ends its sequences; disabling a component does not.
            if (!_activeInHierarchy || IsDestroyed)
                Runtime.Sequences.StopAll(component);
            component.OnDisable();
        }
    }

    private void AddChild(SceneObject child, int index)
    {
        _children.Insert(index, child);
        child.Parent = this;
    }

    private void UpdateHierarchyActive(bool value)
    {
        if (_activeInHierarchy == value)
            return;
        _activeInHierarchy = value;
        if (value)
        {
            // All components are woken before the loop below enables any, so an OnEnable can rely
            // on its siblings having been through Wake.
            for (int i = 0; i < _components.Count; i++)
                Runtime.Wake(_components[i]);
        }
        for (int i = 0; i < _components.Count; i++)
        {
            if (i < _components.Count)
                RefreshComponent(_components[i]);
        }
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            // A child switched off by its own flag stays inactive when the parent comes back, and
            // its branch is left untouched.
            child.UpdateHierarchyActive(value && child._activeSelf);
        }
    }

    /// <summary>Rects below this object must be worked out again; a child without a rect passes it on to its own.</summary>
    internal void MarkChildLayoutsStale()
    {
        for (int i = 0; i < _children.Count; i++)
            _children[i].MarkLayoutsFromHereStale();
    }

    private void MarkLayoutsFromHereStale()
    {
        if (RectTransform != null)
            RectTransform.MarkLayoutStale();
        else
            MarkChildLayoutsStale();
    }

    partial void OnParentChanged();
}

using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace WhiskerHeights.Platform;

/// <summary>
/// Instantiating a template: the whole subtree is copied with its components, and references
/// a component holds to objects or components inside the template are pointed at their
/// copies, as an engine does for prefabs.
/// </summary>
public partial class SceneObject
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>When true the object survives the switch from one scene to the next.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Copies this object and its subtree as a new root (or under <paramref name="parent"/>).</summary>
    public SceneObject Instantiate(Vector2 position, float rotation, SceneObject? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(this, parent, map, isRoot: true);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        foreach (var pair in map)
        {
            if (pair.Value is Component component)
                Remap(component, map);
        }
        foreach (var pair in map)
        {
            if (pair.Value is Component component)
                component.OnInstantiated((Component)pair.Key);
        }
        copy.SetActive(_activeSelf);
        return copy;
    }

    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(LocalPosition, LocalRotation, parent);

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        var copy = new SceneObject(source.Runtime, source.Name, parent)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
            LocalZ = source.LocalZ,
        };
        // Built inactive so no component wakes before its references point at the copy.
        copy.SetActive(!isRoot && source._activeSelf);
        map[source] = copy;
        for (int i = 0; i < source._components.Count; i++)
        {
            var original = source._components[i];
            var clone = original.CloneDetached();
            map[original] = clone;
            copy.AddComponent(clone);
        }
        for (int i = 0; i < source._children.Count; i++)
            CopyTree(source._children[i], copy, map, isRoot: false);
        return copy;
    }

    private static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in ReferenceFields.GetOrAdd(component.GetType(), FindReferenceFields))
        {
            var value = field.GetValue(component);
            if (value != null && map.TryGetValue(value, out var replacement))
                field.SetValue(component, replacement);
        }
    }

    private static FieldInfo[] FindReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType;
                bool mayHoldReference = ft.IsInterface || ft == typeof(object)
                    || typeof(SceneObject).IsAssignableFrom(ft) || typeof(Component).IsAssignableFrom(ft);
                if (!f.IsInitOnly && mayHoldReference)
                    fields.Add(f);
            }
        }
        return [.. fields];
    }
}

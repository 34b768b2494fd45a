using System.Globalization;
using System.Numerics;
using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>The objects made from one template: spawned ones are active, waiting ones inactive.</summary>
public sealed class Pool
{
    private readonly Stack<SceneObject> inactive;
    private readonly HashSet<SceneObject> waiting; // the stack's members, so a return is checked in constant time
    private int nextId = 1;

    public Pool(SceneObject template, int initialCapacity)
    {
        Template = template;
        Capacity = Math.Max(0, initialCapacity);
        inactive = new Stack<SceneObject>(Capacity);
        waiting = new HashSet<SceneObject>(Capacity, ReferenceEqualityComparer.Instance);
    }

    public SceneObject Template { get; }

    /// <summary>The initial capacity the pool was made with.</summary>
    public int Capacity { get; }

    /// <summary>Number given to the next object made.</summary>
    public int NextId => nextId;

    public int WaitingCount => inactive.Count;

    public SceneObject Spawn(Vector2 position, float rotation)
    {
        SceneObject? obj = null;
        while (inactive.Count > 0)
        {
            var top = inactive.Pop();
            waiting.Remove(top);
            if (!top.IsDestroyed)
            {
                obj = top;
                break;
            }
        }
        obj ??= Make(position, rotation);

        obj.SetParent(null);
        obj.LocalPosition = position;
        obj.LocalRotation = rotation;
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Returning an object twice is harmless: it waits once.</summary>
    public void Despawn(SceneObject obj)
    {
        if (waiting.Add(obj))
            inactive.Push(obj);
        obj.SetActive(false);
    }

    internal bool IsWaiting(SceneObject obj) => waiting.Contains(obj);

    private SceneObject Make(Vector2 position, float rotation)
    {
        var obj = Template.Instantiate(position, rotation);
        string id = nextId.ToString(CultureInfo.InvariantCulture);
        obj.Name = Template.Name + (nextId < 10 ? "_0" : "_") + id;
        nextId++;
        obj.AddComponent(new PoolIdentify { pool = this });
        return obj;
    }
}

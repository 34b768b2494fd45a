/*
 * Keeps one pool per template object and a separate table of templates by resource folder. Every
 * spawn passes through Init, so a template gets its pool on first use, and a returned object finds
 * its way back through the pool held in its PoolIdentify component. Preloading fills a pool by
 * spawning a batch and returning it.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// The game's object pool: one <see cref="Pool"/> per template. Spawned objects are
/// top-level; returned ones wait, inactive, under the pool's own object.
/// </summary>
public sealed class SmartPool : Singleton<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 5;

    private readonly Dictionary<string, List<SceneObject>> resources = new(StringComparer.Ordinal);
    private Dictionary<SceneObject, Pool>? pools;

    public IReadOnlyDictionary<SceneObject, Pool> Pools => pools ??= [];

    public void Init(SceneObject? template, int quantity)
    {
        // The dictionary is made before the guard, because Spawn reads it straight after this
        // call. An existing pool is left alone, so a later quantity has no effect on it.
        pools ??= [];
        if (template == null || template.IsDestroyed || pools.ContainsKey(template))
            return;
        pools[template] = new Pool(template, quantity);
    }

    public void Preload(SceneObject? template, int quantity)
    {
        Init(template, quantity);
        if (template == null || template.IsDestroyed)
            return;
        var made = new SceneObject[Math.Max(0, quantity)];
        // The whole batch is taken before any is returned; returning each at once could let a
        // single object serve every turn.
        for (int i = 0; i < made.Length; i++)
            made[i] = Spawn(template, Vector2.Zero, 0f);
        for (int i = 0; i < made.Length; i++)
            Despawn(made[i]);
    }

    public SceneObject Spawn(SceneObject template, Vector2 position, float rotation)
    {
        Init(template, DEFAULT_POOL_SIZE);
        return pools![template].Spawn(position, rotation);
    }

    public SceneObject Spawn(SceneObject template, Vector2 position) => Spawn(template, position, 0f);

    public void Despawn(SceneObject obj)
    {
        var pool = obj.GetComponent<PoolIdentify>()?.pool;
        // An object that names no pool is only switched off and keeps its parent.
        if (pool == null)
        {
            obj.SetActive(false);
            return;
        }
        obj.SetParent(SceneObject);
        pool.Despawn(obj);
    }

    /// <summary>Makes <paramref name="template"/> loadable as part of the resource folder <paramref name="folder"/>.</summary>
    public void RegisterResource(string folder, SceneObject template)
    {
        if (!resources.TryGetValue(folder, out var list))
            resources[folder] = list = [];
        if (!list.Contains(template))
            list.Add(template);
    }

    /// <summary>
    /// An unknown folder gives an empty list, so PreloadResource then does nothing.
    /// </summary>
    public IReadOnlyList<SceneObject> LoadResources(string folder)
        => resources.TryGetValue(folder, out var list) ? list : [];

    public void PreloadResource(string pathFolder, int numberPreload)
    {
        var templates = LoadResources(pathFolder);
        for (int i = 0; i < templates.Count; i++)
            Preload(templates[i], numberPreload);
    }
}

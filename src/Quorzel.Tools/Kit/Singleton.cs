using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// Base of the game's manager objects. A manager belongs to the game its scene object was made
/// in: it registers there as it is attached, and <see cref="Of"/> finds it there. The Parts'
/// <see cref="Instance"/> resolves through the game being run (<see cref="GameRuntime.Current"/>,
/// which every frame, callback and build of that game enters).
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Of(GameRuntime.Current);

    /// <summary>True when the running game already has an instance (no object is created).</summary>
    public static bool HasInstance => GameRuntime.CurrentOrNull is { } runtime && IsIn(runtime);

    /// <summary>
    /// The manager of <paramref name="runtime"/>: the registered one, else the first in its scene,
    /// else a new scene object carrying a fresh <typeparamref name="T"/>.
    /// </summary>
    public static T Of(GameRuntime runtime)
    {
        var registered = runtime.GetSingleton<T>();
        if (registered != null)
            return registered;
        var found = runtime.Scene.FindComponent<T>(includeInactive: true);
        if (found != null)
        {
            runtime.RegisterSingleton(found);
            return found;
        }
        return new SceneObject(runtime, typeof(T).Name).AddComponent<T>();
    }

    /// <summary>True when <paramref name="runtime"/> has an instance (no object is created).</summary>
    public static bool IsIn(GameRuntime runtime) => runtime.GetSingleton<T>() != null;

    /// <summary>A later instance in the same game replaces an earlier one.</summary>
    protected internal override void OnAttached() => Runtime.RegisterSingleton((T)this);

    protected internal override void OnDestroy() => Runtime.UnregisterSingleton((T)this);
}

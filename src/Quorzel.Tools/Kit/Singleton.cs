using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// Base of the game's manager objects. <see cref="Instance"/> belongs to the running game
/// (<see cref="GameRuntime.Current"/>): the registered one, else the first in the scene, else a
/// new scene object carrying a fresh <typeparamref name="T"/>.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var runtime = GameRuntime.Current;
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
    }

    /// <summary>True when the running game already has an instance (no object is created).</summary>
    public static bool HasInstance => GameRuntime.CurrentOrNull?.GetSingleton<T>() != null;

    /// <summary>Registration happens on creation; a later instance replaces an earlier one.</summary>
    protected Singleton() => GameRuntime.CurrentOrNull?.RegisterSingleton((T)this);

    protected internal override void OnDestroy() => Runtime.UnregisterSingleton((T)this);
}

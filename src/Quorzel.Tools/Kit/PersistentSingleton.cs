using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// A manager that lives across scene changes: the first instance stays, and any later one
/// destroys its own object as it wakes.
/// </summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    public static T? Instance => GameRuntime.CurrentOrNull?.GetSingleton<T>();

    protected internal override void Awake()
    {
        var existing = Runtime.GetSingleton<T>();
        if (existing != null && !ReferenceEquals(existing, this))
        {
            SceneObject.Destroy();
            return;
        }
        Runtime.RegisterSingleton((T)this);
        SceneObject.KeepAcrossScenes = true;
    }

    protected internal override void OnDestroy() => Runtime.UnregisterSingleton((T)this);
}

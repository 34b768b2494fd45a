using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// A manager that lives across scene changes where the newest instance wins: as it wakes it
/// destroys every older one, judged by <see cref="InitializationTime"/>.
/// </summary>
public abstract class NewestSingleton<T> : Component
    where T : NewestSingleton<T>
{
    public static T? Instance => GameRuntime.CurrentOrNull?.GetSingleton<T>();

    /// <summary>Game time (unscaled seconds) at which this instance woke.</summary>
    public double InitializationTime { get; private set; }

    protected internal override void Awake()
    {
        InitializationTime = Time.UnscaledTime;
        SceneObject.KeepAcrossScenes = true;
        var older = Runtime.GetSingleton<T>();
        if (older != null && !ReferenceEquals(older, this) && older.InitializationTime <= InitializationTime)
            older.SceneObject.Destroy();
        Runtime.RegisterSingleton((T)this);
    }

    protected internal override void OnDestroy() => Runtime.UnregisterSingleton((T)this);
}

using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// Typed event bus. Delivery is synchronous, in order of subscription. The listener lists
/// belong to the running game, so two games in one process never hear each other.
/// </summary>
public static class QzEventManager
{
    public static void AddListener<T>(QzEventListener<T> listener)
        => Subscribers.Get<T>(create: true)!.Add(listener);

    public static void RemoveListener<T>(QzEventListener<T> listener)
        => Subscribers.Get<T>(create: false)?.Remove(listener);

    public static void TriggerEvent<T>(T newEvent)
        => Subscribers.Get<T>(create: false)?.Dispatch(newEvent);

    public static bool SubscriptionExists(Type type, QzEventListenerBase receiver)
        => Subscribers.Exists(type, receiver);

    private static QzEventSubscribers Subscribers
    {
        get
        {
            var runtime = GameRuntime.Current;
            var found = runtime.GetSingleton<QzEventSubscribers>();
            if (found == null)
            {
                found = new QzEventSubscribers();
                runtime.RegisterSingleton(found);
            }
            return found;
        }
    }
}

namespace Quorzel.Tools;

/// <summary>Listener-side shorthands for joining and leaving the event bus.</summary>
public static class EventRegister
{
    public static void MMEventStartListening<T>(this QzEventListener<T> caller)
        => QzEventManager.AddListener(caller);

    public static void MMEventStopListening<T>(this QzEventListener<T> caller)
        => QzEventManager.RemoveListener(caller);
}

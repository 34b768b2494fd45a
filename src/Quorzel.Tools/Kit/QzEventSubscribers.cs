/*
 * Maps each event type to its listener list. A list is made only when Get is told to create one,
 * so a lookup alone adds no entry.
 */
namespace Quorzel.Tools;

/// <summary>The listener lists of one running game, by event type.</summary>
internal sealed class QzEventSubscribers
{
    private readonly Dictionary<Type, IQzListenerList> _subscribersList = [];

    public QzListenerList<T>? Get<T>(bool create)
    {
        if (_subscribersList.TryGetValue(typeof(T), out var list))
            return (QzListenerList<T>)list;
        if (!create)
            return null;
        var made = new QzListenerList<T>();
        _subscribersList[typeof(T)] = made;
        return made;
    }

    public bool Exists(Type type, QzEventListenerBase receiver)
        => _subscribersList.TryGetValue(type, out var list) && list.Contains(receiver);
}

namespace Quorzel.Tools;

/// <summary>
/// Listeners of one event type. A listener added while an event is delivered hears the next
/// one; a listener removed while an event is delivered is not called again, not even for the
/// event in flight. Delivery allocates nothing.
/// </summary>
internal sealed class QzListenerList<T> : IQzListenerList
{
    private readonly List<QzEventListener<T>?> _listeners = [];
    private int _dispatching;
    private bool _holes;

    public bool Contains(QzEventListenerBase receiver)
    {
        for (int i = 0; i < _listeners.Count; i++)
        {
            if (ReferenceEquals(_listeners[i], receiver))
                return true;
        }
        return false;
    }

    public void Add(QzEventListener<T> listener)
    {
        if (!Contains(listener))
            _listeners.Add(listener);
    }

    public void Remove(QzEventListener<T> listener)
    {
        for (int i = 0; i < _listeners.Count; i++)
        {
            if (!ReferenceEquals(_listeners[i], listener))
                continue;
            if (_dispatching > 0)
            {
                _listeners[i] = null; // compacted once delivery ends, so indices stay put
                _holes = true;
            }
            else
            {
                _listeners.RemoveAt(i);
            }
            return;
        }
    }

    public void Dispatch(T newEvent)
    {
        int count = _listeners.Count;
        _dispatching++;
        try
        {
            for (int i = 0; i < count; i++)
                _listeners[i]?.OnMMEvent(newEvent);
        }
        finally
        {
            if (--_dispatching == 0 && _holes)
            {
                _listeners.RemoveAll(static l => l == null);
                _holes = false;
            }
        }
    }
}

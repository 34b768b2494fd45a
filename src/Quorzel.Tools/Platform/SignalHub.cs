namespace WhiskerHeights.Platform;

/// <summary>
/// How one subsystem calls into another that may not exist yet: the caller sends a small
/// struct, every receiver registered for that struct type runs in order, and with no
/// receiver nothing happens. A signal that asks something (a text look-up) carries its
/// default answer, which a receiver may overwrite. Sending allocates nothing.
/// </summary>
public sealed class SignalHub
{
    private readonly Dictionary<Type, object> _handlers = [];

    public void Listen<T>(SignalHandler<T> handler)
        where T : struct
    {
        var current = Get<T>();
        if (Array.IndexOf(current, handler) >= 0)
            return;
        var next = new SignalHandler<T>[current.Length + 1];
        current.CopyTo(next, 0);
        next[^1] = handler;
        _handlers[typeof(T)] = next;
    }

    public void Unlisten<T>(SignalHandler<T> handler)
        where T : struct
    {
        var current = Get<T>();
        int index = Array.IndexOf(current, handler);
        if (index < 0)
            return;
        var next = new SignalHandler<T>[current.Length - 1];
        Array.Copy(current, 0, next, 0, index);
        Array.Copy(current, index + 1, next, index, current.Length - index - 1);
        _handlers[typeof(T)] = next;
    }

    /// <summary>Starts a set of receivers that are removed together (<see cref="SignalSubscriptions.Dispose"/>).</summary>
    public SignalSubscriptions Subscribe() => new(this);

    public bool HasListener<T>()
        where T : struct => Get<T>().Length > 0;

    /// <summary>How many receivers listen for <paramref name="signalType"/>, for checks that every signal has an owner.</summary>
    public int ReceiverCount(Type signalType)
        => _handlers.TryGetValue(signalType, out var list) ? ((Array)list).Length : 0;

    public void Send<T>(ref T signal)
        where T : struct
    {
        // Copy-on-write arrays: a receiver may (un)register while the signal is delivered.
        var handlers = Get<T>();
        for (int i = 0; i < handlers.Length; i++)
            handlers[i](ref signal);
    }

    public void Send<T>(T signal)
        where T : struct => Send(ref signal);

    private SignalHandler<T>[] Get<T>()
        where T : struct
        => _handlers.TryGetValue(typeof(T), out var list) ? (SignalHandler<T>[])list : [];
}

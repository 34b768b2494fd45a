namespace WhiskerHeights.Platform;

/// <summary>
/// The receivers one object registers, kept together so they leave together: listen in one
/// chain as the object wakes, and <see cref="Dispose"/> as it goes. Setting up allocates; sending
/// still allocates nothing.
/// </summary>
public sealed class SignalSubscriptions : IDisposable
{
    private readonly SignalHub _hub;
    private readonly List<Action> _leave = [];

    public SignalSubscriptions(SignalHub hub) => _hub = hub;

    public SignalSubscriptions On<T>(SignalHandler<T> handler)
        where T : struct
    {
        _hub.Listen(handler);
        _leave.Add(() => _hub.Unlisten(handler));
        return this;
    }

    public void Dispose()
    {
        foreach (var leave in _leave)
            leave();
        _leave.Clear();
    }
}

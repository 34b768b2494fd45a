namespace WhiskerHeights.Platform;

/// <summary>
/// Makes one game the one being run for the length of a callback, then gives the thread back to
/// whichever game ran before, so building or waking one game never leaves another half-current.
/// </summary>
public readonly struct RuntimeScope : IDisposable
{
    private readonly GameRuntime? _previous;

    internal RuntimeScope(GameRuntime? previous) => _previous = previous;

    public void Dispose() => GameRuntime.Restore(_previous);
}

/*
 * Discards every message; holding no state, one instance can serve all callers.
 */
namespace WhiskerHeights.Platform;

public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();

    public void Write(LogLevel level, string message)
    {
    }
}

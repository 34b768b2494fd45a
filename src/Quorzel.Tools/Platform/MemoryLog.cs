/*
 * Stores log lines of every level in order and passes each on to Forward when one is set.
 */
namespace WhiskerHeights.Platform;

/// <summary>Keeps every line; tests read it back.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public ILog? Forward { get; set; }

    public void Write(LogLevel level, string message)
    {
        // Kept before forwarding, so the line is stored even if the next log throws.
        _lines.Add((level, message));
        Forward?.Write(level, message);
    }

    public bool Contains(string fragment)
        => _lines.Exists(l => l.Message.Contains(fragment, StringComparison.Ordinal));
}

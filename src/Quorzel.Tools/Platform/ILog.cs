namespace WhiskerHeights.Platform;

/// <summary>The developer log. Lines are free text, not an interface.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

/*
 * Grades log lines by severity, rising from Debug to Error.
 */
namespace WhiskerHeights.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

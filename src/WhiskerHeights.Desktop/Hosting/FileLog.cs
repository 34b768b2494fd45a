using System.Globalization;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The developer log on disk. The previous run's log is kept beside it as game.prev.log;
/// warnings and errors also go to stderr so a terminal launch shows them.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly IClock _clock;
    private readonly TextWriter? _echo;

    public FileLog(string path, IClock clock, TextWriter? echo = null)
    {
        _clock = clock;
        _echo = echo;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".prev.log"), overwrite: true);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        }
        catch (IOException e)
        {
            // A read-only or full disk must not stop the game; the log is a developer aid.
            echo?.WriteLine("log file unavailable: " + e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            echo?.WriteLine("log file unavailable: " + e.Message);
        }
    }

    public void Write(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{_clock.Now:yyyy-MM-dd HH:mm:ss.fff} {Tag(level)} {message}");
        try
        {
            _writer?.WriteLine(line);
        }
        catch (IOException)
        {
        }
        if (level >= LogLevel.Warning)
            _echo?.WriteLine(line);
    }

    public void Dispose() => _writer?.Dispose();

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };
}

using System.Diagnostics;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>Runs the built game as its own process, under Xvfb when there is no display.</summary>
public static class GameProcess
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? XvfbRun => FindOnPath("xvfb-run");

    /// <summary>A copy of the built game to start instead of the one beside the tests (whose data a test may damage); null for the built one.</summary>
    [ThreadStatic]
    public static string? GameFolder;

    public static (int ExitCode, string Output) Run(string home, string audioDriver, TimeSpan limit, params string[] gameArgs)
        => Run(home, audioDriver, null, limit, gameArgs);

    public static (int ExitCode, string Output) Run(string home, string audioDriver, string? font, TimeSpan limit, params string[] gameArgs)
    {
        using var process = Start(home, audioDriver, font, gameArgs);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "the game did not exit: " + stderr.Result);
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Starts the game and leaves it running; the caller reads its output and ends it.</summary>
    public static Process Start(string home, string audioDriver, string? font, params string[] gameArgs)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string game = Path.Combine(GameFolder ?? AppContext.BaseDirectory, "WhiskerHeights.dll");
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (HasDisplay)
        {
            start.FileName = dotnet;
        }
        else
        {
            start.FileName = XvfbRun!;
            start.ArgumentList.Add("-a");
            // An authority file of our own: without one, xvfb-run removes its own temporary folder
            // on the way out, and when that races with the server's last look at the file under
            // load it reports its failure in place of the game's exit code.
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add(NewAuthorityFile());
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1920x1080x24");
            start.ArgumentList.Add(dotnet);
        }
        start.ArgumentList.Add(game);
        foreach (string a in gameArgs)
            start.ArgumentList.Add(a);
        start.Environment["ALSOFT_DRIVERS"] = audioDriver;
        start.Environment["WHISKER_HEIGHTS_HOME"] = home;
        if (font != null)
            start.Environment["WHISKER_HEIGHTS_FONT"] = font;
        return Process.Start(start)!;
    }

    private static readonly Lazy<string> AuthorityFolder = new(() =>
    {
        string folder = Path.Combine(Path.GetTempPath(), "wh-desktop-tests", "xauth-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // a display still closing keeps its file; the temporary folder is the system's to sweep
            }
        };
        return folder;
    });

    private static string NewAuthorityFile() => Path.Combine(AuthorityFolder.Value, Guid.NewGuid().ToString("N"));

    private static string? FindOnPath(string name)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(folder, name);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}

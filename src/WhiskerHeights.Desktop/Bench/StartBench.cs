using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// The --bench-start measurement: the game and an empty MonoGame program launched by turns as
/// child processes, each timed from its launch to its first presented frame and asked for its
/// peak resident memory when it closes. The game plays a new game in a throwaway profile.
/// </summary>
public static class StartBench
{
    public const int DefaultSeconds = 10;
    public const int Rounds = 3;

    /// <summary>The flag a child is started with, so that it reports to its parent on its standard output.</summary>
    public const string ChildFlag = "--start-child";

    private const string FirstFrameLine = "start: first frame";
    private const string PeakLine = "start: peak resident ";

    /// <summary>Whether this process is a child of the start bench.</summary>
    public static bool IsChild { get; set; }

    public static void ReportFirstFrame()
    {
        if (IsChild)
            Console.Out.WriteLine(FirstFrameLine);
    }

    public static void ReportPeakMemory()
    {
        if (IsChild)
            Console.Out.WriteLine(PeakLine + PeakMemory.ResidentBytes().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Runs the rounds and prints each launch and the medians; answers the exit code.</summary>
    public static int Run(int seconds)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("The program's own path is unknown.");
        var empty = new List<(double, double)>();
        var game = new List<(double, double)>();
        for (int round = 0; round < Rounds; round++)
        {
            if (!Launch(self, ["--empty-window", seconds.ToString(CultureInfo.InvariantCulture)], empty)
                || !Launch(self, ["--frames", (seconds * 60).ToString(CultureInfo.InvariantCulture)], game))
                return 1;
        }
        var report = new StringBuilder();
        Line(report, "empty", empty);
        Line(report, "game", game);
        double firstRatio = Median(game, 0) / Median(empty, 0), peakRatio = Median(game, 1) / Median(empty, 1);
        report.Append(CultureInfo.InvariantCulture, $"start  game/empty: first frame {firstRatio:0.00}, peak resident {peakRatio:0.00}");
        Console.WriteLine(report.ToString());
        return 0;
    }

    private static bool Launch(string self, string[] args, List<(double FirstFrameMs, double PeakMb)> into)
    {
        string home = Path.Combine(Path.GetTempPath(), "whisker-heights-start-" + Environment.ProcessId + "-" + into.Count + args[0]);
        Directory.CreateDirectory(home);
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        info.ArgumentList.Add(ChildFlag);
        info.Environment["WHISKER_HEIGHTS_HOME"] = home;
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        double first = double.NaN, peak = double.NaN;
        while (child.StandardOutput.ReadLine() is string line)
        {
            if (line == FirstFrameLine)
                first = clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(PeakLine, StringComparison.Ordinal))
                peak = long.Parse(line.AsSpan(PeakLine.Length), CultureInfo.InvariantCulture) / (1024.0 * 1024.0);
        }
        child.WaitForExit();
        Directory.Delete(home, recursive: true);
        if (child.ExitCode != 0 || double.IsNaN(first))
        {
            Console.Error.WriteLine("start bench: " + string.Join(' ', args) + " ended with exit code " + child.ExitCode);
            return false;
        }
        into.Add((first, peak));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start  {(args[0] == "--frames" ? "game" : "empty"),-6} first frame after {first,5:0} ms  peak resident {peak,6:0.0} MiB"));
        return true;
    }

    private static void Line(StringBuilder report, string name, List<(double FirstFrameMs, double PeakMb)> runs)
        => report.Append(CultureInfo.InvariantCulture, $"start  {name,-6} median of {runs.Count}: first frame after {Median(runs, 0),5:0} ms  peak resident {Median(runs, 1),6:0.0} MiB").AppendLine();

    private static double Median(List<(double FirstFrameMs, double PeakMb)> runs, int which)
    {
        var values = runs.Select(r => which == 0 ? r.FirstFrameMs : r.PeakMb).Order().ToArray();
        return values.Length == 0 ? double.NaN : (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }
}

using System.Globalization;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>What the command line asked for. A plain launch asks for nothing.</summary>
public sealed record HostOptions
{
    public const int DefaultBenchFrames = 600;

    /// <summary>Frames to run before quitting through the normal quit path; 0 runs until closed.</summary>
    public int Frames { get; init; }

    /// <summary>PNG written from the last drawn frame, if set.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames of each measured phase of the benchmark; 0 is a normal run.</summary>
    public int BenchFrames { get; init; }

    public bool IsBench => BenchFrames > 0;

    /// <summary>The benchmark's busy frames play the real game's busiest tower instead of the synthetic scene.</summary>
    public bool BenchTower { get; init; }

    /// <summary>Seconds each part of the rest measurement is measured for; 0 is no rest measurement.</summary>
    public int RestSeconds { get; init; }

    /// <summary>Seconds each launch of the start measurement runs for; 0 is no start measurement.</summary>
    public int StartSeconds { get; init; }

    /// <summary>Seconds to show an empty MonoGame window instead of the game (the start measurement's reference).</summary>
    public int EmptyWindowSeconds { get; init; }

    /// <summary>Started by the start measurement: report the first frame and the peak memory on standard output.</summary>
    public bool StartChild { get; init; }

    public static readonly HostOptions Default = new();

    public const string Usage =
        "usage: WhiskerHeights [--frames N] [--screenshot PATH.png] [--bench [N] | --bench-tower [N] | --bench-rest [SECONDS]]";

    /// <summary>Parses the flags; an unknown flag or a bad value gives an error text instead.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = Default;
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--frames":
                    if (!TryCount(args, ref i, out int frames))
                        return Fail("--frames needs a positive number of frames", out error);
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        return Fail("--screenshot needs a file name", out error);
                    options = options with { ScreenshotPath = args[++i] };
                    break;
                case "--bench":
                case "--bench-tower":
                    // The count is optional: "--bench" alone measures the default number of frames.
                    int bench = DefaultBenchFrames;
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                        && !TryCount(args, ref i, out bench))
                        return Fail(arg + " takes a positive number of frames", out error);
                    options = options with { BenchFrames = bench, BenchTower = arg == "--bench-tower" };
                    break;
                case "--bench-rest":
                case "--bench-start":
                    int seconds = arg == "--bench-rest" ? (int)Bench.RestBench.DefaultSeconds : Bench.StartBench.DefaultSeconds;
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                        && !TryCount(args, ref i, out seconds))
                        return Fail(arg + " takes a positive number of seconds", out error);
                    options = arg == "--bench-rest" ? options with { RestSeconds = seconds } : options with { StartSeconds = seconds };
                    break;
                case "--empty-window":
                    if (!TryCount(args, ref i, out int emptySeconds))
                        return Fail(arg + " needs a positive number of seconds", out error);
                    options = options with { EmptyWindowSeconds = emptySeconds };
                    break;
                case Bench.StartBench.ChildFlag:
                    options = options with { StartChild = true };
                    break;
                default:
                    return Fail("unknown option " + arg, out error);
            }
        }
        return options;
    }

    private static bool TryCount(IReadOnlyList<string> args, ref int i, out int value)
    {
        value = 0;
        if (i + 1 >= args.Count)
            return false;
        if (!int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out value) || value <= 0)
            return false;
        i++;
        return true;
    }

    private static HostOptions Fail(string message, out string? error)
    {
        error = message;
        return Default;
    }
}

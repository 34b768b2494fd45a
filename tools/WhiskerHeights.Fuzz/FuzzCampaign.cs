/*
 * Runs the four kinds of damaged input one after another and turns their tallies into a printable
 * report. Run gives each kind the same seed and number of cases and collects one FuzzTally from
 * each; Table then formats that list without running anything.
 */
using System.Globalization;
using System.Text;

namespace WhiskerHeights.Fuzz;

/// <summary>Every kind of damaged input, the same cases for the same seed; the suite runs a sample, the command line the full campaign.</summary>
public static class FuzzCampaign
{
    /// <summary>A case slower than this counts as a hang.</summary>
    public const double HangSeconds = 2;

    /// <summary>
    /// The scratch folder is created here and deleted with all it holds, even when a kind throws,
    /// so pass a folder that is used for nothing else.
    /// </summary>
    public static IReadOnlyList<FuzzTally> Run(int casesPerKind, int seed, string dataRoot, string scratch, TextWriter? progress = null)
    {
        Directory.CreateDirectory(scratch);
        var tallies = new List<FuzzTally>();
        try
        {
            tallies.Add(Timed(progress, () => SaveFuzz.Run(casesPerKind, seed, Path.Combine(scratch, "saves"))));
            tallies.Add(Timed(progress, () => CoefficientFuzz.Run(casesPerKind, seed, dataRoot)));
            tallies.Add(Timed(progress, () => DesignFuzz.Run(casesPerKind, seed, dataRoot, Path.Combine(scratch, "designs"))));
            tallies.Add(Timed(progress, () => LanguageFuzz.Run(casesPerKind, seed, dataRoot, Path.Combine(scratch, "languages"))));
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
        return tallies;
    }

    public static string Table(IReadOnlyList<FuzzTally> tallies)
    {
        var s = new StringBuilder();
        // The 2 s in this header is written out, so it has to be kept equal to HangSeconds.
        s.AppendLine("| kind | cases | crashes | hangs (>2 s) | silent bad accepts | progress lost | kept aside / fallback, told | slowest case |");
        s.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var t in tallies)
        {
            s.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {t.Kind} | {t.Cases} | {t.Crashes} | {t.Hangs} | {t.SilentBadAccepts} | {t.ProgressLost} | {t.KeptAsideTold} | {t.SlowestSeconds:0.000} s |"));
        }
        // Examples come in a second pass, after the last row, because lines between rows would
        // break the table.
        foreach (var t in tallies)
        {
            foreach (string example in t.Examples)
                s.AppendLine(t.Kind + ": " + example);
        }
        return s.ToString();
    }

    /// <summary>
    /// The time reported covers the whole kind, with its file preparation and cleanup, unlike the
    /// time of a single case that a tally keeps.
    /// </summary>
    private static FuzzTally Timed(TextWriter? progress, Func<FuzzTally> run)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var tally = run();
        progress?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{tally.Kind}: {tally.Cases} cases in {clock.Elapsed.TotalSeconds:0.0} s"));
        return tally;
    }
}

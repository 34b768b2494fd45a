/*
 * Draws one run as two PNG images of the same size: Income plots the samples as a line over time,
 * and Timeline plots the events as rows of marks. Both get their time axis from TimeUnit with the
 * run's length, so the two pictures of one run share a scale. Timeline matches an event to its row
 * by comparing Kind with the strings in Rows, so an event whose kind is not listed there leaves no
 * mark.
 */
using ScottPlot;
using ScottPlot.TickGenerators;

namespace WhiskerHeights.Sim.Recording;

/// <summary>The run as pictures: income on a log scale over time, and a timeline of milestones.</summary>
internal static class RunPlots
{
    public const int Width = 1200;
    public const int Height = 600;

    // Timeline rows, top to bottom.
    private static readonly string[] Rows =
    [
        MilestoneWatcher.Floor, MilestoneWatcher.Performers, MilestoneWatcher.Staff, MilestoneWatcher.Level,
        MilestoneWatcher.Prestige, MilestoneWatcher.Tower, MilestoneWatcher.Job,
    ];

    public static void Income(string path, string title, IReadOnlyList<RunSample> samples, double seconds)
    {
        var (unit, scale) = TimeUnit(seconds);
        var xs = new List<double>();
        var ys = new List<double>();
        foreach (var s in samples)
        {
            // A rate of zero or less has no finite logarithm, so the sample is left out and the
            // line runs straight between its neighbours.
            if (s.CoinsPerSecond <= 0)
                continue;
            xs.Add(s.Seconds / scale);
            // The plot holds exponents, not rates: 1000 coins per second is stored as 3 and the
            // tick there reads 1e3. Whole-number ticks keep that label exact, as the formatter
            // drops decimals.
            ys.Add(Math.Log10(s.CoinsPerSecond));
        }
        var plot = new Plot();
        var line = plot.Add.ScatterLine(xs.ToArray(), ys.ToArray());
        line.LineWidth = 2;
        plot.Axes.Left.TickGenerator = new NumericAutomatic
        {
            MinorTickGenerator = new LogMinorTickGenerator(),
            IntegerTicksOnly = true,
            LabelFormatter = y => "1e" + y.ToString("0", System.Globalization.CultureInfo.InvariantCulture),
        };
        plot.Title(title);
        plot.XLabel("time (" + unit + ")");
        plot.YLabel("coins per second (log scale)");
        plot.Axes.SetLimitsX(0, seconds / scale);
        plot.SavePng(path, Width, Height);
    }

    public static void Timeline(string path, string title, IReadOnlyList<RunEvent> events, double seconds)
    {
        var (unit, scale) = TimeUnit(seconds);
        var plot = new Plot();
        for (int row = 0; row < Rows.Length; row++)
        {
            // The first row gets the highest y, since the axis grows upwards: with seven rows, row
            // 0 sits at 7 and row 6 at 1.
            double y = Rows.Length - row;
            var xs = new List<double>();
            int labels = 0;
            foreach (var e in events)
            {
                if (e.Kind != Rows[row])
                    continue;
                xs.Add(e.Seconds / scale);
                if (Labelled(e))
                {
                    // Alternate heights, so labels of close milestones do not print over each other.
                    var text = plot.Add.Text(Short(e.Label), e.Seconds / scale, y + 0.12 + (0.25 * (labels++ % 2)));
                    text.LabelFontSize = 10;
                    text.LabelRotation = -35;
                }
            }
            if (xs.Count == 0)
                continue;
            var marks = plot.Add.ScatterPoints(xs.ToArray(), Enumerable.Repeat(y, xs.Count).ToArray());
            marks.MarkerSize = 7;
        }
        // Positions and names pair up by index, so this formula must stay the same as the one for
        // y above. A row without events still keeps its name.
        plot.Axes.Left.SetTicks(
            Enumerable.Range(0, Rows.Length).Select(r => (double)(Rows.Length - r)).ToArray(),
            Rows);
        plot.Title(title);
        plot.XLabel("time (" + unit + ")");
        // The rows span 1 to Rows.Length; the extra 0.9 on top leaves room for the top row's
        // labels, which start up to 0.37 above their marks.
        plot.Axes.SetLimits(0, seconds / scale, 0.3, Rows.Length + 0.9);
        plot.SavePng(path, Width, Height);
    }

    // Jobs, prestiges, staff and the first climb's floors are few and worth naming; the rest
    // (the same floors again after a prestige or in a later job) are marks.
    private static bool Labelled(RunEvent e) => e.Kind switch
    {
        MilestoneWatcher.Floor => e.Label.StartsWith("floor ", StringComparison.Ordinal) && !e.Label.Contains("(run", StringComparison.Ordinal),
        MilestoneWatcher.Job or MilestoneWatcher.Prestige or MilestoneWatcher.Staff => true,
        _ => false,
    };

    private static string Short(string label) => label.Replace(" open", "", StringComparison.Ordinal).Replace("first ", "", StringComparison.Ordinal);

    /// <summary>
    /// Exactly three hours is still shown in minutes, 0 to 180; a four-hour run switches to hours,
    /// 0 to 4.
    /// </summary>
    private static (string Unit, double Scale) TimeUnit(double seconds)
        => seconds > 3 * 3600 ? ("hours", 3600) : ("minutes", 60);
}

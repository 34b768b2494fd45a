/*
 * Supplies a benchmark configuration with one extra report column, turning a measured mean time
 * into a speed relative to real time. HourOfPlayBench attaches it and provides the played seconds
 * it divides by, so the figure only makes sense when one operation plays exactly that long.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace WhiskerHeights.Bench;

/// <summary>Adds the "x real time" column: the hour played divided by the time it took.</summary>
public sealed class RealTimeConfig : ManualConfig
{
    public RealTimeConfig() => AddColumn(new RealTimeColumn());

    private sealed class RealTimeColumn : IColumn
    {
        public string Id => nameof(RealTimeColumn);

        public string ColumnName => "x real time";

        public bool AlwaysShow => true;

        public ColumnCategory Category => ColumnCategory.Custom;

        public int PriorityInCategory => 0;

        public bool IsNumeric => true;

        public UnitType UnitType => UnitType.Dimensionless;

        public string Legend => "Seconds of play per second of running";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            // A case without results, or with a mean of zero, shows a dash; this also keeps the
            // division below from dividing by zero.
            var stats = summary[benchmarkCase]?.ResultStatistics;
            if (stats == null || stats.Mean <= 0)
                return "-";
            // The mean is in nanoseconds: 4.5e9 becomes 4.5 seconds, and 3600 / 4.5 prints as 800.
            double seconds = stats.Mean / 1e9;
            return (HourOfPlayBench.PlayedSeconds / seconds).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }

        public bool IsAvailable(Summary summary) => true;

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    }
}

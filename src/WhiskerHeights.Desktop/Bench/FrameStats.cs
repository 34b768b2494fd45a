using System.Diagnostics;
using System.Globalization;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// Frame times and allocations of one measured phase. Storage is reserved up front so that
/// recording a frame allocates nothing and does not disturb what is measured.
/// </summary>
public sealed class FrameStats
{
    private static readonly int SectionCount = Enum.GetValues<BenchSection>().Length;

    private readonly double[] _milliseconds;
    private readonly double[][] _sections;
    private long _allocated;
    private long _drawCalls;
    private long _sprites;
    private long _cpuNanoseconds;
    private int _cpuFrames;

    public FrameStats(string name, int frames)
    {
        Name = name;
        _milliseconds = new double[frames];
        _sections = new double[SectionCount][];
        for (int i = 0; i < SectionCount; i++)
            _sections[i] = new double[frames];
    }

    public string Name { get; }

    public int Count { get; private set; }

    public bool IsFull => Count == _milliseconds.Length;

    /// <param name="sectionTicks">Stopwatch ticks spent in each <see cref="BenchSection"/>, when the frame was split.</param>
    public void Record(long startTimestamp, long endTimestamp, long drawCalls, long sprites, long allocatedBytes = 0,
        ReadOnlySpan<long> sectionTicks = default)
    {
        if (IsFull)
            return;
        for (int i = 0; i < sectionTicks.Length && i < SectionCount; i++)
            _sections[i][Count] = Stopwatch.GetElapsedTime(0, sectionTicks[i]).TotalMilliseconds;
        _milliseconds[Count++] = Stopwatch.GetElapsedTime(startTimestamp, endTimestamp).TotalMilliseconds;
        _drawCalls += drawCalls;
        _sprites += sprites;
        _allocated += allocatedBytes;
    }

    /// <summary>Adds a frame's CPU time, all threads together; a negative time means the clock was not available.</summary>
    public void RecordCpu(long nanoseconds)
    {
        if (nanoseconds < 0 || _cpuFrames == _milliseconds.Length)
            return;
        _cpuNanoseconds += nanoseconds;
        _cpuFrames++;
    }

    /// <summary>Mean CPU milliseconds a frame over every thread of the process, or null when not measured.</summary>
    public double? CpuMillisecondsPerFrame => _cpuFrames == 0 ? null : _cpuNanoseconds / 1e6 / _cpuFrames;

    public double BytesPerFrame => Count == 0 ? 0 : (double)_allocated / Count;

    public double DrawCallsPerFrame => Count == 0 ? 0 : (double)_drawCalls / Count;

    public double SpritesPerFrame => Count == 0 ? 0 : (double)_sprites / Count;

    /// <summary>Nearest-rank percentile of the recorded frame times, in milliseconds.</summary>
    public double Percentile(double p) => Percentile(_milliseconds, p);

    /// <summary>Nearest-rank percentile of the time spent in one section of the frame, in milliseconds.</summary>
    public double Percentile(BenchSection section, double p) => Percentile(_sections[(int)section], p);

    private double Percentile(double[] milliseconds, double p)
    {
        if (Count == 0)
            return 0;
        var sorted = milliseconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-6} frames {Count}  median {Percentile(50):0.000} ms  p95 {Percentile(95):0.000} ms  p99 {Percentile(99):0.000} ms  "
        + $"allocated {BytesPerFrame:0.#} B/frame  draw calls {DrawCallsPerFrame:0.#}/frame  sprites {SpritesPerFrame:0}/frame");

    /// <summary>Median and p95 of each section, to show where the frame's time goes.</summary>
    public string SectionSummary()
    {
        var line = new System.Text.StringBuilder("       median/p95");
        foreach (var section in Enum.GetValues<BenchSection>())
            line.Append(CultureInfo.InvariantCulture, $"  {section.ToString().ToLowerInvariant()} {Percentile(section, 50):0.000}/{Percentile(section, 95):0.000} ms");
        if (CpuMillisecondsPerFrame is double cpu)
            line.Append(CultureInfo.InvariantCulture, $"  cpu (all threads) {cpu:0.00} ms/frame");
        return line.ToString();
    }
}

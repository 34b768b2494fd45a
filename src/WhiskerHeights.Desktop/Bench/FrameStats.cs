using System.Diagnostics;
using System.Globalization;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// Frame times and allocations of one measured phase. Storage is reserved up front so that
/// recording a frame allocates nothing and does not disturb what is measured.
/// </summary>
public sealed class FrameStats
{
    private readonly double[] _milliseconds;
    private long _allocated;
    private long _drawCalls;
    private long _sprites;

    public FrameStats(string name, int frames)
    {
        Name = name;
        _milliseconds = new double[frames];
    }

    public string Name { get; }

    public int Count { get; private set; }

    public bool IsFull => Count == _milliseconds.Length;

    public void Record(long startTimestamp, long endTimestamp, long drawCalls, long sprites, long allocatedBytes = 0)
    {
        if (IsFull)
            return;
        _milliseconds[Count++] = Stopwatch.GetElapsedTime(startTimestamp, endTimestamp).TotalMilliseconds;
        _drawCalls += drawCalls;
        _sprites += sprites;
        _allocated += allocatedBytes;
    }

    public double BytesPerFrame => Count == 0 ? 0 : (double)_allocated / Count;

    public double DrawCallsPerFrame => Count == 0 ? 0 : (double)_drawCalls / Count;

    public double SpritesPerFrame => Count == 0 ? 0 : (double)_sprites / Count;

    /// <summary>Nearest-rank percentile of the recorded frame times, in milliseconds.</summary>
    public double Percentile(double p)
    {
        if (Count == 0)
            return 0;
        var sorted = _milliseconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-6} frames {Count}  median {Percentile(50):0.000} ms  p95 {Percentile(95):0.000} ms  p99 {Percentile(99):0.000} ms  "
        + $"allocated {BytesPerFrame:0.#} B/frame  draw calls {DrawCallsPerFrame:0.#}/frame  sprites {SpritesPerFrame:0}/frame");
}

using System.Diagnostics;
using System.Globalization;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// Runs empty frames and busy frames side by side, in alternating blocks after a warm-up, so
/// both are measured under the same conditions. A frame is timed from the start of its update
/// to the start of the next (so presenting is included), and its managed allocations are
/// counted on the game thread over the same span.
/// </summary>
public sealed class BenchRun
{
    public const int WarmupFrames = 300;
    public const int BlockFrames = 60;

    private readonly FrameStats _empty;
    private readonly FrameStats _busy;
    private int _frame;
    private readonly long[] _sectionTicks = new long[Enum.GetValues<BenchSection>().Length];
    private long _frameStart;
    private long _lastMark;
    private long _allocatedAtStart;
    private long _cpuAtStart;
    private BenchPhase _phase;
    private bool _measuring;

    public BenchRun(int frames)
    {
        _empty = new FrameStats("empty", frames);
        _busy = new FrameStats("busy", frames);
    }

    public FrameStats Empty => _empty;

    public FrameStats Busy => _busy;

    public bool IsDone => _empty.IsFull && _busy.IsFull;

    /// <summary>Starts a frame; answers which kind of frame to run.</summary>
    public BenchPhase BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _lastMark = _frameStart;
        Array.Clear(_sectionTicks);
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        _cpuAtStart = ProcessCpuTime.Nanoseconds();
        _measuring = _frame >= WarmupFrames;
        int block = (_frame - WarmupFrames) / BlockFrames;
        _phase = _frame < WarmupFrames
            ? (_frame % 2 == 0 ? BenchPhase.Busy : BenchPhase.Empty)
            : (block % 2 == 0 ? BenchPhase.Busy : BenchPhase.Empty);
        // once one kind has all its frames, only the other runs
        if (_measuring && _busy.IsFull)
            _phase = BenchPhase.Empty;
        if (_measuring && _empty.IsFull)
            _phase = BenchPhase.Busy;
        _frame++;
        return _phase;
    }

    /// <summary>Closes <paramref name="section"/> of the current frame: the time since the previous mark is its own.</summary>
    public void Mark(BenchSection section)
    {
        long now = Stopwatch.GetTimestamp();
        _sectionTicks[(int)section] += now - _lastMark;
        _lastMark = now;
    }

    /// <summary>Ends the frame begun last, once the next one starts (after present).</summary>
    public void EndFrame(long drawCalls, long sprites)
    {
        Mark(BenchSection.Present);
        long now = _lastMark;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        long cpu = _cpuAtStart < 0 ? -1 : ProcessCpuTime.Nanoseconds() - _cpuAtStart;
        if (!_measuring)
            return;
        var stats = _phase == BenchPhase.Busy ? _busy : _empty;
        stats.Record(_frameStart, now, drawCalls, sprites, allocated, _sectionTicks);
        stats.RecordCpu(cpu);
    }

    public string Report(double? firstFrameSeconds)
    {
        double ratio = _empty.Percentile(95) > 0 ? _busy.Percentile(95) / _empty.Percentile(95) : 0;
        return string.Join(Environment.NewLine,
            _empty.Summary(),
            _empty.SectionSummary(),
            _busy.Summary(),
            _busy.SectionSummary(),
            string.Create(CultureInfo.InvariantCulture, $"busy/empty p95 ratio {ratio:0.00}"),
            string.Create(CultureInfo.InvariantCulture, $"first frame after {(firstFrameSeconds ?? 0) * 1000:0} ms"));
    }
}

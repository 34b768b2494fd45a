/*
 * Checks the figures FrameStats works out from recorded frames: percentiles for whole frames and
 * sections, draw calls and average CPU time. Durations go in as Stopwatch ticks and come out in
 * milliseconds, so the tests build them from the clock's frequency.
 */
using System.Diagnostics;
using WhiskerHeights.Desktop.Bench;

namespace WhiskerHeights.Desktop.Tests;

public class FrameStatsTests
{
    /// <summary>
    /// Of 100 sorted frames, percentile 95 is the 95th, which lasts 95 ms; percentile 0 is raised
    /// to the first.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(95, 95)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(0, 1)]
    public void PercentilesAreNearestRank(double percentile, double expectedMs)
    {
        var stats = new FrameStats("busy", 100);
        long ticksPerMs = Stopwatch.Frequency / 1000;
        // frames of 100, 99 ... 1 ms, recorded out of order
        for (int ms = 100; ms >= 1; ms--)
            stats.Record(0, ms * ticksPerMs, drawCalls: 2, sprites: 10);

        Assert.Equal(expectedMs, stats.Percentile(percentile), 6);
        Assert.Equal(2, stats.DrawCallsPerFrame);
    }

    [Fact]
    public void FramesBeyondTheReservedNumberAreNotRecorded()
    {
        // Room for two frames, so the third Record must be ignored without throwing.
        var stats = new FrameStats("empty", 2);

        stats.Record(0, 10, 1, 0);
        stats.Record(0, 10, 1, 0);
        stats.Record(0, 10, 1, 0);

        Assert.True(stats.IsFull);
        Assert.Equal(2, stats.Count);
    }

    [Fact]
    public void EachSectionOfTheFrameHasItsOwnPercentilesAndCpuIsAveraged()
    {
        var stats = new FrameStats("busy", 3);
        long ticksPerMs = Stopwatch.Frequency / 1000;
        // Indexed by the section's enum value. The array is reused for each frame, so Record must
        // take the values during the call.
        long[] sections = new long[Enum.GetValues<BenchSection>().Length];
        for (int frame = 1; frame <= 3; frame++)
        {
            sections[(int)BenchSection.Submit] = frame * ticksPerMs;
            sections[(int)BenchSection.Present] = 10 * frame * ticksPerMs;
            stats.Record(0, 11 * frame * ticksPerMs, 2, 10, sectionTicks: sections);
            // Given in nanoseconds: 1, 2 and 3 million average to 2.0 ms.
            stats.RecordCpu(frame * 1_000_000L);
        }
        stats.RecordCpu(-1); // no clock: left out, not counted as zero

        // Of 1, 2 and 3 ms, the median is rank 1.5 rounded up to 2; the 95th is 2.85 rounded up to
        // 3.
        Assert.Equal(2, stats.Percentile(BenchSection.Submit, 50), 6);
        Assert.Equal(30, stats.Percentile(BenchSection.Present, 95), 6);
        Assert.Equal(0, stats.Percentile(BenchSection.Update, 95), 6);
        Assert.Equal(2.0, stats.CpuMillisecondsPerFrame);
        Assert.Contains("present 20.000/30.000 ms", stats.SectionSummary(), StringComparison.Ordinal);
    }
}

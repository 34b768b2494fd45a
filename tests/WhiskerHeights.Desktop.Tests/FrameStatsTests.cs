using System.Diagnostics;
using WhiskerHeights.Desktop.Bench;

namespace WhiskerHeights.Desktop.Tests;

public class FrameStatsTests
{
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
        var stats = new FrameStats("empty", 2);

        stats.Record(0, 10, 1, 0);
        stats.Record(0, 10, 1, 0);
        stats.Record(0, 10, 1, 0);

        Assert.True(stats.IsFull);
        Assert.Equal(2, stats.Count);
    }
}

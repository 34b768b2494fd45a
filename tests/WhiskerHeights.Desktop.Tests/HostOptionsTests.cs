/*
 * Checks how HostOptions.Parse turns command-line arguments into options or an error message. Each
 * theory writes its arguments as one string, which Split cuts into the array that Parse takes. The
 * accepting tests require a null error before they compare values, while the rejecting test
 * requires an error that names the flag, together with the default options.
 */
using WhiskerHeights.Desktop.Hosting;

namespace WhiskerHeights.Desktop.Tests;

public class HostOptionsTests
{
    /// <summary>
    /// Rows without a fifth value leave tower false, so they also check that plain --bench doesn't
    /// set BenchTower. The count after a bench flag is optional: in "--bench --frames 9" the next
    /// word is a flag, so the bench gets DefaultBenchFrames and the 9 goes to Frames.
    /// </summary>
    [Theory]
    [InlineData("", 0, null, 0)]
    [InlineData("--frames 120", 120, null, 0)]
    [InlineData("--frames 120 --screenshot out.png", 120, "out.png", 0)]
    [InlineData("--screenshot a b.png --frames 5", 5, "a b.png", 0)]
    [InlineData("--bench", 0, null, HostOptions.DefaultBenchFrames)]
    [InlineData("--bench 300", 0, null, 300)]
    [InlineData("--bench --frames 9", 9, null, HostOptions.DefaultBenchFrames)]
    [InlineData("--bench-tower", 0, null, HostOptions.DefaultBenchFrames, true)]
    [InlineData("--bench-tower 240 --screenshot out.png", 0, "out.png", 240, true)]
    public void ReadsTheFlags(string line, int frames, string? screenshot, int bench, bool tower = false)
    {
        var options = HostOptions.Parse(Split(line), out string? error);

        Assert.Null(error);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(screenshot, options.ScreenshotPath);
        Assert.Equal(bench, options.BenchFrames);
        Assert.Equal(tower, options.BenchTower);
    }

    /// <summary>
    /// In the last row the 9 belongs to --frames, so the rest time must stay at its default of 20
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("--bench-rest", 20)]
    [InlineData("--bench-rest 5", 5)]
    [InlineData("--bench-rest --frames 9", 20)]
    public void ReadsTheRestMeasurementAndItsSeconds(string line, int seconds)
    {
        var options = HostOptions.Parse(Split(line), out string? error);

        Assert.Null(error);
        Assert.Equal(seconds, options.RestSeconds);
        Assert.False(options.IsBench); // paced like a normal run, not the frame bench's free-running loop
    }

    [Theory]
    [InlineData("--bench-start", 10, 0, false)]
    [InlineData("--bench-start 4", 4, 0, false)]
    [InlineData("--empty-window 3 --start-child", 0, 3, true)]
    public void ReadsTheStartMeasurementAndItsChildren(string line, int seconds, int emptySeconds, bool child)
    {
        var options = HostOptions.Parse(Split(line), out string? error);

        Assert.Null(error);
        Assert.Equal(seconds, options.StartSeconds);
        Assert.Equal(emptySeconds, options.EmptyWindowSeconds);
        Assert.Equal(child, options.StartChild);
    }

    /// <summary>
    /// A count that is present but zero, negative or not a number is an error and doesn't fall back
    /// to the default. "--screenshot --frames 3" fails because a flag can't serve as the path.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--frames ten", "--frames")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--screenshot --frames 3", "--screenshot")]
    [InlineData("--bench 0", "--bench")]
    [InlineData("--bench-tower x", "--bench-tower")]
    [InlineData("--bench-rest 0", "--bench-rest")]
    [InlineData("--bench-start x", "--bench-start")]
    [InlineData("--empty-window", "--empty-window")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void RejectsBadFlagsWithAReason(string line, string named)
    {
        var options = HostOptions.Parse(Split(line), out string? error);

        Assert.NotNull(error);
        Assert.Contains(named, error);
        Assert.Equal(HostOptions.Default, options);
    }

    // "a b.png" stands for one argument with a space, as a shell would pass it quoted
    private static string[] Split(string line)
        => line.Length == 0 ? [] : line.Replace("a b.png", "a\u0001b.png").Split(' ').Select(s => s.Replace('\u0001', ' ')).ToArray();
}

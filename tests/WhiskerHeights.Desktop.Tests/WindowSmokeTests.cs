/*
 * Runs the real game as a separate process with a temporary home folder and judges it by what it
 * leaves behind. One test draws 120 frames, then inspects the screenshot, the saved preferences
 * and the log, with and without a usable audio driver. The other runs the bench and reads the
 * figures it prints. Both are skipped where there is neither a display nor xvfb-run.
 */
using StbImageSharp;

namespace WhiskerHeights.Desktop.Tests;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [SkippableTheory]
    [InlineData("null", false)] // OpenAL's silent output, as on CI
    [InlineData("no-such-driver", true)] // no usable audio device at all
    public void TheGameOpensAWindowDrawsAndQuitsCleanly(string audioDriver, bool silent)
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");
        string shot = _home.File("frame.png");

        var (exitCode, output) = GameProcess.Run(_home.Path, audioDriver, TimeSpan.FromMinutes(2), "--frames", "120", "--screenshot", shot);

        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
        Assert.True(File.Exists(shot), "no screenshot: " + output);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // the default window is the portrait canvas at half scale, or smaller on a short screen
        Assert.InRange(image.Height, 320, 960);
        // A 9:16 portrait picture gives 9 here, as 540 * 16 / 960 does; the margin of 0.1 allows
        // for a size rounded to whole pixels.
        Assert.InRange(image.Width * 16.0 / image.Height, 8.9, 9.1);
        var colours = new HashSet<int>();
        // Steps through three bytes a pixel and packs them into one int, so the set counts
        // distinct colours.
        for (int i = 0; i < image.Data.Length; i += 3)
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 16, "the frame is nearly one colour: " + colours.Count + " colours");
        // the quit path ran: it saves the preferences store into the profile folder
        Assert.True(File.Exists(_home.File("preferences.json")));
        string log = File.ReadAllText(Path.Combine(_home.Path, "logs", "game.log"));
        int silentLines = log.Split('\n').Count(l => l.Contains("playing silently", StringComparison.Ordinal));
        // The silent notice must appear once without a usable driver and not at all with the null
        // one, which still counts as a device.
        Assert.Equal(silent ? 1 : 0, silentLines);
    }

    [SkippableFact]
    public void TheBenchDrawsTheBusySceneWithoutAllocatingPerFrame()
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");

        var (exitCode, output) = GameProcess.Run(_home.Path, "null", TimeSpan.FromMinutes(2), "--bench", "120");

        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
        // The space after "busy" keeps the "busy/empty" ratio line out. Single fails the test if
        // the line is missing or printed twice.
        string busy = output.Split('\n').Single(l => l.StartsWith("busy ", StringComparison.Ordinal));
        Assert.Contains("frames 120", busy);
        Assert.Contains("allocated 0 B/frame", busy);
        Assert.Contains("busy/empty p95 ratio", output);
    }
}

/*
 * Drives a two-second RestBench by hand with a simulated clock and counters, notes the scene and
 * drawing mode it asks for after an update, and then checks the order of the six parts and the
 * rates in the report.
 */
using WhiskerHeights.Desktop.Bench;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>The rest measurement's parts, played with a made-up clock: 60 updates a second, some of them drawn.</summary>
public class RestBenchTests
{
    [Fact]
    public void EachSceneIsMeasuredDrawnEveryUpdateThenPacedFocusedAndInTheBackground()
    {
        var bench = new RestBench(seconds: 2);
        var parts = new List<(RestScene, RestDrawing)>();
        var newScenes = new List<RestScene>();
        long frames = 0, updates = 0;
        // The 100-second cap ends the loop if the bench does not finish, so the test fails at the
        // IsDone assertion instead of hanging.
        for (double now = 0; !bench.IsDone && now < 100; now += 1.0 / 60)
        {
            if (bench.Update(now, frames, updates) && !bench.IsDone)
                newScenes.Add(bench.Scene);
            if (!bench.IsDone && (parts.Count == 0 || parts[^1] != (bench.Scene, bench.Drawing)))
                parts.Add((bench.Scene, bench.Drawing));
            updates++;
            // In the two paced modes one update in five counts as drawn, so 60 updates a second
            // make the 12.0 frames/s expected in the second report line.
            frames += bench.Drawing == RestDrawing.EveryUpdate || updates % 5 == 0 ? 1 : 0;
        }

        Assert.True(bench.IsDone);
        Assert.Equal([RestScene.NewGame, RestScene.Tower], newScenes); // the host builds each scene once
        Assert.Equal(
            [
                (RestScene.NewGame, RestDrawing.EveryUpdate), (RestScene.NewGame, RestDrawing.Paced), (RestScene.NewGame, RestDrawing.PacedBackground),
                (RestScene.Tower, RestDrawing.EveryUpdate), (RestScene.Tower, RestDrawing.Paced), (RestScene.Tower, RestDrawing.PacedBackground),
            ],
            parts);
        var lines = bench.Report().Split(Environment.NewLine);
        Assert.Equal(8, lines.Length);
        Assert.Contains("60.0 frames/s", lines[0]);
        Assert.Contains("12.0 frames/s", lines[1]);
        Assert.All(lines[..6], l => Assert.Contains("60.0 updates/s", l));
    }
}

using System.Diagnostics;
using System.Globalization;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// The real game killed outright (as a power cut or the task manager does) at random moments:
/// while starting, while playing and inside its saves. After every kill the profile must still
/// hold a save at least as new as the last one known, and the next start must play it.
/// WHISKER_HEIGHTS_KILLS sets the number of kills (the suite runs a few).
/// </summary>
public sealed class KillTests(Xunit.Abstractions.ITestOutputHelper report) : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("WHISKER_HEIGHTS_KILLS"), CultureInfo.InvariantCulture, out int n) ? n : 4;

    [SkippableFact]
    public void KillingTheGameAtAnyMomentNeverLosesTheLastSave()
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");
        var (exitCode, output) = GameProcess.Run(_home.Path, "null", TimeSpan.FromMinutes(2), "--frames", "60");
        Assert.True(exitCode == 0, "exit code " + exitCode + ": " + output);
        var known = LastSave();
        var random = new Random(20261225);
        int insideSaves = 0;
        for (int round = 0; round < Kills; round++)
        {
            bool aimAtSave = round % 2 == 1;
            insideSaves += KillOnce(random, aimAtSave) ? 1 : 0;
            var now = LastSave();
            Assert.True(now >= known, $"round {round}: the save went back from {known:O} to {now:O}");
            known = now;
        }
        (exitCode, output) = GameProcess.Run(_home.Path, "null", TimeSpan.FromMinutes(2), "--frames", "30");
        Assert.True(exitCode == 0, "after the kills, exit code " + exitCode + ": " + output);
        Assert.True(LastSave() >= known);
        Assert.DoesNotContain("A new game was started", File.ReadAllText(Path.Combine(_home.Path, "logs", "game.log")), StringComparison.Ordinal);
        report.WriteLine($"{Kills} kills, {insideSaves} of them inside a save; the last save always survived");
        Assert.True(Kills < 2 || insideSaves > 0, "no kill landed inside a save");
    }

    /// <summary>Kills the game at a random moment, or the moment its quit save starts writing; true when it died inside a save.</summary>
    private bool KillOnce(Random random, bool aimAtSave)
    {
        string temp = Path.Combine(_home.Path, SaveStore.FileName + ".tmp");
        using var game = GameProcess.Start(_home.Path, "null", null, "--frames", aimAtSave ? "40" : "100000");
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        var limit = TimeSpan.FromMinutes(1);
        var wait = TimeSpan.FromSeconds(0.2 + random.NextDouble() * 6);
        bool inside = false;
        while (!game.HasExited && clock.Elapsed < limit)
        {
            if (aimAtSave && File.Exists(temp))
            {
                inside = true;
                break;
            }
            if (!aimAtSave && clock.Elapsed >= wait)
                break;
            Thread.Sleep(aimAtSave ? 0 : 20);
        }
        if (!game.HasExited)
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return inside;
    }

    /// <summary>The moment of the save the next start would play, as the game reads it; the earliest moment when there is none.</summary>
    private DateTime LastSave()
    {
        var store = new SaveStore(DiskFileSystem.Instance, _home.Path, new SystemClock(), new MemoryLog());
        var data = store.Read().Data;
        Assert.NotNull(data); // a readable save is always there: the first run made one
        return data.timeStamp;
    }
}

/*
 * Checks that ProfileLock lets one holder at a time use a profile folder. The first test takes,
 * refuses and retakes the lock inside this process. The second holds it here while a real game
 * process starts on the same folder, which must exit with its own code and leave the save bytes
 * unchanged.
 */
using WhiskerHeights.Desktop.Hosting;

namespace WhiskerHeights.Desktop.Tests;

public sealed class ProfileLockTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void OneGameHoldsAProfileUntilItEnds()
    {
        var paths = new HostPaths(_home.Path);
        using (var first = ProfileLock.TryTake(paths, out _))
        {
            Assert.NotNull(first);
            Assert.Null(ProfileLock.TryTake(paths, out string problem));
            Assert.Contains("already running on this profile", problem, StringComparison.Ordinal);
        }
        // Leaving the block above disposed the first lock, so the profile can be taken again.
        using var again = ProfileLock.TryTake(paths, out _);
        Assert.NotNull(again);
    }

    [SkippableFact]
    public void ASecondWindowOnTheSameProfileIsRefusedAndTheFirstOnesSaveStays()
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");
        var paths = new HostPaths(_home.Path);
        File.WriteAllBytes(_home.File("PlayerData.dat"), [1, 2, 3]); // the first game's file, whatever it holds
        // Held until the method ends, so the game started below finds the profile taken.
        using var first = ProfileLock.TryTake(paths, out _);

        var (exitCode, output) = GameProcess.Run(_home.Path, "null", TimeSpan.FromMinutes(2), "--frames", "30");

        Assert.True(exitCode == Program.ExitProfileBusy, "exit code " + exitCode + ": " + output);
        Assert.Contains("already running on this profile", output, StringComparison.Ordinal);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(_home.File("PlayerData.dat")));
    }
}

using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

public sealed class FrameAllocationTests
{
    [Fact]
    public void TenFloorsPayingEveryFrameAllocateNothingUnlessALabelChanges()
    {
        var game = new TowerGame(BusyTower.ShortenCycles);
        BusyTower.OpenAllWithDirectors(game.Manager);
        // The autosave writes a file every 30 s; that is disk work, not frame work.
        game.Manager.autoSaveEnabled = false;
        game.ShowFloor(2);
        game.Game.StepSeconds(20f);
        double coins = game.Coins;

        var labels = new List<Text>();
        foreach (var root in game.Runtime.Scene.Roots)
            root.GetComponentsInChildren(labels, includeInactive: true);

        // A label whose number moved needs its new string; every other frame must be free.
        long quietBytes = 0;
        int quietFrames = 0;
        const int frames = 2400;
        for (int i = 0; i < frames; i++)
        {
            int versions = SumVersions(labels);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Game.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (SumVersions(labels) != versions)
                continue;
            quietFrames++;
            quietBytes += allocated;
        }

        Assert.True(game.Coins > coins);
        Assert.All(Enumerable.Range(1, 10), t => Assert.Equal(FloorState.running, game.Floor(t).FloorState));
        Assert.True(quietFrames > frames / 2, $"only {quietFrames} of {frames} frames changed no label");
        Assert.Equal(0, quietBytes);
    }

    private static int SumVersions(List<Text> labels)
    {
        int sum = 0;
        for (int i = 0; i < labels.Count; i++)
            sum += labels[i].Version;
        return sum;
    }
}

using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

public sealed class FrameAllocationTests
{
    [Fact]
    public void TenFloorsPayingEveryFrameAllocateNothing()
    {
        var game = new TowerGame(BusyTower.ShortenCycles);
        BusyTower.OpenAllWithDirectors(game.Manager);
        // The autosave writes a file every 30 s; that is disk work, not frame work.
        game.Manager.autoSaveEnabled = false;
        game.ShowFloor(2);
        game.Game.StepSeconds(20f);
        double coins = game.Coins;

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Game.StepSeconds(40f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(game.Coins > coins);
        Assert.All(Enumerable.Range(1, 10), t => Assert.Equal(FloorState.running, game.Floor(t).FloorState));
        Assert.Equal(0, allocated);
    }
}

/*
 * Proves that a busy tower runs its frames without allocating managed memory. Each test opens all
 * floors with shortened cycles, warms the game up, and then reads the thread's allocation counter
 * around one Step and one BuildDrawList per frame. Everything the test itself allocates stays
 * outside that pair of readings. Each test also proves that the scene was really busy, since a
 * still screen would pass without meaning anything.
 */
using WhiskerHeights.Desktop.Bench;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

[Collection(AloneCollection.Name)]
public sealed class FrameAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // as the window runs it: the rigs are posed when the frame is drawn
    public void TenFloorsPayingEveryFrameAllocateNothingEvenAsTheirLabelsChange(bool posesOnDraw)
    {
        var game = new TowerGame(BusyTower.ShortenCycles);
        game.Runtime.PosesOnDraw = posesOnDraw;
        BusyTower.OpenAllWithDirectors(game.Manager);
        BusyTower.StartThreeBoosts(game.Manager); // the one-second timer and the icons' countdowns too
        // The autosave writes a file every 30 s; that is disk work, not frame work.
        game.Manager.autoSaveEnabled = false;
        game.ShowFloor(2);
        // Twenty seconds and one draw list come first, so that buffers and pools which grow once
        // are filled before counting starts.
        game.Game.StepSeconds(20f);
        game.Runtime.BuildDrawList();
        double coins = game.Coins;

        // The labels are collected once, inactive ones included, so a label that appears later is
        // watched too.
        var labels = new List<Text>();
        foreach (var root in game.Runtime.Scene.Roots)
            root.GetComponentsInChildren(labels, includeInactive: true);

        long bytes = 0;
        int changedFrames = 0;
        var allocating = new List<string>();
        for (int i = 0; i < 2400; i++)
        {
            // Taken before the allocation counter is read, so that summing is not part of the
            // measured frame.
            int versions = SumVersions(labels);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Game.Step();
            game.Runtime.BuildDrawList();
            long frame = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += frame;
            // The text is built after the frame's bytes are known and so is not counted. Twenty
            // entries are enough to show where a failure begins.
            if (frame != 0 && allocating.Count < 20)
                allocating.Add("frame " + i + ": " + frame + " B");
            if (SumVersions(labels) != versions)
                changedFrames++;
        }

        Assert.True(game.Coins > coins);
        Assert.All(Enumerable.Range(1, 10), t => Assert.Equal(FloorState.running, game.Floor(t).FloorState));
        // Without changing labels a zero would say nothing about the cost of laying out new text.
        Assert.True(changedFrames > 0, "the coin counter should have moved");
        Assert.True(bytes == 0, bytes + " B allocated, in " + string.Join("; ", allocating));
    }

    [Fact]
    public void AHundredCoinsAndHeartsInTheAirOverTippedFloorsAllocateNothing()
    {
        var game = new TowerGame(BusyTower.ShortenCycles);
        BusyTower.OpenAllWithDirectors(game.Manager);
        game.Manager.autoSaveEnabled = false;
        BusyTower.AddCollectShower(game.Manager);
        game.ShowFloor(2);
        game.Game.StepSeconds(20f);
        game.Runtime.BuildDrawList();
        var ledger = WhiskerHeights.Scene.Effects.FlightLedger.Of(game.Runtime)!;

        long bytes = 0;
        int hearts = 0;
        for (int i = 0; i < 1200; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Game.Step();
            game.Runtime.BuildDrawList();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            // The peak is kept because hearts come and go, and the last frame may have none in the
            // air.
            hearts = Math.Max(hearts, ledger.HeartsInFlight);
            Assert.True(ledger.CoinsInFlight >= 100);
        }

        Assert.True(hearts > 0);
        Assert.NotEmpty(game.Floor(2).ListMovingObject);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// A label's version rises when its content changes, so a different sum means that at least one
    /// label changed.
    /// </summary>
    private static int SumVersions(List<Text> labels)
    {
        int sum = 0;
        for (int i = 0; i < labels.Count; i++)
            sum += labels[i].Version;
        return sum;
    }
}

/*
 * Plays the game through the balance simulator and judges it by the log it returns: milestones,
 * samples, purchases and counts. Two tests run one strategy each in process through Play, and the
 * third invokes the command and inspects the files it writes. Most figures are checked as ranges,
 * so a small shift in balance passes while a stalled run fails.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.Sim;
using WhiskerHeights.Sim.Play;
using WhiskerHeights.Sim.Recording;
using WhiskerHeights.Sim.Strategies;
using WhiskerHeights.Tests.Hardening;

namespace WhiskerHeights.Tests.Sim;

/// <summary>
/// Short runs of the balance simulator, so that it keeps playing the game as the game changes.
/// They run alone: minutes of a busy game collect garbage hard enough to upset the tests that
/// count a frame's allocations beside them.
/// </summary>
[Collection(AloneCollection.Name)]
public sealed class SimulatorTests
{
    /// <summary>
    /// The strategy name serves twice, as an option and as the key into StrategyCatalog.ByName, so
    /// an unknown name throws before anything is simulated.
    /// </summary>
    private static SimResult Play(string strategy, TimeSpan duration)
        => Simulation.Run(new SimOptions(duration, 1, strategy, ""), StrategyCatalog.ByName[strategy]());

    [Fact]
    public void AnAttentivePlayerClimbsTheFirstFloorsThroughTheButtons()
    {
        var run = Play("attentive", TimeSpan.FromMinutes(4));
        var log = run.Log;

        // A milestone that was not reached has no value, so reading Value throws and fails the
        // test as well.
        Assert.InRange(log.First(MilestoneWatcher.Floor, "floor 1 open")!.Value, 0, 2);
        Assert.InRange(log.First(MilestoneWatcher.Floor, "floor 2 open")!.Value, 1, 60);
        Assert.NotNull(log.First(MilestoneWatcher.Performers, "floor 1: 25 performers"));
        Assert.Contains(log.Purchases, p => p.Offer.Kind == OfferKind.Performer);
        Assert.True(log.Counts.GetValueOrDefault("tip") > 0, "tips tapped: " + string.Join(", ", log.Counts));
        Assert.InRange(run.SimulatedSeconds, 239.9, 241);
    }

    [Fact]
    public void ACasualPlayerComesBackToTheGameAsTheyLeftIt()
    {
        // The run lasts the whole absence plus two minutes. A return up to 30 seconds late
        // therefore still leaves about 90 seconds in which to see new purchases.
        var run = Play("casual", CasualPlayer.Between + TimeSpan.FromMinutes(2));
        var log = run.Log;

        double back = log.First("session")!.Value;
        Assert.InRange(back, CasualPlayer.Between.TotalSeconds, CasualPlayer.Between.TotalSeconds + 30);
        // The last sample before the return tells how many floors were open on leaving.
        int before = log.Samples.Last(s => s.Seconds < back).Floors;
        Assert.True(before >= 2, "floors open before leaving: " + before);
        Assert.All(log.Samples.Where(s => s.Seconds > back), s => Assert.True(s.Floors >= before));
        Assert.Contains(log.Purchases, p => p.Seconds > back);
        Assert.DoesNotContain(log.Purchases, p => p.Seconds > CasualPlayer.Session.TotalSeconds + 1 && p.Seconds < back);
    }

    [Fact]
    public void TheCommandWritesTheTableAndThePlotsOfEachStrategy()
    {
        string folder = GameServices.NewScratchFolder("sim-out-");

        // 0.03 hours is 108 simulated seconds for each strategy.
        int exit = SimCommand.Build().Parse(["--hours", "0.03", "--strategy", "all", "--output", folder]).Invoke();

        Assert.Equal(0, exit);
        foreach (string name in StrategyCatalog.ByName.Keys)
        {
            var rows = File.ReadAllLines(Path.Combine(folder, name + ".csv"));
            Assert.Equal(RunCsv.Header, rows[0]);
            Assert.True(rows.Length > 10, name + ": " + rows.Length + " rows");
            foreach (string plot in new[] { "-income.png", "-timeline.png" })
                Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(Path.Combine(folder, name + plot))[..4]);
        }
    }
}

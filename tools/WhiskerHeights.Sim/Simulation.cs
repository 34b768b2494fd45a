/*
 * Runs the main loop of a simulation: the strategy takes a turn, the watcher notes milestones, a
 * row is sampled when due, and the game then advances by the wait the strategy asked for. Turns
 * also move the game's clock, so the loop reads game.Seconds afresh and the run can end slightly
 * past its duration.
 */
using System.Diagnostics;
using WhiskerHeights.Sim.Recording;
using WhiskerHeights.Sim.Strategies;

namespace WhiskerHeights.Sim;

/// <summary>Plays one strategy on a new game for the given simulated time and records the run.</summary>
internal static class Simulation
{
    public static readonly DateTime Start = new(2026, 1, 5, 9, 0, 0);

    public static SimResult Run(SimOptions options, IStrategy strategy, Action<double>? progress = null)
    {
        var log = new RunLog();
        var watcher = new MilestoneWatcher();
        // Shares the loop's own watcher, so milestones noted in the middle of a turn and after it
        // go through the same state.
        log.Checkpoint = g => watcher.Observe(g, log);
        double total = options.Duration.TotalSeconds;
        // A 24-hour run gives 86400 / 2000 = 43.2, so a row every 43 s; a three-hour run gets the
        // minimum of 5 s.
        double every = options.SampleEvery > 0 ? options.SampleEvery : Math.Max(5, Math.Round(total / 2000));
        var wall = Stopwatch.StartNew();
        using var game = new SimGame(options.Seed, Start);
        double nextSample = 0;
        var income = new IncomeMeter(Math.Max(60, 10 * every));
        while (total - game.Seconds > 1e-3)
        {
            float wait = strategy.Turn(game, log);
            watcher.Observe(game, log);
            if (game.Seconds >= nextSample)
            {
                double rate = income.Rate(game.Seconds, game.Data.TotalGameStatics.CoinCount);
                log.Samples.Add(Sample(game, rate, log.TakePending()));
                // Counted from now and not from the missed time, so a long absence within one turn
                // yields one row, not a burst of them.
                nextSample = game.Seconds + every;
                progress?.Invoke(Math.Min(1, game.Seconds / total));
            }
            // A wait of 2.5 s with a MaxStep of 1 runs as 1, 1 and 0.5; the wait is cut at the end
            // of the run.
            for (float left = (float)Math.Min(wait, total - game.Seconds); left > 0; left -= options.MaxStep)
                game.Advance(Math.Max(1e-3f, Math.Min(left, options.MaxStep)));
        }
        progress?.Invoke(1);
        return new SimResult(strategy.Name, options, log, game.Seconds, wall.Elapsed);
    }

    private static RunSample Sample(SimGame game, double rate, string events)
    {
        var data = game.Data;
        int floors = 0;
        foreach (var f in data.ListCurrentFloors)
        {
            if (f.FloorModel.CurrentNumber > 0)
                floors++;
        }
        return new RunSample(game.Seconds, game.Coins, rate, game.Dollars, data.CurrentLevel, data.CurrentJob, floors, events);
    }
}

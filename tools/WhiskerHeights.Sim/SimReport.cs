/*
 * Turns a finished SimResult into output: Write saves the CSV and both plots and returns their
 * paths, while Summary builds a console table of the balance aims and touches no files. Both read
 * the same recorded log.
 */
using Spectre.Console;
using WhiskerHeights.Sim.Aims;
using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim;

/// <summary>Writes a run's CSV and plots into the output folder and shows its summary.</summary>
internal static class SimReport
{
    public static IReadOnlyList<string> Write(SimResult run, string folder)
    {
        Directory.CreateDirectory(folder);
        // The strategy's name is the whole file stem, so a later run of the same strategy into
        // this folder replaces the CSV.
        string name = run.Strategy;
        string csv = Path.Combine(folder, name + ".csv");
        string income = Path.Combine(folder, name + "-income.png");
        string timeline = Path.Combine(folder, name + "-timeline.png");
        RunCsv.Write(csv, run.Log.Samples);
        string span = BalanceAims.Time(run.SimulatedSeconds);
        RunPlots.Income(income, $"Coins per second, {name} player, {span}", run.Log.Samples, run.SimulatedSeconds);
        RunPlots.Timeline(timeline, $"Milestones, {name} player, {span}", run.Log.Events, run.SimulatedSeconds);
        return [csv, income, timeline];
    }

    public static Table Summary(SimResult run)
    {
        var table = new Table().Title($"[bold]{run.Strategy}[/]: {BalanceAims.Time(run.SimulatedSeconds)} simulated in {run.Wall.TotalSeconds:0.0} s ({run.Speed:N0}x)");
        table.AddColumn("aim").AddColumn("target").AddColumn("run").AddColumn("verdict");
        foreach (var aim in BalanceAims.Check(run))
        {
            // The verdict is markup on purpose and goes into the table as it is; the other cells
            // are escaped so that a square bracket in them is not read as a style.
            string verdict = aim.Verdict switch
            {
                AimVerdict.Met => "[green]met[/]",
                AimVerdict.Missed => "[red]missed[/]",
                _ => "[grey]not reached[/]",
            };
            table.AddRow(Markup.Escape(aim.Aim), Markup.Escape(aim.Target), Markup.Escape(aim.Measured), verdict);
        }
        // Counts is sorted by key, so the caption lists actions in the same order from run to run.
        table.Caption(Markup.Escape(string.Join(", ", run.Log.Counts.Select(c => c.Key + " " + c.Value))));
        return table;
    }
}

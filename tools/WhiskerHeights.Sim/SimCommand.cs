/*
 * Turns the command line into SimOptions, plays each chosen strategy in turn and reports the
 * results. Build declares the options and the action; the action calls Run, which first plays
 * every run under a progress display and only then writes files and prints summaries, so the
 * report lines do not mix with the live bars.
 */
using System.CommandLine;
using System.Globalization;
using Spectre.Console;
using WhiskerHeights.Sim.Strategies;

namespace WhiskerHeights.Sim;

/// <summary>The command line: how long to play, with which seed and player, and where the results go.</summary>
internal static class SimCommand
{
    public static RootCommand Build()
    {
        var hours = new Option<double>("--hours") { Description = "Simulated hours to play", DefaultValueFactory = _ => 3 };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers", DefaultValueFactory = _ => 1 };
        var strategy = new Option<string>("--strategy") { Description = "attentive, casual or all", DefaultValueFactory = _ => "all" };
        // Other names are rejected while parsing, so the lookup in ByName later finds its key. The
        // names come from the catalog, and "all" is added because it is not a strategy itself.
        strategy.AcceptOnlyFromAmong([.. StrategyCatalog.ByName.Keys, "all"]);
        var output = new Option<string>("--output") { Description = "Folder for the CSV and the plots", DefaultValueFactory = _ => "sim-out" };
        var step = new Option<float>("--max-step") { Description = "Longest step in seconds when nothing needs a frame", DefaultValueFactory = _ => 1f };

        var root = new RootCommand("Plays Whisker Heights headless through its own buttons and writes how the run went.")
        {
            hours, seed, strategy, output, step,
        };
        root.SetAction(parse =>
        {
            var options = new SimOptions(TimeSpan.FromHours(parse.GetValue(hours)), parse.GetValue(seed), parse.GetValue(strategy)!, parse.GetValue(output)!)
            {
                // The step loop of the simulation subtracts this value, so it must be above zero:
                // 0 becomes 1/60 s, and 60 becomes 10 s.
                MaxStep = Math.Clamp(parse.GetValue(step), 1f / 60f, 10f),
            };
            return Run(options);
        });
        return root;
    }

    private static int Run(SimOptions options)
    {
        var runs = new List<SimResult>();
        AnsiConsole.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
            .Start(context =>
            {
                foreach (string name in StrategyCatalog.Named(options.Strategy))
                {
                    var task = context.AddTask(name.PadRight(10));
                    // Each run gets its own strategy name in place of "all", and a new player from
                    // the factory, because players keep state between turns. Progress arrives as 0
                    // to 1 and the bar counts to 100.
                    runs.Add(Simulation.Run(options with { Strategy = name }, StrategyCatalog.ByName[name](), p => task.Value = 100 * p));
                }
            });
        foreach (var run in runs)
        {
            foreach (string file in SimReport.Write(run, options.OutputFolder))
                AnsiConsole.MarkupLine("[grey]wrote[/] " + Markup.Escape(file));
            AnsiConsole.Write(SimReport.Summary(run));
            AnsiConsole.MarkupLine(string.Create(CultureInfo.InvariantCulture, $"speed: {run.Speed:N0} simulated seconds per wall second"));
        }
        return 0;
    }
}

/*
 * Runs the fuzz campaign with the case count and seed from the command line, prints its table, and
 * exits with 0 if every tally is clean or 1 if not.
 */
using System.Globalization;
using WhiskerHeights.Fuzz;

// dotnet run -c Release --project tools/WhiskerHeights.Fuzz -- [cases per kind, default 10000] [seed, default 1]
int cases = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
int seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
string dataRoot = Path.Combine(AppContext.BaseDirectory, "data");
// The process id keeps runs at the same time out of each other's folders.
string scratch = Path.Combine(Path.GetTempPath(), "whisker-heights-fuzz-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
var tallies = FuzzCampaign.Run(cases, seed, dataRoot, scratch, Console.Out);
Console.WriteLine();
Console.Write(FuzzCampaign.Table(tallies));
return tallies.All(t => t.Clean) ? 0 : 1;

using System.Globalization;
using System.Text;

namespace WhiskerHeights.Sim.Recording;

/// <summary>The run's rows as a CSV file, one row per sample, with the milestones reached since the row before.</summary>
internal static class RunCsv
{
    public const string Header = "seconds,coins,coins_per_second,dollars,level,job,floors,events";

    public static void Write(string path, IReadOnlyList<RunSample> samples)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var s in samples)
        {
            text.Append(CultureInfo.InvariantCulture, $"{s.Seconds:0.##},{s.Coins:G6},{s.CoinsPerSecond:G6},{s.Dollars:0.##},{s.Level},{s.Job},{s.Floors},");
            text.Append(Quote(s.Events)).Append('\n');
        }
        File.WriteAllText(path, text.ToString());
    }

    private static string Quote(string field)
        => field.IndexOfAny([',', '"', '\n']) < 0 ? field : "\"" + field.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
}

using System.Diagnostics;
using System.Globalization;

namespace WhiskerHeights.Fuzz;

/// <summary>Cases that each damage one authored text, two in three in its JSON values and the rest in its characters.</summary>
public static class TextCases
{
    public static FuzzTally Run(string kind, int cases, int seed, string authored, Func<string, int, FuzzOutcome> judge)
    {
        var tally = new FuzzTally(kind);
        for (int i = 0; i < cases; i++)
        {
            var m = new Mutator(seed + i);
            string text = m.Random.Next(3) == 0 ? m.Text(authored) : m.Json(authored);
            var clock = Stopwatch.StartNew();
            tally.Add(judge(text, i), clock.Elapsed.TotalSeconds, "case " + i.ToString(CultureInfo.InvariantCulture));
        }
        return tally;
    }
}

/*
 * Checks that NumberPairs.Text holds each pair of neighbouring characters found in a wide sample
 * of formatted coin counts. Missing pairs are collected in a sorted set, so a failure doesn't stop
 * at the first one.
 */
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Economy;

namespace WhiskerHeights.Desktop.Tests;

public class NumberPairsTests
{
    [Fact]
    public void EveryPairACoinCountCanShowIsWarmed()
    {
        // a pair missing here would be met for the first time mid-game, and allocate then
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // Six mantissas over 160 powers of ten give 960 values, each in three forms.
        for (int power = 0; power < 160; power++)
        {
            foreach (double mantissa in new[] { 1.0, 1.05, 2.34, 5.67, 8.9, 9.99 })
            {
                double value = mantissa * Math.Pow(10, power);
                foreach (string shown in new[] { ToolHelper.FormatDouble(value), ToolHelper.FormatDouble2(value), "+" + ToolHelper.FormatDouble(value) })
                {
                    // "+12" yields "+1" and "12".
                    for (int i = 0; i + 1 < shown.Length; i++)
                    {
                        string pair = shown.Substring(i, 2);
                        if (!NumberPairs.Text.Contains(pair, StringComparison.Ordinal))
                            missing.Add(pair);
                    }
                }
            }
        }

        Assert.Empty(missing);
    }
}

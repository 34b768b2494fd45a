using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Fuzz;

/// <summary>
/// Damaged coefficient texts (as a bad fetch or a stored copy may hold them) through the same
/// check the boot uses. A text that is refused falls back to the stored or authored one; a text
/// that is accepted must give every floor of every job finite prices, cycles and payouts.
/// </summary>
public static class CoefficientFuzz
{
    public static FuzzTally Run(int cases, int seed, string dataRoot)
        => TextCases.Run("coefficient texts", cases, seed, File.ReadAllText(Path.Combine(dataRoot, RemoteConfigData.FileName)), (text, _) => Judge(text));

    private static FuzzOutcome Judge(string text)
    {
        RemoteConfigData? data;
        try
        {
            if (!RemoteConfigData.TryParse(text, "fuzzed coefficients", out data, out _))
                return FuzzOutcome.Told;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.Crash, e.GetType().Name + ": " + e.Message);
        }
        var p = data!.FunctionParameter!;
        try
        {
            for (int job = 0; job < SaveLimits.Jobs; job++)
            {
                for (int type = 1; type <= SaveLimits.FloorsPerJob; type++)
                {
                    var row = new FloorBase(type, job, p, job);
                    int a = job * 10 + type;
                    double payout = row.LikePerSec * row.TimeSpawnLike * (SaveLimits.Performers / Math.Pow(p.F9_a, a + 1) + 1);
                    double price = row.BaseCost * p.F8_a; // the first performer
                    if (!Finite(row.BaseCost) || !Finite(payout) || !Finite(price) || !(row.TimeSpawnLike > 0))
                        return new FuzzOutcome(FuzzVerdict.SilentBadAccept, $"floor {a}: price {row.BaseCost}, payout {payout}, cycle {row.TimeSpawnLike}");
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.SilentBadAccept, "accepted, then a floor failed: " + e.GetType().Name + ": " + e.Message);
        }
        return FuzzOutcome.Accepted;
    }

    private static bool Finite(double value) => double.IsFinite(value) && Math.Abs(value) <= Amount.Max;
}

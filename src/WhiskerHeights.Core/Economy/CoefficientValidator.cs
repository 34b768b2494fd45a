/*
 * Turns unusable economy coefficients into a list of readable errors; an empty list means they
 * passed. Validate first tests each field alone and keeps going after a failure, so one run can
 * report several fields. If none failed, CheckReach builds a FloorBase row for each floor of each
 * job and tests the resulting prices, outputs and payouts. The local functions report through
 * Fail, which adds to the list that Validate returns.
 */
namespace WhiskerHeights.Economy;

/// <summary>
/// Checks the coefficients before any floor uses them: every value a formula divides by,
/// takes a logarithm of or raises to a fractional power must keep the results finite.
/// </summary>
internal static class CoefficientValidator
{
    public const int MinTimeSpawnLoop = 30;

    public static List<string> Validate(FunctionParameter? p, string source)
    {
        var errors = new List<string>();
        void Fail(string field, string problem) => errors.Add($"{source}: FunctionParameter.{field} {problem}");

        if (p == null)
        {
            errors.Add($"{source}: the key \"FunctionParameter\" is missing");
            return errors;
        }

        if (p.TimeSpawnLoop == null)
            Fail(nameof(p.TimeSpawnLoop), $"is missing; at least {MinTimeSpawnLoop} cycle lengths are needed");
        else
        {
            // A short table doesn't end the check: its existing entries are still tested, so both
            // kinds of error can appear together.
            if (p.TimeSpawnLoop.Length < MinTimeSpawnLoop)
                Fail(nameof(p.TimeSpawnLoop), $"has {p.TimeSpawnLoop.Length} entries; at least {MinTimeSpawnLoop} are needed");
            for (int i = 0; i < p.TimeSpawnLoop.Length; i++)
            {
                // Positive infinity passes the first test and is caught by the second; NaN fails
                // both.
                if (!(p.TimeSpawnLoop[i] > 0f) || !float.IsFinite(p.TimeSpawnLoop[i]))
                    Fail($"{nameof(p.TimeSpawnLoop)}[{i}]", $"is {p.TimeSpawnLoop[i]}; a cycle length must be above 0");
            }
        }

        if (!float.IsFinite(p.F3_a) || p.F3_a <= 1f)
            Fail(nameof(p.F3_a), $"is {p.F3_a}; the price growth must be above 1 (1 divides every price by zero)");
        Positive(p.F2_a, nameof(p.F2_a), "the opening price would be 0");
        Positive(p.F4_a, nameof(p.F4_a), "the opening price would be 0 or change sign");
        Finite(p.F4_c, nameof(p.F4_c));
        Positive(p.F5_a, nameof(p.F5_a), "a fractional power of it is not a number");
        Finite(p.F5_b, nameof(p.F5_b));
        Positive(p.F5_c, nameof(p.F5_c), "floors would earn nothing");
        Finite(p.F5_d, nameof(p.F5_d));
        Positive(p.F5_e, nameof(p.F5_e), "the output is divided by it");
        Positive(p.F8_a, nameof(p.F8_a), "performer prices would be 0 and any amount would buy without end");
        Positive(p.F9_a, nameof(p.F9_a), "the performer bonus is divided by its powers");
        foreach (var (name, value) in new[] { ("F6_a", p.F6_a), ("F6_b", p.F6_b), ("F6_c", p.F6_c), ("F6_d", p.F6_d), ("F6_e", p.F6_e), ("F6_f", p.F6_f) })
            Finite(value, name);

        if (p.BaseLevel <= 0)
            Fail(nameof(p.BaseLevel), $"is {p.BaseLevel}; the subscribers of level 2 must be above 0");
        if (p.BaseLevel2 < 1)
            Fail(nameof(p.BaseLevel2), $"is {p.BaseLevel2}; the level growth must be 1 or more");
        if (p.BaseLevel3 < 0)
            Fail(nameof(p.BaseLevel3), $"is {p.BaseLevel3}; it must not be negative");
        // The rows need sound input: a null table or a zero F9_a has already added an error, so it
        // never reaches these formulas.
        if (errors.Count == 0)
            CheckReach(p, Fail);
        return errors;

        static void CheckReach(FunctionParameter p, Action<string, string> fail)
        {
            // Each value can be finite and the rows still overflow: a huge exponent or a tiny base
            // gives infinite prices or payouts. Every floor of every job must stay within an amount.
            for (int job = 0; job < Saving.SaveLimits.Jobs; job++)
            {
                for (int type = 1; type <= Saving.SaveLimits.FloorsPerJob; type++)
                {
                    var row = new FloorBase(type, job, p, job);
                    int a = job * 10 + type;
                    // The divisor shrinks on higher floors when F9_a is below 1. At 0.5, floor 1
                    // divides by 0.5² = 0.25, giving four times the performers plus 1. A power
                    // that underflows to 0 leaves no finite bonus, which InRange refuses.
                    double bonus = Saving.SaveLimits.Performers / Math.Pow(p.F9_a, a + 1) + 1;
                    double payout = row.LikePerSec * row.TimeSpawnLike * bonus; // one cycle at the most performers, before boosts
                    // The factors are tested before their product, so the message names the first
                    // value out of range, not just the payout it spoils.
                    string? wrong = !InRange(row.BaseCost) ? $"the opening price of floor {a} is {row.BaseCost}"
                        : !InRange(row.LikePerSec) ? $"the output of floor {a} is {row.LikePerSec}"
                        : !InRange(bonus) ? $"the performer bonus of floor {a} is {bonus}"
                        : !InRange(payout) ? $"a cycle of floor {a} pays {payout}"
                        : null;
                    if (wrong == null)
                        continue;
                    // Returning at the first bad floor keeps this to one error, however many
                    // floors the same coefficients break.
                    fail("F2_a–F9_a", $"give no finite economy: {wrong}");
                    return;
                }
            }
        }

        // Finite isn't enough: 1e305 is refused too, because Amount.Clamp would cut it to 1e300.
        static bool InRange(double value) => double.IsFinite(value) && Math.Abs(value) <= Amount.Max;

        void Positive(float value, string field, string why)
        {
            // NaN compares false with 0, so only the IsFinite test catches it.
            if (!float.IsFinite(value) || value <= 0f)
                Fail(field, $"is {value}; it must be above 0 ({why})");
        }

        void Finite(float value, string field)
        {
            if (!float.IsFinite(value))
                Fail(field, $"is {value}; it must be a finite number");
        }
    }
}

/*
 * Pairs a verdict with its detail, with ready outcomes for acceptance and refusal.
 */
namespace WhiskerHeights.Fuzz;

public readonly record struct FuzzOutcome(FuzzVerdict Verdict, string Detail = "")
{
    public static FuzzOutcome Accepted { get; } = new(FuzzVerdict.Accepted);

    public static FuzzOutcome Told { get; } = new(FuzzVerdict.KeptAsideTold);
}

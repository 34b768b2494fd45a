namespace WhiskerHeights.Economy;

/// <summary>
/// A floor's own milestone factor and where it next rises. The factor is 1 below 25 performers,
/// 2 at 25, then 2 × ⌈N ÷ 25⌉, so it steps up at the first performer past each multiple of 25
/// (26, 51, 76 …). What the screens promise is read from here, so it is what the floor earns.
/// </summary>
public static class FloorMilestones
{
    public const int Step = 25;

    public static float Factor(int performers)
        => performers < Step ? 1f : 2 * ((performers + Step - 1) / Step);

    /// <summary>The next multiple of 25 strictly above <paramref name="performers"/>.</summary>
    public static int NextMultiple(int performers) => (performers / Step + 1) * Step;

    /// <summary>The performer count at which the factor next rises, the count of the rise before it and the factor it rises to.</summary>
    public static (int At, int From, float Factor) NextRise(int performers)
    {
        int at = performers < Step ? Step : NextMultiple(performers - 1) + 1;
        int from = at == Step ? 0 : at == Step + 1 ? Step : at - Step;
        return (at, from, Factor(at));
    }

    /// <summary>Progress from the last rise to the next, 0 to 1.</summary>
    public static float Progress(int performers)
    {
        var (at, from, _) = NextRise(performers);
        return Math.Clamp((performers - from) / (float)(at - from), 0f, 1f);
    }
}

namespace WhiskerHeights.Economy;

/// <summary>
/// The end of a production cycle of a floor that runs by itself. The time a step ran past the
/// end is not dropped: it counts towards the next cycle, and a step longer than a cycle ends
/// every cycle it covered. So income does not depend on the frame rate.
/// </summary>
public static class ProductionCycle
{
    /// <summary>
    /// Ends the cycles a step completed, given a <paramref name="countdown"/> that reached zero or
    /// below: returns how many ended (at least 1) and leaves the countdown at the time left of
    /// the cycle running now, in (0, <paramref name="cycle"/>]. Constant time for any step. A
    /// cycle of no length ends once and leaves the countdown at 0, as a floor without a director does.
    /// </summary>
    public static long EndCycles(ref float countdown, float cycle)
    {
        if (!(cycle > 0f) || !float.IsFinite(countdown))
        {
            countdown = 0f;
            return 1;
        }
        double over = -(double)countdown;
        if (over <= 0)
        {
            countdown = cycle;
            return 1;
        }
        // A step can outlast any number of cycles; past this many a step is nonsense anyway.
        double whole = Math.Min(Math.Floor(over / cycle), 1e15);
        double rest = over - (whole * cycle);
        if (rest >= cycle)
        {
            whole++;
            rest -= cycle;
        }
        float left = (float)(cycle - Math.Max(rest, 0));
        countdown = left > 0f ? left : cycle;
        return (long)whole + 1;
    }
}

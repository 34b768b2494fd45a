namespace WhiskerHeights.Economy;

/// <summary>
/// The tower milestone in closed form: a doubling for every 25 performers that every floor
/// has, worked out without a loop (a count near the integer limit would otherwise loop for
/// ever) and with a factor that saturates at the largest power of two a float holds.
/// </summary>
public static class Milestones
{
    public const int Step = 25;

    /// <summary>Doublings beyond this would be infinite in single precision.</summary>
    public const int HighestDoubling = 127;

    public static int Level(int lowestCount) => lowestCount <= 0 ? 0 : lowestCount / Step;

    public static float Factor(int level) => MathF.ScaleB(1f, Math.Clamp(level, 0, HighestDoubling));

    /// <summary>The next multiple of 25 strictly above <paramref name="number"/>, at most the integer limit.</summary>
    public static int Next(int number) => (int)Math.Min(int.MaxValue, ((long)Math.Max(number, -1) / Step + 1) * Step);
}

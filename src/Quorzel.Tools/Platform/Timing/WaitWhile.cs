namespace WhiskerHeights.Platform;

/// <summary>Sequence step: wait as long as the condition holds; it is tested once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

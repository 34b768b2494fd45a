using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// Subscribers, the player level they reach and the talent points levels give. The thresholds
/// come from the coefficients of the moment, so the level always reflects the current ones.
/// </summary>
public sealed class PlayerLevel(SignalHub signals, PlayerStatistics statistics, Func<FunctionParameter> coefficients)
{
    public int TotalSubcribe { get; set; }

    public int CurrentLevel { get; set; } = 1;

    public int CurrentTalentPoint { get; set; }

    /// <summary>Adds subscribers; the level is recomputed separately by <see cref="CheckCurrentLevel"/>.</summary>
    public void AddTotalSubcribe(int value)
    {
        TotalSubcribe = SubscriberMath.Clamp((double)TotalSubcribe + value);
        statistics.AddSubscribers(value);
    }

    /// <summary>Subscribers needed to pass <paramref name="level"/>, before the running sum; held at the largest count from level 23 on.</summary>
    public int GetSubCribeToNextLevel(int level)
    {
        var p = coefficients();
        double cubic = (level - 1.0) * level * (level + 1.0);
        return SubscriberMath.Saturate(p.BaseLevel3 + (p.BaseLevel * Math.Pow(p.BaseLevel2, level) + cubic));
    }

    /// <summary>Like <see cref="GetSubCribeToNextLevel"/>, but the cubic term uses the current level.</summary>
    public int CountSubcribeBaseOnLevel(int level)
    {
        var p = coefficients();
        double c = CurrentLevel;
        double cubic = c * (c + 1) * (c + 2);
        return SubscriberMath.Saturate(p.BaseLevel3 + (p.BaseLevel * Math.Pow(p.BaseLevel2, level) + cubic));
    }

    /// <summary>Subscriber total of a level for the progress bars; 0 below level 1.</summary>
    public int GetTotalSubCribeToNextLevel(int level)
    {
        double sum = 0;
        for (int i = 1; i <= level; i++)
            sum += GetSubCribeToNextLevel(i);
        return SubscriberMath.Saturate(sum);
    }

    /// <summary>
    /// Recomputes the level from scratch and moves talent points by two per level gained or
    /// lost; returns the change. The running sum is kept in 64 bits so it cannot wrap around
    /// and keep the loop going.
    /// </summary>
    public int CheckCurrentLevel()
    {
        int old = CurrentLevel;
        CurrentLevel = 1;
        long sum = 0;
        long threshold = GetSubCribeToNextLevel(1);
        while (threshold <= TotalSubcribe)
        {
            sum += CountSubcribeBaseOnLevel(CurrentLevel);
            CurrentLevel++;
            threshold = GetSubCribeToNextLevel(CurrentLevel) + sum;
        }
        CurrentTalentPoint += 2 * (CurrentLevel - old);
        signals.Send(new LevelBadgesRefreshRequested());
        return CurrentLevel - old;
    }
}

namespace WhiskerHeights.Economy;

/// <summary>One daily quest.</summary>
public sealed class DailyQuestModel
{
    public DailyQuestType DailyQuestType;
    public string Des = "";
    public int TargetValue;
    public int CurrentValue;

    /// <summary>True once claimed.</summary>
    public bool IsCompleted;

    public int ValueReward => (int)DailyQuestType < 8 ? 1 : 2;

    public bool CanClaim => TargetValue == CurrentValue;

    /// <summary>Advances towards the target; true when this call reached it.</summary>
    public bool AddCurrentValue(int value)
    {
        if (CurrentValue >= TargetValue)
            return false;
        CurrentValue = Math.Min(CurrentValue + value, TargetValue);
        return CurrentValue == TargetValue;
    }
}

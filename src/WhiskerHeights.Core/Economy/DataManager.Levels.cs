using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    /// <summary>Adds subscribers; the level is recomputed separately by <see cref="CheckCurrentLevel"/>.</summary>
    public void AddTotalSubcribe(int value)
    {
        TotalSubcribe += value;
        TotalGameStatics.SubcribeCount += value;
        CurrentGameStatics.SubcribeCount += value;
    }

    /// <summary>Subscribers needed to pass <paramref name="Level"/>, before the running sum.</summary>
    public int GetSubCribeToNextLevel(int Level)
    {
        var p = FunctionParameter;
        int cubic = (Level - 1) * Level * (Level + 1);
        return p.BaseLevel3 + (int)(p.BaseLevel * Math.Pow(p.BaseLevel2, Level) + cubic);
    }

    /// <summary>Like <see cref="GetSubCribeToNextLevel"/>, but the cubic term uses the current level.</summary>
    public int CountSubcribeBaseOnLevel(int Level)
    {
        var p = FunctionParameter;
        int c = CurrentLevel;
        int cubic = c * (c + 1) * (c + 2);
        return p.BaseLevel3 + (int)(p.BaseLevel * Math.Pow(p.BaseLevel2, Level) + cubic);
    }

    /// <summary>Subscriber total of a level for the progress bars; 0 below level 1.</summary>
    public int GetTotalSubCribeToNextLevel(int Level)
    {
        int sum = 0;
        for (int i = 1; i <= Level; i++)
            sum += GetSubCribeToNextLevel(i);
        return sum;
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
        Runtime.Signals.Send(new LevelBadgesRefreshRequested());
        return CurrentLevel - old;
    }

    /// <summary>Subscribers a prestige would give before bonuses, over every floor of every job.</summary>
    public int CountSubscribeAllFloor()
    {
        float sum = 0f;
        foreach (var house in currentHouses)
        {
            foreach (var floor in house.ListFloor)
            {
                int a = house.Job * 10 + floor.Type;
                int product = a * (a + 1) * floor.CurrentNumber;
                sum += product * 0.5f;
            }
        }
        return (int)sum;
    }
}

namespace WhiskerHeights.Economy;

/// <summary>
/// What each entry of <see cref="DataManager.ListEnableButton"/> unlocks. The flags are saved by
/// position, so these numbers never change.
/// </summary>
public static class EnableFlag
{
    /// <summary>The bottom bar's upgrade button; on once any floor has 25 performers.</summary>
    public const int Upgrade = 0;

    /// <summary>The bottom bar's information button; on at the same moment as <see cref="Upgrade"/>.</summary>
    public const int Info = 1;

    /// <summary>The bottom bar's boost button and the free-boost side button; on when the daily-login lesson ends, or on loading a game with five floors open.</summary>
    public const int Boosts = 2;

    /// <summary>The bottom bar's shop button; on when floor type 3 opens.</summary>
    public const int Shop = 3;

    /// <summary>The bottom bar's prestige button; on when floor 10 of the first job opens.</summary>
    public const int Prestige = 4;

    /// <summary>The daily-quest side button; on when floor type 2 opens.</summary>
    public const int DailyQuest = 5;

    /// <summary>The daily-login side button; on when floor type 5 opens before the daily-login lesson has run.</summary>
    public const int DailyLogin = 6;

    /// <summary>Kept in the save with the others and never read.</summary>
    public const int Reserved7 = 7;

    /// <summary>Kept in the save with the others and never read.</summary>
    public const int Reserved8 = 8;

    /// <summary>The change-job side button; on when floor type 8 opens, or on loading a game past floor 7 or job 1.</summary>
    public const int ChangeJob = 9;

    /// <summary>How many flags a game keeps.</summary>
    public const int Count = 10;
}

using WhiskerHeights.Economy.Effects;

namespace WhiskerHeights.Economy;

/// <summary>The values a tower's status takes: claimed, waiting to be claimed, seconds left, locked.</summary>
public static class TowerStatus
{
    public const int Claimed = TowerTimer.Claimed;
    public const int Waiting = TowerTimer.ReadyToClaim;

    /// <summary>A status above this is a tower not started.</summary>
    public const int LockedAbove = 2000000000;

    public const int Locked = int.MaxValue;

    /// <summary>Seconds a finished video takes off a countdown.</summary>
    public const int VideoSeconds = 1800;

    /// <summary>Seconds a dollar finishes; the last five minutes are free.</summary>
    public const int SecondsPerDollar = 300;

    public static bool IsLocked(int status) => status > LockedAbove;

    public static bool IsUnlocking(int status) => TowerTimer.IsBuilding(status);

    /// <summary>Finished and not yet claimed; a countdown that reached 0 counts as finished.</summary>
    public static bool IsWaiting(int status) => status is Waiting or 0;

    /// <summary>Dollars to finish now: one per started five minutes left, 0 in the last five.</summary>
    public static int FinishPrice(int status) => IsUnlocking(status) ? status / SecondsPerDollar : 0;

    /// <summary>The free finish shows once less than five minutes remain.</summary>
    public static bool IsFreeToFinish(int status) => IsUnlocking(status) && status < SecondsPerDollar;
}

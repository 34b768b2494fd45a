using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>Statistics counters; the game keeps one for all time and one for the current run.</summary>
public sealed class GameStatics
{
    public float TotalTimePlay;
    public int TipTap;
    public int UpgradeCount;
    public int UpgradeIdolCount;
    public int UpgradeDirectorCount;
    public int UpgradeMakeUpCount;
    public int PrestigeCount;
    public double LikeCount;
    public double CoinCount;
    public double SubcribeCount;
    public double CoinSpendCount;
    public int DollarBought;
    public int DollarSpend;
    public int WatchAds;
    public int TransferCount;
    public int BoostUsed;
    public DateTime ActiveTime;

    public GameStatics()
    {
        ActiveTime = GameRuntime.CurrentOrNull?.Services.Clock.Now ?? default;
    }

    /// <summary>A fresh record started at <paramref name="activeTime"/>, read from the game's own clock.</summary>
    public GameStatics(DateTime activeTime)
    {
        ActiveTime = activeTime;
    }
}

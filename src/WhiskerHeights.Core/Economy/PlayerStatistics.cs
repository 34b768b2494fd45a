/*
 * Keeps lifetime and per-run counters in step by applying each change to two records in the same
 * call. Coins and dollars are summed through the Amount helpers, while the remaining counters use
 * plain addition. Counters tied to a quest kind are raised first and then report through
 * CheckDailyQuest, which only sends a signal, so quest state is held elsewhere.
 */
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The two statistics records: <see cref="Total"/> is never reset, <see cref="Current"/> covers
/// the current run. Every counter adds to both; the counters of things the player does also
/// advance today's quests of their kind.
/// </summary>
public sealed class PlayerStatistics(SignalHub signals, DateTime now)
{
    public GameStatics Total { get; set; } = new(now);

    /// <summary>
    /// Starts from the same moment as Total; the setter lets a whole record be swapped in, after
    /// which additions go to the new one.
    /// </summary>
    public GameStatics Current { get; set; } = new(now);

    public void AddCoinsEarned(double value)
    {
        Total.CoinCount = Amount.Add(Total.CoinCount, value);
        Current.CoinCount = Amount.Add(Current.CoinCount, value);
    }

    public void AddCoinsSpent(double value)
    {
        Total.CoinSpendCount = Amount.Add(Total.CoinSpendCount, value);
        Current.CoinSpendCount = Amount.Add(Current.CoinSpendCount, value);
    }

    public void AddDollarsBought(int value)
    {
        Total.DollarBought = Amount.AddCount(Total.DollarBought, value);
        Current.DollarBought = Amount.AddCount(Current.DollarBought, value);
    }

    public void AddDollarsSpent(int value)
    {
        Total.DollarSpend = Amount.AddCount(Total.DollarSpend, value);
        Current.DollarSpend = Amount.AddCount(Current.DollarSpend, value);
    }

    /// <summary>
    /// Takes the value as given: PlayerLevel clamps its own subscriber total, not the amount it
    /// passes here. No quest is advanced.
    /// </summary>
    public void AddSubscribers(int value)
    {
        Total.SubcribeCount += value;
        Current.SubcribeCount += value;
    }

    public void AddTipTap(int value)
    {
        Total.TipTap += value;
        Current.TipTap += value;
        // The quest moves by the full value, so 5 taps in one call count as 5.
        CheckDailyQuest(DailyQuestType.TYPE4, value);
    }

    public void AddUpgradeCount(int value)
    {
        Total.UpgradeCount += value;
        Current.UpgradeCount += value;
        CheckDailyQuest(DailyQuestType.TYPE3, value);
    }

    public void AddPrestigeCount(int value)
    {
        Total.PrestigeCount += value;
        Current.PrestigeCount += value;
        // The quest moves one step per call whatever the value: a value of 3 adds 3 to both
        // records but sends 1.
        CheckDailyQuest(DailyQuestType.TYPE1, 1);
    }

    public void AddTransferCount(int value)
    {
        Total.TransferCount += value;
        Current.TransferCount += value;
        CheckDailyQuest(DailyQuestType.TYPE6, 1);
    }

    public void AddWatchAds(int value)
    {
        Total.WatchAds += value;
        Current.WatchAds += value;
        CheckDailyQuest(DailyQuestType.TYPE7, 1);
    }

    public void AddBoostUsedCount(int value)
    {
        Total.BoostUsed += value;
        Current.BoostUsed += value;
        // One step per call here too, however many boosts the value covers.
        CheckDailyQuest(DailyQuestType.TYPE8, 1);
    }

    /// <summary>Advances today's quests of one kind.</summary>
    public void CheckDailyQuest(DailyQuestType type, int value) => signals.Send(new DailyQuestProgressed(type, value));
}

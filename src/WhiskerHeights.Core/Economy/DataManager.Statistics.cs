/*
 * Counts player actions twice, in the lifetime totals and in the current statistics, and then
 * reports them to the daily quests by signal. Both counters must move together, so callers should
 * come through these methods rather than change one set directly.
 */
using WhiskerHeights.Economy.Signals;

namespace WhiskerHeights.Economy;

public sealed partial class DataManager
{
    public void AddTipTap(int value)
    {
        TotalGameStatics.TipTap += value;
        CurrentGameStatics.TipTap += value;
        CheckDailyQuest(DailyQuestType.TYPE4, value);
    }

    public void AddUpgradeCount(int value)
    {
        TotalGameStatics.UpgradeCount += value;
        CurrentGameStatics.UpgradeCount += value;
        CheckDailyQuest(DailyQuestType.TYPE3, value);
    }

    public void AddPrestigeCount(int value)
    {
        TotalGameStatics.PrestigeCount += value;
        CurrentGameStatics.PrestigeCount += value;
        // The quest moves by one per call, whatever the amount: AddPrestigeCount(3) raises both
        // counters by 3 but the quest by 1. Taps and upgrades pass their full value instead.
        CheckDailyQuest(DailyQuestType.TYPE1, 1);
    }

    public void AddTransferCount(int value)
    {
        TotalGameStatics.TransferCount += value;
        CurrentGameStatics.TransferCount += value;
        CheckDailyQuest(DailyQuestType.TYPE6, 1);
    }

    public void AddWatchAds(int value)
    {
        TotalGameStatics.WatchAds += value;
        CurrentGameStatics.WatchAds += value;
        CheckDailyQuest(DailyQuestType.TYPE7, 1);
    }

    public void AddBoostUsedCount(int value)
    {
        TotalGameStatics.BoostUsed += value;
        CurrentGameStatics.BoostUsed += value;
        CheckDailyQuest(DailyQuestType.TYPE8, 1);
    }

    /// <summary>Advances today's quests of one kind.</summary>
    public void CheckDailyQuest(DailyQuestType type, int value)
        => Runtime.Signals.Send(new DailyQuestProgressed(type, value));
}

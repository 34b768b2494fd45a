namespace WhiskerHeights.Economy.Signals;

/// <summary>Progress for today's quests of one kind.</summary>
public readonly record struct DailyQuestProgressed(DailyQuestType Type, int Value);

namespace WhiskerHeights.Economy.Signals;

/// <summary>A new game draws today's quests.</summary>
public readonly record struct DailyQuestsResetRequested;

namespace WhiskerHeights.UI;

/// <summary>One line of the statistics tab: its label key and how to read the two values.</summary>
public readonly record struct StatisticsRow(string Key, Func<Economy.GameStatics, string> Read);

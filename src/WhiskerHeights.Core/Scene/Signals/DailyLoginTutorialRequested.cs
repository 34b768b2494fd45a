namespace WhiskerHeights.Scene.Signals;

/// <summary>Floor 5 opened for the first time ever: the daily-login lesson.</summary>
public readonly record struct DailyLoginTutorialRequested;

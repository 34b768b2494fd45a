namespace WhiskerHeights.Scene.Signals;

/// <summary>A floor reached a multiple of 25 performers: the interface shows the milestone banner.</summary>
public readonly record struct MileStoneNotificationRequested(int Type, int CurrentNumber);

namespace WhiskerHeights.Scene.Signals;

/// <summary>The badges of the bottom bar may have changed.</summary>
public readonly record struct BottomNotificationRequested;

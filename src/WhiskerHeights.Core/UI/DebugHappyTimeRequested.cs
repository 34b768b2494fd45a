namespace WhiskerHeights.UI;

/// <summary>Development aid: starts happy time on a floor.</summary>
public readonly record struct DebugHappyTimeRequested(int Floor);

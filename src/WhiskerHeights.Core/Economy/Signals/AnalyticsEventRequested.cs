namespace WhiskerHeights.Economy.Signals;

/// <summary>An analytics event with one numeric parameter, for the analytics service and the app-event logger.</summary>
public readonly record struct AnalyticsEventRequested(string Name, string ParameterName, double ParameterValue);

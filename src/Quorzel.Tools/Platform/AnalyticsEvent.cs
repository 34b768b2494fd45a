namespace WhiskerHeights.Platform;

/// <summary>One logged analytics event, as kept by the local stand-in.</summary>
public sealed record AnalyticsEvent(DateTime Time, string Name, IReadOnlyList<AnalyticsParameter> Parameters);

namespace WhiskerHeights.Platform;

/// <summary>One app event as the social SDK was given it; <see cref="Value"/> is null for an event sent without one.</summary>
public sealed record AppEvent(DateTime Time, string Name, double? Value, IReadOnlyList<AnalyticsParameter> Parameters);

/*
 * Pairs an analytics parameter's name with its value, held as text.
 */
namespace WhiskerHeights.Platform;

public readonly record struct AnalyticsParameter(string Name, string Value);

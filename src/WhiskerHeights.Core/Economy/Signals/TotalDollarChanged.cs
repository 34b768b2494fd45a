namespace WhiskerHeights.Economy.Signals;

/// <summary>The dollar balance changed or was replaced; the top bar shows it.</summary>
public readonly record struct TotalDollarChanged(double Value);

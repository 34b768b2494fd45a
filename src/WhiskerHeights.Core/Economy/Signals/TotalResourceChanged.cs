namespace WhiskerHeights.Economy.Signals;

/// <summary>The coin balance changed or was replaced: the top bar shows it and rechecks its badges and the change-job button.</summary>
public readonly record struct TotalResourceChanged(double Value);

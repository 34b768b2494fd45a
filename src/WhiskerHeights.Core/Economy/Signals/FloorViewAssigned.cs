namespace WhiskerHeights.Economy.Signals;

/// <summary>The floor of this type in the scene becomes visible and shows this view of the current job.</summary>
public readonly record struct FloorViewAssigned(int Type, FloorData Data);

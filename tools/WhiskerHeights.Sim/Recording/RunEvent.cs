namespace WhiskerHeights.Sim.Recording;

/// <summary>A milestone of the run at <paramref name="Seconds"/>: its kind (a row of the timeline) and what happened.</summary>
internal readonly record struct RunEvent(double Seconds, string Kind, string Label);

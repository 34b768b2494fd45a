namespace WhiskerHeights.Scene.Signals;

/// <summary>A tip should pop up on floor <paramref name="Type"/>, over the character of tip spot <paramref name="Spot"/>.</summary>
public readonly record struct TipSpawnRequested(int Type, int Spot);

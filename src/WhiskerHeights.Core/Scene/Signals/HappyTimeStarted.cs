namespace WhiskerHeights.Scene.Signals;

/// <summary>Floor <paramref name="Floor"/> entered its happy time: the happy-time panel opens for it.</summary>
public readonly record struct HappyTimeStarted(int Floor);

namespace WhiskerHeights.Scene.Signals;

/// <summary>Scale of the effects a floor spawns; 1 unless the interface answers for a very tall screen.</summary>
public record struct ParticleSizeQuery(float Size);

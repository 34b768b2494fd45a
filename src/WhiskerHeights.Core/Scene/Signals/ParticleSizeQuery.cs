namespace WhiskerHeights.Scene.Signals;

/// <summary>Scale of the effects floors spawn (1, or 0.85 on very tall screens); the interface answers.</summary>
public record struct ParticleSizeQuery(float Size);

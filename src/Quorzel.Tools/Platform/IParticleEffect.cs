namespace WhiskerHeights.Platform;

/// <summary>A particle system as the effects see it.</summary>
public interface IParticleEffect
{
    /// <summary>False once every particle has died and no more are emitted.</summary>
    bool IsAlive { get; }
}

namespace WhiskerHeights.Platform;

/// <summary>An animator as the effects see it: play a state by name, tell its length.</summary>
public interface IAnimationPlayer
{
    void Play(string stateName);

    /// <summary>Length in seconds of the state now playing; 0 when nothing plays.</summary>
    float CurrentStateLength { get; }
}

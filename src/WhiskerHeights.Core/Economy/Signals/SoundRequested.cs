namespace WhiskerHeights.Economy.Signals;

/// <summary>Plays a numbered sound effect (10: coins spent, 11: dollars spent).</summary>
public readonly record struct SoundRequested(int SoundId);

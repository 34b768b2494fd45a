namespace WhiskerHeights.Economy.Signals;

/// <summary>The game state asks for numbered sound effect <paramref name="Index"/> (10 coins spent, 11 dollars spent).</summary>
public readonly record struct SoundEffectRequested(int Index);

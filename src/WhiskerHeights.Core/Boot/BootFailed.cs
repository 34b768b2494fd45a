namespace WhiskerHeights.Boot;

/// <summary>The game cannot start: not even the authored coefficients are usable. For the player's eyes.</summary>
public readonly record struct BootFailed(string Message);

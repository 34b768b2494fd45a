namespace WhiskerHeights.Platform;

/// <summary>
/// Sent by the host when the game goes to the background (minimised: true) and when it comes
/// back (false). While paused the host does not tick the game.
/// </summary>
public readonly record struct ApplicationPaused(bool Paused);

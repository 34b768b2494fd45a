namespace WhiskerHeights.Scene.Signals;

/// <summary>The tower is up: the background tune starts, unless the player muted it.</summary>
public readonly record struct LoginMusicRequested;

namespace WhiskerHeights.Economy.Signals;

/// <summary>The stored music volume changed: music already playing takes it at once.</summary>
public readonly record struct MusicVolumeChanged;

namespace WhiskerHeights.Economy.Signals;

/// <summary>The music volume setting changed and is re-applied.</summary>
public readonly record struct MusicVolumeChanged(float Volume);

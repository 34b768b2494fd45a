namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// What a numbered sound is for, how long it lasts, and how loud its loudest moment is
/// (RMS over 50 ms), so quick interface ticks sit under the rewards.
/// </summary>
public readonly record struct SoundInfo(string Name, double Seconds, float Loudness);

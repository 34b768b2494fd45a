namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// What a numbered sound is for, how long it lasts, and how loud its loudest moment is
/// (<see cref="SynthBuffer.Loudness"/>), so quick interface ticks sit under the rewards.
/// </summary>
public readonly record struct SoundInfo(string Name, double Seconds, float Loudness);

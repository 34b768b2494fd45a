namespace WhiskerHeights.Platform;

/// <summary>
/// The host's sound output. Effects are numbered (0 is the click); the music is one looping
/// tune. A host without an audio device hands the game <see cref="SilentAudio"/>.
/// </summary>
public interface IAudio
{
    /// <summary>False when the host has no working output; calls still succeed silently.</summary>
    bool IsAvailable { get; }

    /// <summary>Plays effect <paramref name="id"/> once at a volume in [0, 1]. Unknown ids play nothing.</summary>
    void PlaySound(int id, float volume);

    /// <summary>Starts (or keeps) the looping music at a volume in [0, 1].</summary>
    void PlayMusic(float volume);

    void StopMusic();

    /// <summary>Changes the running music's volume without restarting it.</summary>
    void SetMusicVolume(float volume);
}

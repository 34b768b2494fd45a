namespace WhiskerHeights.Platform;

/// <summary>
/// The host's sound output. Effects are numbered (0 is the click); the music is one looping
/// tune. A host without an audio device hands the game <see cref="SilentAudio"/>.
/// The members with bodies have safe defaults so that a simple host only needs the first five.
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

    /// <summary>Seconds effect <paramref name="id"/> lasts; 0 when the host has no such effect.</summary>
    float GetSoundLength(int id) => 0.25f;

    /// <summary>Plays on the single click channel, cutting whatever that channel was playing.</summary>
    void PlayClick(int id, float volume) => PlaySound(id, volume);

    /// <summary>Starts effect <paramref name="id"/> looping; returns a voice for <see cref="StopLoop"/>, 0 for none.</summary>
    int PlayLoop(int id, float volume) => 0;

    void StopLoop(int voice)
    {
    }

    /// <summary>Holds (true) or resumes everything sounding, while the game is in the background.</summary>
    void SetPaused(bool paused)
    {
    }

    /// <summary>Puts music track <paramref name="track"/> (0 is the main tune) on the music channel.</summary>
    void PlayMusicTrack(int track, float volume, bool loop) => PlayMusic(volume);
}

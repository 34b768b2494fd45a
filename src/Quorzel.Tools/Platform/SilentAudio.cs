namespace WhiskerHeights.Platform;

/// <summary>Audio that plays nothing; used headless and when the host has no device.</summary>
public sealed class SilentAudio : IAudio
{
    public static readonly SilentAudio Instance = new();

    public bool IsAvailable => false;

    public void PlaySound(int id, float volume)
    {
    }

    public void PlayMusic(float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void SetMusicVolume(float volume)
    {
    }

    public float GetSoundLength(int id) => 0f;
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.UI;

/// <summary>Audio that writes down every request; each effect lasts <see cref="Length"/> seconds unless listed as missing.</summary>
internal sealed class RecordingAudio : IAudio
{
    public List<string> Calls { get; } = [];

    public float Length { get; set; } = 0.5f;

    public HashSet<int> MissingClips { get; } = [];

    public bool IsAvailable => true;

    public void PlaySound(int id, float volume) => Calls.Add($"sound {id} @{volume}");

    public void PlayMusic(float volume) => Calls.Add($"music @{volume}");

    public void StopMusic() => Calls.Add("stop music");

    public void SetMusicVolume(float volume) => Calls.Add($"music volume @{volume}");

    /// <summary>
    /// A missing clip reports a length of zero, not an error.
    /// </summary>
    public float GetSoundLength(int id) => MissingClips.Contains(id) ? 0f : Length;

    public void PlayClick(int id, float volume) => Calls.Add($"click {id} @{volume}");

    public int PlayLoop(int id, float volume)
    {
        Calls.Add($"loop {id} @{volume}");
        // Every loop gets the same voice number, so two loops cannot be told apart when they are
        // stopped.
        return 7;
    }

    public void StopLoop(int voice) => Calls.Add($"stop loop {voice}");

    public void PlayMusicTrack(int track, float volume, bool loop) => Calls.Add($"track {track} @{volume}");
}

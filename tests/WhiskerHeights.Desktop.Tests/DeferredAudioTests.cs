using WhiskerHeights.Desktop.Audio;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

public class DeferredAudioTests
{
    [Fact]
    public void MusicAskedForEarlyStartsWhenTheClipsArriveAndEarlyEffectsAreSkipped()
    {
        var clips = new TaskCompletionSource<byte[][]>();
        var device = new RecordingAudio();
        var audio = new DeferredAudio(clips.Task, _ => device, new MemoryLog());

        audio.PlaySound(3, 1f);
        audio.PlayMusic(0.4f);
        audio.SetMusicVolume(0.6f);
        audio.Poll();
        Assert.False(audio.IsReady);

        clips.SetResult([]);
        audio.Poll();
        audio.PlaySound(4, 0.5f);

        Assert.Equal(["music 0.6", "sound 4 0.5"], device.Calls);
    }

    [Fact]
    public void FailedSynthesisPlaysSilentlyAndSaysSo()
    {
        var log = new MemoryLog();
        var audio = new DeferredAudio(Task.FromException<byte[][]>(new InvalidOperationException("no memory for notes")),
            _ => throw new InvalidOperationException("must not open"), log);

        audio.Poll();
        audio.PlaySound(0, 1f);

        Assert.True(audio.IsReady);
        Assert.False(audio.IsAvailable);
        Assert.True(log.Contains("no memory for notes"));
    }

    private sealed class RecordingAudio : IAudio
    {
        public List<string> Calls { get; } = [];

        public bool IsAvailable => true;

        public void PlaySound(int id, float volume) => Calls.Add($"sound {id} {volume}");

        public void PlayMusic(float volume) => Calls.Add($"music {volume}");

        public void StopMusic() => Calls.Add("stop");

        public void SetMusicVolume(float volume) => Calls.Add($"volume {volume}");
    }
}

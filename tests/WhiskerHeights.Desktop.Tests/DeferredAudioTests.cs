/*
 * Checks DeferredAudio, which takes calls before its clips exist and passes them to a device
 * opened once they do. The tests hold the clip task open, make early calls, then complete it and
 * poll. RecordingAudio stands in as the device and writes down each call, so the expected lists
 * show what was replayed, what was dropped and in which order.
 */
using WhiskerHeights.Desktop.Audio;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

public class DeferredAudioTests
{
    /// <summary>
    /// Completing this by hand lets a test decide which calls come before the clips.
    /// </summary>
    private readonly TaskCompletionSource<byte[][]> _clips = new();
    private readonly RecordingAudio _device = new();
    private readonly DeferredAudio _audio;

    /// <summary>
    /// The factory ignores the clips and hands over the recorder, so no sound hardware is needed.
    /// </summary>
    public DeferredAudioTests() => _audio = new DeferredAudio(_clips.Task, _ => _device, new MemoryLog());

    /// <summary>
    /// Can run once per test, as a second SetResult throws. The Poll is what makes the audio notice
    /// the finished task and open the device.
    /// </summary>
    private void ClipsArrive()
    {
        _clips.SetResult([]);
        _audio.Poll();
    }

    [Fact]
    public void MusicAskedForEarlyStartsWhenTheClipsArriveAndEarlyEffectsAreSkipped()
    {
        _audio.PlaySound(3, 1f);
        _audio.PlayClick(0, 1f);
        _audio.PlayMusic(0.4f);
        _audio.SetMusicVolume(0.6f);
        _audio.Poll();
        Assert.False(_audio.IsReady);

        ClipsArrive();
        _audio.PlaySound(4, 0.5f);
        _audio.PlayClick(0, 0.5f);

        // Sound 3 and the early click are gone, while the music starts once, with the later volume
        // 0.6 in place of 0.4.
        Assert.Equal(["track 0 0.6 loop", "sound 4 0.5", "click 0 0.5"], _device.Calls);
    }

    [Fact]
    public void TheClipsAreLetGoOnceTheDeviceHoldsThem()
    {
        // The device copies the PCM in; a game that allocates nothing in play would otherwise
        // keep the synthesised clips resident for as long as it runs.
        var (audio, pcm) = AudioWithClipsOpened();

        // A forced, blocking collection makes the weak reference's answer dependable straight
        // afterwards.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);

        Assert.True(audio.IsReady);
        Assert.False(pcm.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: the clips local could then stay reachable from the test's own frame and
    /// keep the array alive through the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private (DeferredAudio Audio, WeakReference Pcm) AudioWithClipsOpened()
    {
        byte[][] clips = [new byte[4096]];
        var audio = new DeferredAudio(Task.FromResult(clips), _ => _device, new MemoryLog());
        audio.Poll();
        return (audio, new WeakReference(clips[0]));
    }

    [Fact]
    public void MusicStoppedBeforeTheClipsArriveNeverStarts()
    {
        _audio.PlayMusic(1f);
        _audio.StopMusic();
        ClipsArrive();

        Assert.Empty(_device.Calls);
    }

    [Fact]
    public void LoopsAskedForEarlyStartWhenTheClipsArriveAndStopThroughTheirFirstHandle()
    {
        // These handles are given out before a device voice exists, so the audio has to map them
        // later: kept becomes device voice 100.
        int kept = _audio.PlayLoop(3, 0.8f);
        int dropped = _audio.PlayLoop(15, 0.8f);
        _audio.StopLoop(dropped);
        ClipsArrive();
        _audio.StopLoop(kept);
        // The second stop must not reach the device; the expected list holds one stop only.
        _audio.StopLoop(kept);

        Assert.NotEqual(0, kept);
        Assert.NotEqual(kept, dropped);
        Assert.Equal(["loop 3 0.8 -> 100", "stop loop 100"], _device.Calls);
    }

    [Fact]
    public void AGamePausedBeforeTheClipsArriveStartsItsSoundsHeld()
    {
        _audio.PlayMusic(1f);
        _audio.SetPaused(true);
        _audio.PlayLoop(3, 1f);
        ClipsArrive();
        _audio.SetPaused(false);

        // The pause is passed on after the music and the loop have started, though it was asked
        // for before the loop, so that it holds both.
        Assert.Equal(["track 0 1 loop", "loop 3 1 -> 100", "paused True", "paused False"], _device.Calls);
    }

    /// <summary>
    /// The ids just below and just above the valid range; 0 is the handle that means no voice.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(SoundBank.Count)]
    public void ALoopOfNoSoundGetsNoVoice(int id) => Assert.Equal(0, _audio.PlayLoop(id, 1f));

    [Fact]
    public void ClipLengthsAreKnownBeforeTheClipsAndWithoutADevice()
    {
        // Has its own silent device but shares the clip task, so ClipsArrive completes the task
        // for it and a separate Poll is still needed.
        var silent = new DeferredAudio(_clips.Task, _ => SilentAudio.Instance, new MemoryLog());
        float early = silent.GetSoundLength(7);
        ClipsArrive();
        silent.Poll();

        Assert.False(silent.IsAvailable);
        Assert.Equal(SoundBank.LengthOf(7), early);
        Assert.Equal(early, silent.GetSoundLength(7));
        Assert.Equal(0f, silent.GetSoundLength(SoundBank.Count));
    }

    [Fact]
    public void FailedSynthesisPlaysSilentlyAndSaysSo()
    {
        var log = new MemoryLog();
        // The task has already failed, so the first Poll sees it. The factory throws to show that
        // no device is opened without clips.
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
        /// <summary>
        /// Grows by one for each loop, so expected lists can name the exact voice.
        /// </summary>
        private int _nextVoice = 100;

        public List<string> Calls { get; } = [];

        public bool IsAvailable => true;

        public void PlaySound(int id, float volume) => Calls.Add($"sound {id} {volume}");

        public void PlayMusic(float volume) => Calls.Add($"music {volume}");

        public void StopMusic() => Calls.Add("stop");

        public void SetMusicVolume(float volume) => Calls.Add($"volume {volume}");

        public void PlayClick(int id, float volume) => Calls.Add($"click {id} {volume}");

        public int PlayLoop(int id, float volume)
        {
            Calls.Add($"loop {id} {volume} -> {_nextVoice}");
            return _nextVoice++;
        }

        public void StopLoop(int voice) => Calls.Add($"stop loop {voice}");

        public void PlayMusicTrack(int track, float volume, bool loop) => Calls.Add($"track {track} {volume}{(loop ? " loop" : "")}");

        public void SetPaused(bool paused) => Calls.Add($"paused {paused}");
    }
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The game's audio while the clips are still being synthesised in the background, so the
/// first frame does not wait for them. Effects and clicks asked for before then are skipped;
/// the music and any loops asked for are remembered and start as soon as the clips are in.
/// Clip lengths are known from the start, so the game times its players the same way with
/// or without a device.
/// </summary>
public sealed class DeferredAudio : IAudio, IDisposable
{
    private readonly Func<byte[][], IAudio> _open;
    private readonly Func<int, float> _length;
    private readonly ILog _log;
    // dropped once the device holds its own copy of the clips, so their PCM can be collected
    private Task<byte[][]>? _clips;
    // Our voice handle to the device's (0 until the device has started it) and what it plays.
    private readonly Dictionary<int, (int Inner, int Id, float Volume)> _loops = [];
    private IAudio? _ready;
    private int _nextVoice = 1;
    private int _musicTrack = -1;
    private float _musicVolume = 1f;
    private bool _musicLoops = true;
    private bool _paused;

    public DeferredAudio(Task<byte[][]> clips, Func<byte[][], IAudio> open, ILog log)
        : this(clips, open, SoundBank.LengthOf, log)
    {
    }

    public DeferredAudio(Task<byte[][]> clips, Func<byte[][], IAudio> open, Func<int, float> length, ILog log)
    {
        _clips = clips;
        _open = open;
        _length = length;
        _log = log;
    }

    /// <summary>True once the clips are in and the device was opened (or found missing).</summary>
    public bool IsReady => _ready != null;

    public bool IsAvailable => _ready?.IsAvailable ?? true;

    /// <summary>Called once a frame on the game thread; opens the device when the clips are ready.</summary>
    public void Poll()
    {
        if (_ready != null || _clips is not { IsCompleted: true } clips)
            return;
        _clips = null;
        if (clips.IsCompletedSuccessfully)
        {
            _ready = _open(clips.Result);
            if (_ready.IsAvailable)
                _log.Info("Audio ready");
        }
        else
        {
            _log.Warn("Sounds not synthesised (" + clips.Exception?.GetBaseException().Message + "); playing silently");
            _ready = SilentAudio.Instance;
        }
        if (_musicTrack >= 0)
            _ready.PlayMusicTrack(_musicTrack, _musicVolume, _musicLoops);
        foreach (int voice in _loops.Keys.ToArray())
        {
            var (_, id, volume) = _loops[voice];
            _loops[voice] = (_ready.PlayLoop(id, volume), id, volume);
        }
        if (_paused)
            _ready.SetPaused(true);
    }

    public float GetSoundLength(int id) => _length(id);

    public void PlaySound(int id, float volume) => _ready?.PlaySound(id, volume);

    public void PlayClick(int id, float volume) => _ready?.PlayClick(id, volume);

    public int PlayLoop(int id, float volume)
    {
        if (_length(id) <= 0f)
            return 0;
        int voice = _nextVoice;
        _nextVoice = _nextVoice == int.MaxValue ? 1 : _nextVoice + 1;
        _loops[voice] = (_ready?.PlayLoop(id, volume) ?? 0, id, volume);
        return voice;
    }

    public void StopLoop(int voice)
    {
        if (_loops.Remove(voice, out var loop) && loop.Inner != 0)
            _ready?.StopLoop(loop.Inner);
    }

    public void PlayMusic(float volume) => PlayMusicTrack(MusicTracks.Main, volume, loop: true);

    public void PlayMusicTrack(int track, float volume, bool loop)
    {
        if ((uint)track >= MusicTracks.Count)
            return;
        _musicTrack = track;
        _musicVolume = volume;
        _musicLoops = loop;
        _ready?.PlayMusicTrack(track, volume, loop);
    }

    public void StopMusic()
    {
        _musicTrack = -1;
        _ready?.StopMusic();
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        _ready?.SetMusicVolume(volume);
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        _ready?.SetPaused(paused);
    }

    public void Dispose() => (_ready as IDisposable)?.Dispose();
}

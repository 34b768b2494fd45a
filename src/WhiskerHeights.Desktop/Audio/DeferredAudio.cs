using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The game's audio while the clips are still being synthesised in the background, so the
/// first frame does not wait for them. Effects asked for before then are skipped; the music
/// request is remembered and starts as soon as the clips are in.
/// </summary>
public sealed class DeferredAudio : IAudio, IDisposable
{
    private readonly Task<byte[][]> _clips;
    private readonly Func<byte[][], IAudio> _open;
    private readonly ILog _log;
    private IAudio? _ready;
    private bool _musicWanted;
    private float _musicVolume = 1f;

    public DeferredAudio(Task<byte[][]> clips, Func<byte[][], IAudio> open, ILog log)
    {
        _clips = clips;
        _open = open;
        _log = log;
    }

    /// <summary>True once the clips are in and the device was opened (or found missing).</summary>
    public bool IsReady => _ready != null;

    public bool IsAvailable => _ready?.IsAvailable ?? true;

    /// <summary>Called once a frame on the game thread; opens the device when the clips are ready.</summary>
    public void Poll()
    {
        if (_ready != null || !_clips.IsCompleted)
            return;
        if (_clips.IsCompletedSuccessfully)
        {
            _ready = _open(_clips.Result);
            if (_ready.IsAvailable)
                _log.Info("Audio ready");
        }
        else
        {
            _log.Warn("Sounds not synthesised (" + _clips.Exception?.GetBaseException().Message + "); playing silently");
            _ready = SilentAudio.Instance;
        }
        if (_musicWanted)
            _ready.PlayMusic(_musicVolume);
    }

    public void PlaySound(int id, float volume) => _ready?.PlaySound(id, volume);

    public void PlayMusic(float volume)
    {
        _musicWanted = true;
        _musicVolume = volume;
        _ready?.PlayMusic(volume);
    }

    public void StopMusic()
    {
        _musicWanted = false;
        _ready?.StopMusic();
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        _ready?.SetMusicVolume(volume);
    }

    public void Dispose() => (_ready as IDisposable)?.Dispose();
}

using Microsoft.Xna.Framework.Audio;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The numbered effects and the music tracks played through MonoGame's audio: one-shot
/// effects fire and forget, clicks share one channel, loops hold a voice until stopped, and
/// the music channel carries one track at a time.
/// </summary>
public sealed class MonoGameAudio : IAudio, IDisposable
{
    private readonly SoundEffect[] _effects;
    private readonly SoundEffect[] _tracks;
    private readonly SoundEffectInstance?[] _clickVoices;
    private readonly SoundEffectInstance?[] _trackVoices;
    private readonly Dictionary<int, SoundEffectInstance> _loops = [];
    private readonly ILog _log;
    private SoundEffectInstance? _music;
    private int _clickId = -1;
    private int _musicTrack = -1;
    private int _nextVoice = 1;
    private bool _warned;
    private bool _paused;

    private MonoGameAudio(SoundEffect[] effects, SoundEffect[] tracks, ILog log)
    {
        _effects = effects;
        _tracks = tracks;
        _log = log;
        _clickVoices = new SoundEffectInstance?[effects.Length];
        _trackVoices = new SoundEffectInstance?[tracks.Length];
    }

    public bool IsAvailable => true;

    /// <summary>The effect sounding on the click channel, -1 when it is quiet.</summary>
    public int ClickPlaying => _clickId >= 0 && _clickVoices[_clickId]?.State == SoundState.Playing ? _clickId : -1;

    /// <summary>How many clicks are sounding: never more than one, the channel is single.</summary>
    public int ClicksPlaying => _clickVoices.Count(v => v?.State == SoundState.Playing);

    /// <summary>The track sounding on the music channel, -1 when it is quiet.</summary>
    public int MusicTrack => _music?.State == SoundState.Playing ? _musicTrack : -1;

    public float MusicVolume => _music?.Volume ?? 0f;

    public int LoopsPlaying => _loops.Values.Count(v => v.State == SoundState.Playing);

    /// <summary>Every clip as PCM: the effects by number, then the music tracks. Pure work, any thread.</summary>
    public static byte[][] Synthesise()
    {
        var clips = new byte[SoundBank.Count + MusicTracks.Count][];
        Parallel.For(0, clips.Length, i => clips[i] = i < SoundBank.Count ? SoundBank.Pcm(i) : MusicTracks.Pcm(i - SoundBank.Count));
        return clips;
    }

    /// <summary>
    /// Opens the audio device and loads the clips. Without a device (or with any failure
    /// while opening it) the game gets <see cref="SilentAudio"/> and one log line instead.
    /// </summary>
    public static IAudio Create(byte[][] clips, ILog log)
    {
        var loaded = new List<SoundEffect>(clips.Length);
        try
        {
            SoundEffect.Initialize();
            foreach (var pcm in clips)
                loaded.Add(new SoundEffect(pcm, SynthBuffer.SampleRate, AudioChannels.Mono));
            for (int i = 0; i < loaded.Count; i++)
                loaded[i].Name = i < SoundBank.Count ? SoundBank.Info[i].Name : "track " + (i - SoundBank.Count);
            return new MonoGameAudio([.. loaded[..SoundBank.Count]], [.. loaded[SoundBank.Count..]], log);
        }
        catch (Exception e)
        {
            // NoAudioHardwareException is the usual case; a missing OpenAL library or a broken
            // driver shows up as other exceptions, and none of them may stop the game.
            foreach (var clip in loaded)
                clip.Dispose();
            log.Warn("No audio device (" + e.GetType().Name + ": " + e.Message + "); playing silently");
            return SilentAudio.Instance;
        }
    }

    public float GetSoundLength(int id) => IsEffect(id) ? (float)_effects[id].Duration.TotalSeconds : 0f;

    public void PlaySound(int id, float volume)
    {
        if (!IsEffect(id) || _paused)
            return;
        try
        {
            _effects[id].Play(Clamp(volume), 0f, 0f);
        }
        catch (Exception e) when (IsPlaybackFault(e))
        {
            Report(e);
        }
    }

    public void PlayClick(int id, float volume)
    {
        if (!IsEffect(id))
            return;
        if (_clickId >= 0)
            _clickVoices[_clickId]?.Stop();
        var voice = _clickVoices[id] ??= _effects[id].CreateInstance();
        voice.Volume = Clamp(volume);
        _clickId = id;
        Start(voice);
    }

    public int PlayLoop(int id, float volume)
    {
        if (!IsEffect(id))
            return 0;
        var voice = _effects[id].CreateInstance();
        voice.IsLooped = true;
        voice.Volume = Clamp(volume);
        if (!Start(voice))
        {
            voice.Dispose();
            return 0;
        }
        int handle = _nextVoice;
        _nextVoice = _nextVoice == int.MaxValue ? 1 : _nextVoice + 1;
        _loops[handle] = voice;
        return handle;
    }

    public void StopLoop(int voice)
    {
        if (!_loops.Remove(voice, out var instance))
            return;
        instance.Stop();
        instance.Dispose();
    }

    public void PlayMusic(float volume) => PlayMusicTrack(MusicTracks.Main, volume, loop: true);

    public void PlayMusicTrack(int track, float volume, bool loop)
    {
        if ((uint)track >= (uint)_tracks.Length)
            return;
        var voice = _trackVoices[track] ??= _tracks[track].CreateInstance();
        voice.Volume = Clamp(volume);
        // The same track asked for again keeps playing: only its volume changes.
        if (voice == _music && voice.State == SoundState.Playing && voice.IsLooped == loop)
            return;
        _music?.Stop();
        voice.IsLooped = loop;
        _music = voice;
        _musicTrack = track;
        Start(voice);
    }

    public void StopMusic()
    {
        _music?.Stop();
        _music = null;
    }

    public void SetMusicVolume(float volume)
    {
        if (_music != null)
            _music.Volume = Clamp(volume);
    }

    public void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;
        _paused = paused;
        Hold(_music, paused);
        if (_clickId >= 0)
            Hold(_clickVoices[_clickId], paused);
        foreach (var loop in _loops.Values)
            Hold(loop, paused);
    }

    public void Dispose()
    {
        foreach (var loop in _loops.Values)
            loop.Dispose();
        _loops.Clear();
        foreach (var voice in _clickVoices)
            voice?.Dispose();
        foreach (var voice in _trackVoices)
            voice?.Dispose();
        foreach (var clip in _tracks)
            clip.Dispose();
        foreach (var clip in _effects)
            clip.Dispose();
    }

    private static void Hold(SoundEffectInstance? voice, bool paused)
    {
        if (voice == null)
            return;
        if (paused && voice.State == SoundState.Playing)
            voice.Pause();
        else if (!paused && voice.State == SoundState.Paused)
            voice.Resume();
    }

    private bool IsEffect(int id) => (uint)id < (uint)_effects.Length;

    private bool Start(SoundEffectInstance voice)
    {
        try
        {
            voice.Play();
            // Asked for while the game is in the background: it starts held.
            if (_paused)
                voice.Pause();
            return true;
        }
        catch (Exception e) when (IsPlaybackFault(e))
        {
            Report(e);
            return false;
        }
    }

    private static float Clamp(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;

    // Too many voices at once, or a device that went away: losing a sound beats stopping the game.
    private static bool IsPlaybackFault(Exception e)
        => e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException;

    private void Report(Exception e)
    {
        if (_warned || e is InstancePlayLimitException)
            return;
        _warned = true;
        _log.Warn("Audio output failed (" + e.Message + "); further sounds may be silent");
    }
}

using Microsoft.Xna.Framework.Audio;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Audio;

/// <summary>The numbered effects and the background tune played through MonoGame's audio.</summary>
public sealed class MonoGameAudio : IAudio, IDisposable
{
    private readonly SoundEffect[] _effects;
    private readonly SoundEffect _tune;
    private readonly SoundEffectInstance _music;
    private readonly ILog _log;
    private bool _warned;

    private MonoGameAudio(SoundEffect[] effects, SoundEffect tune, ILog log)
    {
        _effects = effects;
        _tune = tune;
        _log = log;
        _music = tune.CreateInstance();
        _music.IsLooped = true;
    }

    public bool IsAvailable => true;

    /// <summary>Every clip as PCM: the effects by number, then the tune. Pure work, any thread.</summary>
    public static byte[][] Synthesise()
    {
        var clips = new byte[SoundBank.Count + 1][];
        Parallel.For(0, clips.Length, i => clips[i] = i < SoundBank.Count ? SoundBank.Pcm(i) : BackgroundTune.Create().ToPcm16());
        return clips;
    }

    /// <summary>
    /// Opens the audio device and loads the clips. Without a device (or with any failure
    /// while opening it) the game gets <see cref="SilentAudio"/> and one log line instead.
    /// </summary>
    public static IAudio Create(byte[][] clips, ILog log)
    {
        try
        {
            SoundEffect.Initialize();
            var effects = new SoundEffect[SoundBank.Count];
            for (int i = 0; i < effects.Length; i++)
                effects[i] = new SoundEffect(clips[i], SynthBuffer.SampleRate, AudioChannels.Mono) { Name = SoundBank.Names[i] };
            var tune = new SoundEffect(clips[SoundBank.Count], SynthBuffer.SampleRate, AudioChannels.Mono) { Name = "tune" };
            return new MonoGameAudio(effects, tune, log);
        }
        catch (Exception e)
        {
            // NoAudioHardwareException is the usual case; a missing OpenAL library or a broken
            // driver shows up as other exceptions, and none of them may stop the game.
            log.Warn("No audio device (" + e.GetType().Name + ": " + e.Message + "); playing silently");
            return SilentAudio.Instance;
        }
    }

    public void PlaySound(int id, float volume)
    {
        if ((uint)id >= (uint)_effects.Length)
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

    public void PlayMusic(float volume)
    {
        _music.Volume = Clamp(volume);
        if (_music.State == SoundState.Playing)
            return;
        try
        {
            _music.Play();
        }
        catch (Exception e) when (IsPlaybackFault(e))
        {
            Report(e);
        }
    }

    public void StopMusic() => _music.Stop();

    public void SetMusicVolume(float volume) => _music.Volume = Clamp(volume);

    public void Dispose()
    {
        _music.Dispose();
        _tune.Dispose();
        foreach (var e in _effects)
            e.Dispose();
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

using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.UI;

/// <summary>
/// Music and sound effects. Effects are numbered (0 the button click, 10 coins spent, ...);
/// clicks share one channel, other effects get a pooled <see cref="SoundEffect"/>. The mute
/// switches and volumes are read from the preferences at every request, so whoever stores
/// them is obeyed at once.
/// </summary>
public sealed class SoundController : Singleton<SoundController>
{
    public const string BgmMutePref = "PP_BGM_MUTE";
    public const string SfxMutePref = "PP_SFX_MUTE";
    public const string BgmValuePref = "PP_BGM_VALUE";
    public const string SfxValuePref = "PP_SFX_VALUE";

    /// <summary>Music track of the background tune.</summary>
    public int LoginSound = 0;

    /// <summary>Last number played on the click channel; -1 before the first click.</summary>
    public int currentSoundIndex = -1;

    private readonly List<SoundEffect> _pool = [];
    private readonly List<SoundEffect> _playing = [];
    private double _clickEndsAt;
    private bool _musicChannelMuted;
    private SignalHandler<SoundEffectRequested>? _onEffect;
    private SignalHandler<MusicVolumeChanged>? _onMusicVolume;
    private SignalHandler<ClickSoundRequested>? _onClick;
    private SignalHandler<LoginMusicRequested>? _onLoginMusic;

    /// <summary>True while a track was started on the music channel and not stopped since.</summary>
    public bool MusicPlaying { get; private set; }

    public bool MusicChannelMuted => _musicChannelMuted;

    public bool SFXMute => Services.Preferences.GetInt(SfxMutePref) != 0;

    public bool BGMMute => Services.Preferences.GetInt(BgmMutePref) != 0;

    public float SFXValue => Volume(SfxValuePref);

    public float BGMValue => Volume(BgmValuePref);

    public IReadOnlyList<SoundEffect> PlayingEffects => _playing;

    internal IAudio Audio => Services.Audio;

    /// <summary>Plays a numbered effect on a pooled player; null when effects are muted.</summary>
    public SoundEffect? PlaySound(int soundIndex, bool loop = false) => PlaySound(soundIndex, 1f, loop);

    /// <summary>As <see cref="PlaySound(int, bool)"/> with the effect volume scaled by <paramref name="volume"/>.</summary>
    public SoundEffect? PlaySound(int soundIndex, float volume, bool loop)
    {
        if (SFXMute)
            return null;
        var player = Rent();
        player.SetupSound(soundIndex, SFXValue * Math.Clamp(volume, 0f, 1f), loop);
        return player.IsPlaying ? player : null;
    }

    /// <summary>A click is never restarted over itself; a different click cuts the one playing.</summary>
    public void PlayClickSound(int soundIndex = GameSound.Click)
    {
        if (SFXMute || soundIndex < 0)
            return;
        double now = Time.UnscaledTime;
        if (soundIndex == currentSoundIndex && now < _clickEndsAt)
            return;
        Audio.PlayClick(soundIndex, SFXValue);
        currentSoundIndex = soundIndex;
        _clickEndsAt = now + Audio.GetSoundLength(soundIndex);
    }

    public void PlayLoginMusic()
    {
        if (BGMMute || _musicChannelMuted)
            return;
        Audio.PlayMusicTrack(LoginSound, BGMValue, loop: true);
        MusicPlaying = true;
    }

    /// <summary>Another track on the music channel, at the music volume scaled by <paramref name="volume"/>.</summary>
    public void PlayMusic(int track, float volume, bool loop)
    {
        if (BGMMute || track < 0)
            return;
        _musicChannelMuted = false;
        Audio.PlayMusicTrack(track, BGMValue * Math.Clamp(volume, 0f, 1f), loop);
        MusicPlaying = true;
    }

    /// <summary>
    /// Mutes (true) or unmutes the music channel. Unmuting never overrides the player's music
    /// switch, and restarts the background tune when nothing is playing.
    /// </summary>
    public void TurnOffMusic(bool b)
    {
        if (b)
        {
            _musicChannelMuted = true;
            if (MusicPlaying)
                Audio.StopMusic();
            MusicPlaying = false;
            return;
        }
        _musicChannelMuted = false;
        if (!BGMMute && !MusicPlaying)
            PlayLoginMusic();
    }

    public void ChangeMusicVolume()
    {
        if (MusicPlaying)
            Audio.SetMusicVolume(BGMValue);
    }

    // The game state and the tower ask for their sounds through signals; they know nothing of this controller.
    protected override void Awake()
    {
        Runtime.Signals.Listen(_onEffect = (ref SoundEffectRequested e) => PlaySound(e.Index));
        Runtime.Signals.Listen(_onMusicVolume = (ref MusicVolumeChanged _) => ChangeMusicVolume());
        Runtime.Signals.Listen(_onClick = (ref ClickSoundRequested e) => PlayClickSound(e.Sound));
        Runtime.Signals.Listen(_onLoginMusic = (ref LoginMusicRequested _) => PlayLoginMusic());
    }

    protected override void OnDestroy()
    {
        if (_onEffect != null)
            Runtime.Signals.Unlisten(_onEffect);
        if (_onMusicVolume != null)
            Runtime.Signals.Unlisten(_onMusicVolume);
        if (_onClick != null)
            Runtime.Signals.Unlisten(_onClick);
        if (_onLoginMusic != null)
            Runtime.Signals.Unlisten(_onLoginMusic);
        base.OnDestroy();
    }

    protected override void Update()
    {
        double now = Time.Time;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].EndsAt <= now)
                Release(_playing[i]);
        }
    }

    internal void Release(SoundEffect player)
    {
        player.Reset();
        if (_playing.Remove(player) || !_pool.Contains(player))
            _pool.Add(player);
    }

    private SoundEffect Rent()
    {
        SoundEffect player;
        if (_pool.Count > 0)
        {
            player = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else
        {
            player = new SoundEffect(this);
        }
        _playing.Add(player);
        return player;
    }

    // A damaged or hand-edited preference must not blast or silence the game by accident.
    private float Volume(string key)
    {
        float v = Services.Preferences.GetFloat(key, 1f);
        return float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 1f;
    }
}

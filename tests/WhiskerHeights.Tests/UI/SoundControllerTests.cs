/*
 * Tests click throttling, pooled effects and music by comparing the exact calls that reach a
 * recording audio device. xUnit makes a new instance of the class for each test, so the recorder,
 * the preferences and the runtime start fresh. Tests write preferences directly and move time only
 * with Tick. In the log, the number after @ is the volume the sound was played at.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI;

public class SoundControllerTests
{
    private readonly RecordingAudio _audio = new();
    private readonly MemoryPreferences _prefs = new();
    private readonly GameRuntime _game;

    public SoundControllerTests()
    {
        _game = new GameRuntime(new GameServices { Audio = _audio, Preferences = _prefs });
        _game.Tick(0.016f);
    }

    /// <summary>
    /// A property rather than a field, so the controller is looked up at each use, after the
    /// constructor has made this test's runtime.
    /// </summary>
    private static SoundController Sound => SoundController.Instance;

    /// <summary>
    /// The columns are a label, the buttons tapped, the seconds between taps and the expected log.
    /// In the last case button 0 sounds again only 0.2 seconds after its first click, because
    /// button 4 came in between.
    /// </summary>
    public static TheoryData<string, int[], float[], string[]> Clicks => new()
    {
        { "a second quick tap on the same button is not restarted", [0, 0], [0.1f], ["click 0 @1"] },
        { "the same click once the first has ended plays again", [0, 0], [0.6f], ["click 0 @1", "click 0 @1"] },
        { "a tap on another button cuts in", [0, 4], [0.1f], ["click 0 @1", "click 4 @1"] },
        { "and the first button may then cut back", [0, 4, 0], [0.1f, 0.1f], ["click 0 @1", "click 4 @1", "click 0 @1"] },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void ClickSoundIsNotRestartedOverItself(string scene, int[] taps, float[] gaps, string[] heard)
    {
        // The text only names the case in the test results; the discard marks it as used.
        _ = scene;
        for (int i = 0; i < taps.Length; i++)
        {
            Sound.PlayClickSound(taps[i]);
            // There is one gap fewer than there are taps, so no time passes after the last one.
            if (i < gaps.Length)
                _game.Tick(gaps[i]);
        }
        Assert.Equal(heard, _audio.Calls);
    }

    [Fact]
    public void ClicksRespectTheGapInUnscaledTimeWhileTheGameIsPaused()
    {
        // At scale 0 game time stands still, so the second click is heard only if the gap is
        // measured in unscaled time.
        _game.Time.TimeScale = 0f;
        Sound.PlayClickSound(0);
        _game.Tick(0.6f);
        Sound.PlayClickSound(0);
        Assert.Equal(["click 0 @1", "click 0 @1"], _audio.Calls);
    }

    [Fact]
    public void MutedEffectsSkipClicksAndPooledSounds()
    {
        _prefs.SetInt(SoundController.SfxMutePref, 1);
        Sound.PlayClickSound(0);
        Assert.Null(Sound.PlaySound(10));
        Assert.Empty(_audio.Calls);
    }

    /// <summary>
    /// Out-of-range values go to the nearer end, 3 to 1 and -2 to 0. NaN needs its own handling,
    /// since an ordinary clamp passes it through; it reads as full volume.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(3f, "1")]
    [InlineData(-2f, "0")]
    [InlineData(float.NaN, "1")]
    public void EffectVolumeComesFromThePreferencesClamped(float stored, string played)
    {
        _prefs.SetFloat(SoundController.SfxValuePref, stored);
        Sound.PlaySound(13);
        Sound.PlayClickSound(0);
        Assert.Equal([$"sound 13 @{played}", $"click 0 @{played}"], _audio.Calls);
    }

    [Fact]
    public void OneShotPlayerReturnsToThePoolWhenItsClipEnds()
    {
        var first = Sound.PlaySound(10);
        Assert.NotNull(first);
        _game.Tick(0.3f);
        Assert.Same(first, Assert.Single(Sound.PlayingEffects));
        // At 0.3 seconds the clip is still playing and at 0.6 it has ended. The freed player is
        // then reused, even for a different clip.
        _game.Tick(0.3f);
        Assert.Empty(Sound.PlayingEffects);
        Assert.Same(first, Sound.PlaySound(11));
    }

    [Fact]
    public void MissingClipPlaysNothingAndFreesThePlayer()
    {
        _audio.MissingClips.Add(8);
        Assert.Null(Sound.PlaySound(8));
        // A player taken for a clip that cannot start must go back, or failed sounds would pile up
        // among the playing ones.
        Assert.Empty(Sound.PlayingEffects);
        Assert.Empty(_audio.Calls);
    }

    [Fact]
    public void LoopingPlayerPlaysUntilItsOwnerStopsIt()
    {
        var loop = Sound.PlaySound(3, 0.5f, loop: true)!;
        _game.Tick(5f);
        Assert.True(loop.IsPlaying);
        // Stop takes the looping player off the playing list at once, with no further tick.
        loop.Stop();
        Assert.Empty(Sound.PlayingEffects);
        Assert.Equal(["loop 3 @0.5", "stop loop 7"], _audio.Calls);
    }

    [Fact]
    public void MutedMusicIgnoresRequestsToStart()
    {
        _prefs.SetInt(SoundController.BgmMutePref, 1);
        Sound.PlayLoginMusic();
        Sound.PlayMusic(1, 1f, loop: true);
        // This normally restarts the tune, but the stored mute still outranks it.
        Sound.TurnOffMusic(false);
        Assert.Empty(_audio.Calls);
        Assert.False(Sound.MusicPlaying);
    }

    [Fact]
    public void MusicPlaysAtTheStoredVolumeAndFollowsItsChanges()
    {
        _prefs.SetFloat(SoundController.BgmValuePref, 0.25f);
        Sound.PlayLoginMusic();
        _prefs.SetFloat(SoundController.BgmValuePref, 0.75f);
        // Writing the preference alone changes nothing that is playing; this call applies it,
        // without starting the track again.
        Sound.ChangeMusicVolume();
        Assert.Equal(["track 0 @0.25", "music volume @0.75"], _audio.Calls);
    }

    [Fact]
    public void MutingMusicDuringHappyTimeAndUnmutingAfterwardsRestartsTheTune()
    {
        Sound.PlayLoginMusic();
        Sound.TurnOffMusic(true); // happy time starts
        _prefs.SetInt(SoundController.BgmMutePref, 1); // the player switches music off meanwhile
        Sound.TurnOffMusic(false); // happy time ends: the player's switch wins
        Assert.False(Sound.MusicPlaying);

        _prefs.SetInt(SoundController.BgmMutePref, 0); // switched back on in the settings
        // The tune requested at the start is remembered through both mutes, so it restarts without
        // another PlayLoginMusic.
        Sound.TurnOffMusic(false);

        Assert.True(Sound.MusicPlaying);
        Assert.Equal(["track 0 @1", "stop music", "track 0 @1"], _audio.Calls);
    }

    [Fact]
    public void MutedChannelKeepsTheTuneFromStartingUntilUnmuted()
    {
        Sound.TurnOffMusic(true);
        // The request makes no sound while the channel is off, but it is kept and starts when the
        // channel opens.
        Sound.PlayLoginMusic();
        Assert.Empty(_audio.Calls);
        Sound.TurnOffMusic(false);
        Assert.Equal(["track 0 @1"], _audio.Calls);
    }
}

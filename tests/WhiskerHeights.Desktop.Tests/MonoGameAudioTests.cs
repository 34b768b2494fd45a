/*
 * Drives MonoGameAudio through clicks, loops, music, pausing, volume limits and clip lengths, and
 * checks the counts and state it reports. The constructor gets the player from the fixture's
 * device before each test, and Dispose stops the music after it. Loops are stopped by the tests
 * that start them, because Dispose doesn't do it and a leftover would upset later counts.
 */
using WhiskerHeights.Desktop.Audio;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel with each other, so they can't disturb
/// each other's counts.
/// </summary>
[Collection(AudioCollection.Name)]
public sealed class MonoGameAudioTests : IClassFixture<AudioDevice>, IDisposable
{
    private readonly MonoGameAudio _audio;

    public MonoGameAudioTests(AudioDevice device) => _audio = device.Open();

    // The device is shared by the class: leave it quiet for the next scene.
    public void Dispose()
    {
        _audio.StopMusic();
    }

    [SkippableFact]
    public void AClickCutsTheClickPlayingAndTheSameClickStartsOver()
    {
        _audio.PlayClick(14, 1f);
        Assert.Equal(14, _audio.ClickPlaying);

        _audio.PlayClick(13, 1f);
        Assert.Equal(13, _audio.ClickPlaying);
        Assert.Equal(1, _audio.ClicksPlaying);

        // The same number at a new volume must replace the running click, not add a second one.
        _audio.PlayClick(13, 0.5f);
        Assert.Equal(13, _audio.ClickPlaying);
        Assert.Equal(1, _audio.ClicksPlaying);
    }

    [SkippableFact]
    public void LoopsPlayUntilTheirOwnerStopsThem()
    {
        // Two loops of one sound get different handles, so each owner can stop its own. Zero is
        // kept for "nothing was started".
        int first = _audio.PlayLoop(3, 1f);
        int second = _audio.PlayLoop(3, 1f);
        Assert.NotEqual(0, first);
        Assert.NotEqual(first, second);
        Assert.Equal(2, _audio.LoopsPlaying);

        _audio.StopLoop(first);
        // Stopping a handle a second time must do nothing: the other loop still counts.
        _audio.StopLoop(first);
        Assert.Equal(1, _audio.LoopsPlaying);

        _audio.StopLoop(second);
        Assert.Equal(0, _audio.LoopsPlaying);
    }

    [SkippableFact]
    public void TheMusicChangesVolumeWithoutStoppingAndStopsWhenAsked()
    {
        _audio.PlayMusic(0.5f);
        Assert.Equal(MusicTracks.Main, _audio.MusicTrack);

        _audio.SetMusicVolume(0.2f);
        Assert.Equal(0.2f, _audio.MusicVolume);
        _audio.PlayMusicTrack(MusicTracks.Main, 0.7f, loop: true);
        Assert.Equal(0.7f, _audio.MusicVolume);
        Assert.Equal(MusicTracks.Main, _audio.MusicTrack);

        _audio.StopMusic();
        Assert.Equal(-1, _audio.MusicTrack);
        _audio.SetMusicVolume(0.9f); // nothing to change, nothing breaks
        Assert.Equal(-1, _audio.MusicTrack);
    }

    [SkippableFact]
    public void PausingHoldsEverythingSoundingAndResumingCarriesOn()
    {
        _audio.PlayMusic(1f);
        int before = _audio.PlayLoop(15, 1f);

        _audio.SetPaused(true);
        // A loop asked for during a pause stays silent but still gets a handle, and it joins the
        // earlier loop on resuming, which makes two.
        int during = _audio.PlayLoop(6, 1f);
        _audio.PlayClick(0, 1f);
        Assert.Equal(-1, _audio.MusicTrack);
        Assert.Equal(0, _audio.LoopsPlaying);
        Assert.Equal(0, _audio.ClicksPlaying);

        _audio.SetPaused(false);
        Assert.Equal(MusicTracks.Main, _audio.MusicTrack);
        Assert.Equal(2, _audio.LoopsPlaying);

        _audio.StopLoop(before);
        _audio.StopLoop(during);
    }

    /// <summary>
    /// Finite values go to the nearest limit, but infinity and NaN become silence: 3 gives 1, while
    /// positive infinity gives 0.
    /// </summary>
    [SkippableTheory]
    [InlineData(3f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void VolumesOutsideZeroToOneAreClamped(float asked, float heard)
    {
        _audio.PlayMusic(asked);
        Assert.Equal(heard, _audio.MusicVolume);
    }

    [SkippableTheory]
    [InlineData(-1)]
    [InlineData(SoundBank.Count)]
    [InlineData(int.MaxValue)]
    public void NumbersWithoutASoundPlayNothingAndLastNoTime(int id)
    {
        _audio.PlaySound(id, 1f);
        _audio.PlayClick(id, 1f);
        // Ids other than -1 are shifted past the last track, as a small id could name a real one.
        // For int.MaxValue the unchecked sum wraps to a negative number.
        _audio.PlayMusicTrack(id == -1 ? -1 : MusicTracks.Count + id, 1f, loop: false);

        Assert.Equal(0, _audio.PlayLoop(id, 1f));
        Assert.Equal(0f, _audio.GetSoundLength(id));
        Assert.Equal(-1, _audio.MusicTrack);
    }

    [SkippableTheory]
    [MemberData(nameof(SoundNumbers.All), MemberType = typeof(SoundNumbers))]
    public void EachSoundLastsAsLongAsItsClip(int id)
    {
        float length = _audio.GetSoundLength(id);

        Assert.Equal(SoundBank.LengthOf(id), length, 0.001f);
        // Two PCM elements make one step of the sample rate, so 2 * SampleRate elements last one
        // second.
        Assert.Equal(SoundBank.Pcm(id).Length / 2.0 / SynthBuffer.SampleRate, length, 0.001f);
    }
}

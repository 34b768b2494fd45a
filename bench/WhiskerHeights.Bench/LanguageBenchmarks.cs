/*
 * Times present and absent text look-ups, a click sound, and a pooled sound followed by a frame.
 * All four share one runtime with a silent audio service, and each makes that runtime current
 * before doing its work.
 */
using BenchmarkDotNet.Attributes;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Bench;

/// <summary>Text look-ups and click sounds happen during frames: both must stay allocation-free.</summary>
[MemoryDiagnoser]
public class LanguageBenchmarks
{
    private GameRuntime _game = null!;
    private SoundController _sound = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new GameRuntime(new GameServices { Audio = new QuietAudio() });
        // The language is chosen once here, so the look-ups are measured without the cost of
        // switching.
        Language.ChangeLanguage(Languages.vn);
        _sound = SoundController.Instance;
    }

    [Benchmark]
    public string GetKeyPresent()
    {
        _game.MakeCurrent();
        return Language.GetKey("SETTING_TITLE");
    }

    [Benchmark]
    public string GetKeyAbsent()
    {
        _game.MakeCurrent();
        return Language.GetKey("NO_SUCH_KEY");
    }

    [Benchmark]
    public void PlayClickSound()
    {
        _game.MakeCurrent();
        _sound.PlayClickSound(0);
    }

    [Benchmark]
    public void PooledSoundAndFrame()
    {
        _game.MakeCurrent();
        _sound.PlaySound(10);
        // A whole second of game time passes after each sound, so playback time advances between
        // calls instead of sounds piling up at one instant.
        _game.Tick(1f);
    }

    // Effects that "play" for the default clip length, so the pool really rents and returns.
    private sealed class QuietAudio : IAudio
    {
        /// <summary>
        /// Reports audio as present although the methods do nothing, so the caller's own work is
        /// timed rather than a device's.
        /// </summary>
        public bool IsAvailable => true;

        public void PlaySound(int id, float volume)
        {
        }

        public void PlayMusic(float volume)
        {
        }

        public void StopMusic()
        {
        }

        public void SetMusicVolume(float volume)
        {
        }
    }
}

/*
 * Checks that without an audio device the shared fixture hands out the SilentAudio instance, that
 * its calls go through, and that the log mentions it once.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

[Collection(AudioCollection.Name)]
public sealed class SilentAudioDeviceTests : IClassFixture<AudioDevice>
{
    private readonly AudioDevice _device;

    public SilentAudioDeviceTests(AudioDevice device) => _device = device;

    [SkippableFact]
    public void WithoutADeviceTheGamePlaysSilentlyAndSaysSoOnce()
    {
        // With a real device the silent path is not taken, so the test has nothing to check.
        Skip.If(_device.Audio.IsAvailable, "this machine has an audio device");

        var audio = _device.Audio;
        audio.PlayClick(0, 1f);
        audio.PlayMusic(1f);
        audio.StopLoop(audio.PlayLoop(3, 1f));

        Assert.Same(SilentAudio.Instance, audio);
        Assert.Single(_device.Log.Lines, l => l.Message.Contains("playing silently", StringComparison.Ordinal));
    }
}

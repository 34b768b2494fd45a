/*
 * Runs a game on SilentAudio and moves its time on with Tick, to check that a one-shot effect ends
 * once its clip's length has passed while a looping one plays until it is stopped.
 */
using WhiskerHeights.Desktop.Audio;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Desktop.Tests;

[Collection(AudioCollection.Name)]
public class SilentGameSoundTests
{
    [Fact]
    public void WithoutADeviceEffectPlayersStillLastAsLongAsTheirClips()
    {
        var audio = new DeferredAudio(Task.FromResult<byte[][]>([]), _ => SilentAudio.Instance, new MemoryLog());
        audio.Poll();
        var game = new GameRuntime(new GameServices { Audio = audio, Preferences = new MemoryPreferences() });
        game.Tick(0.016f);
        var sound = SoundController.Instance;

        var prestige = sound.PlaySound(7);
        Assert.NotNull(prestige);
        // Stops 0.1 s short of the clip's end; the next tick of 0.2 s goes 0.1 s past it.
        game.Tick(SoundBank.LengthOf(7) - 0.1f);
        Assert.Contains(prestige, sound.PlayingEffects);
        game.Tick(0.2f);
        Assert.Empty(sound.PlayingEffects);

        var loop = sound.PlaySound(15, loop: true);
        Assert.NotNull(loop);
        game.Tick(5f);
        Assert.True(loop.IsPlaying);
        loop.Stop();
        Assert.Empty(sound.PlayingEffects);
    }
}

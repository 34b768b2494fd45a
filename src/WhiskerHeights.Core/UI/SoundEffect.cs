using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// One pooled effect player. A one-shot player goes back to its pool when its clip ends
/// (in game time); a looping one plays until its owner calls <see cref="Stop"/>.
/// </summary>
public sealed class SoundEffect
{
    private readonly SoundController _owner;
    private int _voice;

    internal SoundEffect(SoundController owner) => _owner = owner;

    /// <summary>The sound number on this player; -1 while idle in the pool.</summary>
    public int Sound { get; private set; } = -1;

    public float Volume { get; private set; }

    public bool Loop { get; private set; }

    public bool IsPlaying => Sound >= 0;

    internal double EndsAt { get; private set; }

    public void SetupSound(int clip, bool loop) => SetupSound(clip, 1f, loop);

    public void SetupSound(int clip, float volume, bool loop)
    {
        var audio = _owner.Audio;
        float length = clip < 0 ? 0f : audio.GetSoundLength(clip);
        if (length <= 0f)
        {
            // No such clip: nothing plays and the player is free again at once.
            _owner.Release(this);
            return;
        }
        Sound = clip;
        Volume = volume;
        Loop = loop;
        if (loop)
        {
            _voice = audio.PlayLoop(clip, volume);
            EndsAt = double.PositiveInfinity;
        }
        else
        {
            audio.PlaySound(clip, volume);
            EndsAt = _owner.Time.Time + length;
        }
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        if (Loop && _voice != 0)
            _owner.Audio.StopLoop(_voice);
        _owner.Release(this);
    }

    internal void Reset()
    {
        Sound = -1;
        Loop = false;
        _voice = 0;
        EndsAt = 0;
    }
}

using WhiskerHeights.Desktop.Audio;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>The real clips on the real audio device, opened once for a test class.</summary>
public sealed class AudioDevice : IDisposable
{
    public AudioDevice() => Audio = MonoGameAudio.Create(MonoGameAudio.Synthesise(), Log);

    public MemoryLog Log { get; } = new();

    public IAudio Audio { get; }

    /// <summary>The device audio, or a skip saying why there is none.</summary>
    public MonoGameAudio Open()
    {
        Skip.If(Audio is not MonoGameAudio, "no audio device here (OpenAL Soft's silent output needs ALSOFT_DRIVERS=null)");
        return (MonoGameAudio)Audio;
    }

    public void Dispose() => (Audio as IDisposable)?.Dispose();
}

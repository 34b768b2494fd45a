namespace WhiskerHeights.Desktop.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,

    /// <summary>Sine with a few soft overtones: reads as a small bell or marimba.</summary>
    Bell,

    /// <summary>The first harmonics of a saw: a soft horn or reed.</summary>
    Reed,
}

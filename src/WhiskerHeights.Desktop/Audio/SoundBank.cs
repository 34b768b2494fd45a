namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The game's numbered sound effects, synthesised at start-up. Each is short and has its own
/// character so a player can tell a click from a coin from a level-up with eyes closed.
/// </summary>
public static class SoundBank
{
    public const int Count = 16;

    /// <summary>What each number is for, for the log and the tests.</summary>
    public static readonly string[] Names =
    [
        "click", "first tap", "tip", "emotion tap", "buy", "hire director", "bus horn", "prestige",
        "soft blip", "open floor", "coins spent", "dollars spent", "typing tick", "reward", "milestone", "whoosh",
    ];

    private static readonly double[] Durations = [0.06, 0.16, 0.32, 0.42, 0.36, 0.5, 0.7, 1.4, 0.1, 0.55, 0.24, 0.45, 0.03, 0.75, 1.0, 0.5];

    /// <summary>Seconds sound <paramref name="id"/> lasts, 0 for a number that has no sound.</summary>
    public static float LengthOf(int id) => (uint)id < Count ? (float)SynthBuffer.SampleCount(Durations[id]) / SynthBuffer.SampleRate : 0f;

    /// <summary>The finished clip: quick interface ticks a little quieter than the rewards.</summary>
    public static byte[] Pcm(int id) => Create(id).Normalize(id is 0 or 12 ? 0.45f : 0.7f).ToPcm16();

    public static SynthBuffer Create(int id) => id switch
    {
        0 => new SynthBuffer(0.06).Tone(0, 0.06, 1400, 900, 0.6f, Waveform.Sine, 0.001, 0.015)
            .Noise(0, 0.02, 0.25f, 6000, 3000, 0.001, 0.005),
        1 => new SynthBuffer(0.16).Tone(0, 0.16, 520, 1040, 0.7f, Waveform.Triangle, 0.004, 0.06),
        2 => Coin(new SynthBuffer(0.32), 0, 88, 93),
        3 => Arpeggio(new SynthBuffer(0.42), [76, 80, 83, 88], 0.07, Waveform.Bell, 0.12),
        4 => new SynthBuffer(0.36).Noise(0, 0.05, 0.35f, 5000, 2000, 0.001, 0.02)
            .Tone(0.04, 0.3, SynthBuffer.Note(84), 0.5f, Waveform.Bell, 0.002, 0.09)
            .Tone(0.1, 0.26, SynthBuffer.Note(91), 0.45f, Waveform.Bell, 0.002, 0.08),
        5 => new SynthBuffer(0.5).Tone(0, 0.14, SynthBuffer.Note(67), 0.45f, Waveform.Square, 0.01, 0.2)
            .Tone(0.14, 0.36, SynthBuffer.Note(72), 0.5f, Waveform.Square, 0.01, 0.25)
            .Tone(0.14, 0.36, SynthBuffer.Note(76), 0.3f, Waveform.Triangle, 0.01, 0.25),
        6 => new SynthBuffer(0.7).Tone(0, 0.22, 392, 0.45f, Waveform.Square, 0.01, 0)
            .Tone(0, 0.22, 494, 0.35f, Waveform.Square, 0.01, 0)
            .Tone(0.3, 0.35, 392, 0.45f, Waveform.Square, 0.01, 0)
            .Tone(0.3, 0.35, 494, 0.35f, Waveform.Square, 0.01, 0),
        7 => Prestige(),
        8 => new SynthBuffer(0.1).Tone(0, 0.1, 660, 0.4f, Waveform.Sine, 0.005, 0.03),
        9 => new SynthBuffer(0.55).Noise(0, 0.3, 0.3f, 400, 4000, 0.05, 0)
            .Tone(0.22, 0.33, SynthBuffer.Note(79), 0.5f, Waveform.Bell, 0.002, 0.1)
            .Tone(0.3, 0.25, SynthBuffer.Note(86), 0.45f, Waveform.Bell, 0.002, 0.1),
        10 => Coin(new SynthBuffer(0.24), 0, 86, 91),
        11 => new SynthBuffer(0.45).Noise(0, 0.06, 0.4f, 4000, 1500, 0.001, 0.02)
            .Tone(0.03, 0.4, SynthBuffer.Note(74), 0.5f, Waveform.Bell, 0.002, 0.12)
            .Tone(0.03, 0.4, SynthBuffer.Note(81), 0.35f, Waveform.Bell, 0.002, 0.12),
        12 => new SynthBuffer(0.03).Tone(0, 0.03, 2200, 0.35f, Waveform.Triangle, 0.001, 0.006),
        13 => Arpeggio(new SynthBuffer(0.75), [72, 76, 79, 84], 0.09, Waveform.Triangle, 0.3),
        14 => Arpeggio(new SynthBuffer(1.0), [79, 84, 88, 91, 96], 0.08, Waveform.Bell, 0.35),
        15 => new SynthBuffer(0.5).Noise(0, 0.5, 0.8f, 300, 3000, 0.15, 0.25),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "sounds are numbered 0 to 15"),
    };

    private static SynthBuffer Coin(SynthBuffer b, double start, int low, int high)
        => b.Tone(start, 0.07, SynthBuffer.Note(low), 0.45f, Waveform.Square, 0.001, 0.05)
            .Tone(start + 0.07, b.Seconds - start - 0.07, SynthBuffer.Note(high), 0.45f, Waveform.Square, 0.001, 0.08);

    private static SynthBuffer Arpeggio(SynthBuffer b, int[] notes, double step, Waveform wave, double decay)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            double start = i * step;
            b.Tone(start, b.Seconds - start, SynthBuffer.Note(notes[i]), 0.4f, wave, 0.003, decay);
        }
        return b;
    }

    private static SynthBuffer Prestige()
    {
        var b = new SynthBuffer(1.4).Noise(0, 0.9, 0.25f, 300, 6000, 0.3, 0);
        int[] chord = [60, 64, 67, 72];
        foreach (int n in chord)
            b.Tone(0, 1.4, SynthBuffer.Note(n - 12), SynthBuffer.Note(n), 0.25f, Waveform.Triangle, 0.2, 0.6);
        return Arpeggio(b, [84, 88, 91, 96], 0.12, Waveform.Bell, 0.3);
    }
}

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The game's numbered sound effects, synthesised at start-up. Each is short and has its own
/// character so a player can tell a click from a coin from a level-up with eyes closed; the
/// frequent ones are the quietest and shortest, the rare rewards the brightest.
/// </summary>
public static class SoundBank
{
    public const int Count = 16;

    private const float Tick = 0.1f;
    private const float Frequent = 0.14f;
    private const float Event = 0.17f;
    private const float Reward = 0.19f;

    public static readonly SoundInfo[] Info =
    [
        new("click", 0.07, Tick),
        new("first tap", 0.22, Frequent),
        new("tip", 0.4, Frequent),
        new("emotion tap", 0.45, Frequent),
        new("buy", 0.42, Frequent),
        new("hire director", 0.6, Event),
        new("bus horn", 0.8, Event),
        new("prestige", 1.5, Reward),
        new("soft blip", 0.14, Tick),
        new("open floor", 0.7, Event),
        new("coins spent", 0.26, Tick),
        new("dollars spent", 0.5, Frequent),
        new("typing tick", 0.035, Tick),
        new("reward", 0.9, Reward),
        new("milestone", 1.1, Reward),
        new("whoosh", 0.65, Frequent),
    ];

    /// <summary>Seconds sound <paramref name="id"/> lasts, 0 for a number that has no sound.</summary>
    public static float LengthOf(int id)
        => (uint)id < Count ? (float)SynthBuffer.SampleCount(Info[id].Seconds) / SynthBuffer.SampleRate : 0f;

    public static byte[] Pcm(int id) => Create(id).ToPcm16();

    /// <summary>Sound <paramref name="id"/>, finished: clean edges, no DC, at its level.</summary>
    public static SynthBuffer Create(int id)
    {
        if ((uint)id >= Count)
            throw new ArgumentOutOfRangeException(nameof(id), id, "sounds are numbered 0 to 15");
        var b = new SynthBuffer(Info[id].Seconds);
        Compose(id, b);
        return b.Finish(Info[id].Loudness);
    }

    private static void Compose(int id, SynthBuffer b)
    {
        switch (id)
        {
            case 0: // a soft wooden tick with a drop in pitch
                b.Tone(0, 0.06, 1500, 650, 0.7f, Waveform.Sine, 0.001, 0.012)
                    .Noise(0, 0.008, 0.25f, 9000, 4000, 0.0005, 0.002);
                break;
            case 1: // a bubble rising, then a tiny chime
                b.Tone(0, 0.14, 380, 1150, 0.7f, Waveform.Sine, 0.003, 0.06)
                    .Chime(0.06, 0.16, Note(84), 0.3f, 0.06);
                break;
            case 2: // the classic coin: a short low note jumping up to a ringing high one
                b.Tone(0, 0.065, Note(83), 0.4f, Waveform.Square, 0.002)
                    .Tone(0.065, 0.33, Note(88), 0.4f, Waveform.Square, 0.002, 0.1)
                    .Chime(0.065, 0.33, Note(100), 0.1f, 0.08)
                    .LowPass(7000);
                break;
            case 3: // two bubbly pops and a sweet rising sparkle
                b.Tone(0, 0.06, 600, 950, 0.5f, Waveform.Sine, 0.002, 0.025)
                    .Tone(0.05, 0.07, 800, 1300, 0.5f, Waveform.Sine, 0.002, 0.03);
                Arpeggio(b, [88, 92, 95], 0.1, 0.05, 0.35f, 0.1);
                break;
            case 4: // cha-ching: a bright rattle, then two bells
                b.Noise(0, 0.05, 0.5f, 9000, 6000, 0.001, 0.015)
                    .HighPass(1500)
                    .Chime(0.04, 0.38, Note(84), 0.45f, 0.1)
                    .Chime(0.1, 0.32, Note(91), 0.4f, 0.11)
                    .Tone(0.04, 0.2, Note(72), 0.15f, Waveform.Triangle, 0.004, 0.06);
                break;
            case 5: // a small brass fanfare: pick-up, then a major chord
                b.Tone(0, 0.12, Note(67), 0.35f, Waveform.Reed, 0.012, 0.3);
                foreach (int n in (ReadOnlySpan<int>)[72, 76, 79])
                    b.Tone(0.12, 0.48, Note(n), 0.25f, Waveform.Reed, 0.015, 0.22);
                b.LowPass(3200).Echo(0.09, 0.2, 2);
                break;
            case 6: // a friendly two-note bus horn, beep-beep
                foreach (double at in (ReadOnlySpan<double>)[0, 0.32])
                {
                    double len = at == 0 ? 0.2 : 0.36;
                    b.Tone(at, len, Note(65), 0.35f, Waveform.Reed, 0.015, 0.6)
                        .Tone(at, len, Note(69) * 1.003, 0.3f, Waveform.Reed, 0.015, 0.6);
                }
                b.LowPass(2400);
                break;
            case 7: // prestige: a rising swoosh into a shimmering chord and a sparkle on top
                b.Noise(0, 0.9, 0.3f, 300, 6000, 0.45, 0.25);
                foreach (int n in (ReadOnlySpan<int>)[60, 64, 67, 72])
                    b.Tone(0, 1.5, Note(n - 12), Note(n), 0.16f, Waveform.Triangle, 0.25, 0.5);
                Arpeggio(b, [96, 100, 103, 108], 0.55, 0.08, 0.3f, 0.25);
                b.Echo(0.11, 0.3);
                break;
            case 8: // a soft blip
                b.Tone(0, 0.12, 880, 990, 0.6f, Waveform.Sine, 0.004, 0.04);
                break;
            case 9: // opening: a latch, a swoosh up and a bright two-note chime
                b.Tone(0, 0.02, 300, 180, 0.4f, Waveform.Triangle, 0.001, 0.006)
                    .Noise(0.02, 0.28, 0.35f, 400, 5000, 0.18, 0.1)
                    .Chime(0.24, 0.46, Note(79), 0.45f, 0.12)
                    .Chime(0.32, 0.38, Note(86), 0.4f, 0.12)
                    .Echo(0.1, 0.22, 2);
                break;
            case 10: // coins spent: a quick light clink
                b.Chime(0, 0.26, Note(90), 0.45f, 0.05)
                    .Chime(0.045, 0.215, Note(95), 0.4f, 0.06);
                break;
            case 11: // dollars spent: a gem-like sparkle, higher and glassier than coins
                b.Noise(0, 0.18, 0.12f, 8000, 12000, 0.01, 0.05).HighPass(5000);
                Arpeggio(b, [93, 98, 100], 0, 0.045, 0.4f, 0.13);
                b.Echo(0.08, 0.25);
                break;
            case 12: // the tutorial's typing tick
                b.Tone(0, 0.03, 1900, 1600, 0.5f, Waveform.Triangle, 0.0008, 0.006)
                    .Noise(0, 0.006, 0.15f, 10000, 6000, 0.0005, 0.002);
                break;
            case 13: // a reward: a bouncy major arpeggio ending on a ringing chord
                Arpeggio(b, [72, 76, 79, 84], 0, 0.07, 0.35f, 0.25);
                b.Chime(0.28, 0.62, Note(96), 0.15f, 0.18);
                b.Tone(0.28, 0.55, Note(60), 0.18f, Waveform.Triangle, 0.01, 0.2);
                b.Echo(0.12, 0.25);
                break;
            case 14: // a level-up fanfare: quick pick-up notes, then a bright held chord
                foreach (var (at, note) in (ReadOnlySpan<(double, int)>)[(0, 79), (0.07, 84), (0.14, 88)])
                    b.Tone(at, 0.08, Note(note), 0.3f, Waveform.Square, 0.003, 0.05);
                foreach (int n in (ReadOnlySpan<int>)[84, 88, 91])
                    b.Tone(0.21, 0.85, Note(n), 0.18f, Waveform.Square, 0.005, 0.3);
                b.LowPass(5000);
                b.Chime(0.21, 0.85, Note(96), 0.35f, 0.25);
                b.Echo(0.12, 0.25);
                break;
            case 15: // the building gliding past: air swelling up and settling back
                b.Noise(0, 0.38, 0.6f, 300, 3500, 0.3, 0)
                    .Noise(0.3, 0.35, 0.6f, 3500, 500, 0.05, 0.1)
                    .Tone(0, 0.6, 200, 480, 0.12f, Waveform.Sine, 0.25, 0.15);
                break;
        }
    }

    private static void Arpeggio(SynthBuffer b, ReadOnlySpan<int> notes, double start, double step, float volume, double decay)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            double at = start + (i * step);
            b.Chime(at, b.Seconds - at, Note(notes[i]), volume, decay);
        }
    }

    private static double Note(int midi) => SynthBuffer.Note(midi);
}

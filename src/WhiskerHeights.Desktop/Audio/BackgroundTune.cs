namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// The looping background tune: four bars of I–vi–IV–V in C at 100 beats a minute, twice,
/// with a soft pad, a walking bass, a woodblock and a light bell melody. Every note ends before the loop
/// point so the join is seamless.
/// </summary>
public static class BackgroundTune
{
    public const double BeatsPerMinute = 100;
    public const int Bars = 8;

    /// <summary>The tune's loudest moment (<see cref="SynthBuffer.Loudness"/>), quieter than any effect.</summary>
    public const float Loudness = 0.07f;

    public static double Seconds => Bars * 4 * 60 / BeatsPerMinute;

    public static SynthBuffer Create()
    {
        double beat = 60 / BeatsPerMinute;
        var b = new SynthBuffer(Seconds);
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        int[] bass = [48, 45, 41, 43];
        // Melody in beats within each pass of four bars: (start beat, length in beats, note).
        (double At, double Length, int Note)[] melody =
        [
            (0, 1, 76), (1, 1, 79), (2, 2, 84), (4, 1, 81), (5, 1, 79), (6, 2, 76),
            (8, 1, 77), (9, 1, 76), (10, 1, 74), (11, 1, 72), (12, 1.5, 74), (13.5, 0.5, 76), (14, 1.5, 79),
        ];
        for (int bar = 0; bar < Bars; bar++)
        {
            double barStart = bar * 4 * beat;
            var chord = chords[bar % 4];
            foreach (int n in chord)
                b.Tone(barStart, 4 * beat - 0.02, SynthBuffer.Note(n), 0.09f, Waveform.Triangle, 0.25, 2.5);
            for (int step = 0; step < 4; step++)
            {
                int note = bass[bar % 4] + (step == 2 ? 7 : 0);
                b.Tone(barStart + (step * beat), beat * 0.9, SynthBuffer.Note(note), 0.22f, Waveform.Sine, 0.01, 0.35);
                // a little woodblock on the off-beats keeps the tune bouncing
                if (step % 2 == 1)
                    b.Tone(barStart + (step * beat), 0.05, 1100, 800, 0.05f, Waveform.Sine, 0.001, 0.012);
            }
        }
        for (int pass = 0; pass < Bars / 4; pass++)
        {
            double passStart = pass * 16 * beat;
            foreach (var (at, length, note) in melody)
            {
                // the second pass an octave up on the last phrase, for a little lift
                int lift = pass == 1 && at >= 8 ? 12 : 0;
                b.Tone(passStart + (at * beat), length * beat * 0.95, SynthBuffer.Note(note + lift), 0.16f,
                    Waveform.Bell, 0.005, 0.45);
            }
        }
        // Under the effects, never over them.
        return b.Finish(Loudness);
    }
}

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// A mono float mix that tones, chimes and noise are added into, shaped by a few filters,
/// then turned into 16-bit PCM. Every voice has an attack and a short release, so nothing
/// clicks; <see cref="Finish"/> cleans the edges and sets the level of a finished clip.
/// </summary>
public sealed class SynthBuffer
{
    public const int SampleRate = 44100;

    private readonly float[] _samples;
    private uint _noise = 0x9E3779B9;

    public SynthBuffer(double seconds) => _samples = new float[SampleCount(seconds)];

    public static int SampleCount(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * SampleRate));

    public int Length => _samples.Length;

    public double Seconds => (double)_samples.Length / SampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>A tone from <paramref name="start"/> whose pitch glides (evenly in octaves) from one pitch to another.</summary>
    public SynthBuffer Tone(double start, double duration, double hz, double toHz, float volume,
        Waveform wave = Waveform.Sine, double attack = 0.005, double decay = 0)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        double ratio = hz > 0 && toHz > 0 ? Math.Log(toHz / hz) : 0;
        double phase = 0;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double f = hz * Math.Exp(ratio * i / count);
            phase += f / SampleRate;
            _samples[first + i] += (float)(Wave(wave, phase) * Envelope(t, duration, attack, decay) * volume);
        }
        return this;
    }

    public SynthBuffer Tone(double start, double duration, double hz, float volume,
        Waveform wave = Waveform.Sine, double attack = 0.005, double decay = 0)
        => Tone(start, duration, hz, hz, volume, wave, attack, decay);

    /// <summary>
    /// A struck metal bar: a few partials whose upper ones die away sooner, so the strike is
    /// bright and the tail is pure. Reads as a glockenspiel or a small bell.
    /// </summary>
    public SynthBuffer Chime(double start, double duration, double hz, float volume, double decay)
    {
        ReadOnlySpan<double> ratios = [1, 2, 3, 4.16];
        ReadOnlySpan<double> levels = [1, 0.45, 0.12, 0.2];
        ReadOnlySpan<double> lives = [1, 0.55, 0.35, 0.22];
        for (int p = 0; p < ratios.Length; p++)
        {
            // Partials above the hearing range would only fold back as noise.
            if (hz * ratios[p] < SampleRate * 0.45)
                Tone(start, duration, hz * ratios[p], (float)(volume * levels[p] / 1.5), Waveform.Sine, 0.0015, decay * lives[p]);
        }
        return this;
    }

    /// <summary>Noise through a two-pole low-pass whose cut-off glides: whooshes, swishes and the rattle of coins.</summary>
    public SynthBuffer Noise(double start, double duration, float volume, double fromCutoff, double toCutoff,
        double attack = 0.01, double decay = 0)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        float low = 0, lower = 0;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double cutoff = fromCutoff + ((toCutoff - fromCutoff) * i / count);
            float a = OnePole(cutoff);
            low += a * (NextNoise() - low);
            lower += a * (low - lower);
            _samples[first + i] += (float)(lower * Envelope(t, duration, attack, decay) * volume);
        }
        return this;
    }

    /// <summary>Softens the whole mix above <paramref name="cutoff"/> (12 dB an octave).</summary>
    public SynthBuffer LowPass(double cutoff)
    {
        float a = OnePole(cutoff);
        float low = 0, lower = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            low += a * (_samples[i] - low);
            lower += a * (low - lower);
            _samples[i] = lower;
        }
        return this;
    }

    /// <summary>Takes out rumble below <paramref name="cutoff"/>, and with it any DC offset.</summary>
    public SynthBuffer HighPass(double cutoff)
    {
        float a = OnePole(cutoff);
        float low = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            low += a * (_samples[i] - low);
            _samples[i] -= low;
        }
        return this;
    }

    /// <summary>A few fading repeats of the mix, for a little room around chimes and fanfares.</summary>
    public SynthBuffer Echo(double delay, double feedback, int repeats = 3)
    {
        int step = Math.Max(1, (int)(delay * SampleRate));
        var dry = _samples.ToArray();
        float gain = 1;
        for (int r = 1; r <= repeats; r++)
        {
            gain *= (float)feedback;
            for (int i = r * step; i < _samples.Length; i++)
                _samples[i] += dry[i - (r * step)] * gain;
        }
        return this;
    }

    /// <summary>Scales the mix so its loudest sample sits at <paramref name="peak"/>.</summary>
    public SynthBuffer Normalize(float peak = 0.8f)
    {
        float max = Peak();
        if (max > 0)
            Scale(peak / max);
        return this;
    }

    /// <summary>
    /// Makes a clip ready to play: no DC, faded edges, and its loudest moment at
    /// <paramref name="loudness"/> (RMS) unless that would push a peak past <paramref name="maxPeak"/>.
    /// </summary>
    public SynthBuffer Finish(float loudness, float maxPeak = 0.89f)
    {
        HighPass(25);
        FadeEdges(0.002, 0.006);
        float rms = Loudness(_samples);
        float peak = Peak();
        if (rms > 0 && peak > 0)
            Scale(Math.Min(loudness / rms, maxPeak / peak));
        return this;
    }

    /// <summary>Raised-cosine fades at both ends, so a clip starts and stops at silence.</summary>
    public SynthBuffer FadeEdges(double fadeIn, double fadeOut)
    {
        int inCount = Math.Min(_samples.Length / 2, (int)(fadeIn * SampleRate));
        int outCount = Math.Min(_samples.Length / 2, (int)(fadeOut * SampleRate));
        for (int i = 0; i < inCount; i++)
            _samples[i] *= Raised((double)i / inCount);
        for (int i = 0; i < outCount; i++)
            _samples[_samples.Length - 1 - i] *= Raised((double)i / outCount);
        return this;
    }

    /// <summary>
    /// How loud a clip feels: the highest RMS over 50 ms once the low end, which the ear hears
    /// weakly, is rolled off below 300 Hz.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var weighted = new SynthBuffer(samples.Length / (double)SampleRate);
        samples.CopyTo(weighted._samples);
        weighted.HighPass(300).HighPass(300);
        return LoudestRms(weighted._samples, SampleRate / 20);
    }

    /// <summary>The highest RMS over any window of <paramref name="window"/> samples.</summary>
    public static float LoudestRms(ReadOnlySpan<float> samples, int window)
    {
        window = Math.Clamp(window, 1, samples.Length);
        double sum = 0, best = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += (double)samples[i] * samples[i];
            if (i >= window)
                sum -= (double)samples[i - window] * samples[i - window];
            if (i >= window - 1)
                best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }

    /// <summary>Little-endian signed 16-bit mono, as SoundEffect takes it.</summary>
    public byte[] ToPcm16()
    {
        var bytes = new byte[_samples.Length * 2];
        for (int i = 0; i < _samples.Length; i++)
        {
            float s = float.IsFinite(_samples[i]) ? Math.Clamp(_samples[i], -1f, 1f) : 0f;
            short v = (short)Math.Round(s * short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[(2 * i) + 1] = (byte)(v >> 8);
        }
        return bytes;
    }

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Note(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private float Peak()
    {
        float max = 0;
        foreach (float s in _samples)
            max = Math.Max(max, Math.Abs(s));
        return max;
    }

    private void Scale(float k)
    {
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= k;
    }

    private static float Raised(double x) => (float)(0.5 - (0.5 * Math.Cos(Math.PI * x)));

    private static float OnePole(double cutoff)
        => (float)(1 - Math.Exp(-2 * Math.PI * Math.Clamp(cutoff, 1, SampleRate * 0.45) / SampleRate));

    private static double Wave(Waveform wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Triangle => 4 * Math.Abs(p - 0.5) - 1,
            // A softened square: fewer harsh overtones than a hard edge.
            Waveform.Square => Math.Tanh(Math.Sin(2 * Math.PI * p) * 4) * 0.7,
            Waveform.Bell => (Math.Sin(2 * Math.PI * p) + (0.35 * Math.Sin(2 * Math.PI * p * 2.76))
                + (0.15 * Math.Sin(2 * Math.PI * p * 5.4))) / 1.5,
            // The first few harmonics of a saw: reedy like a horn, without the fizz.
            Waveform.Reed => (Math.Sin(2 * Math.PI * p) + (Math.Sin(4 * Math.PI * p) / 2) + (Math.Sin(6 * Math.PI * p) / 3)
                + (Math.Sin(8 * Math.PI * p) / 4)) / 1.6,
            _ => Math.Sin(2 * Math.PI * p),
        };
    }

    /// <summary>Linear attack, then either an exponential decay or a hold, and a release of up to 10 ms.</summary>
    private static double Envelope(double t, double duration, double attack, double decay)
    {
        double env = attack > 0 && t < attack ? t / attack : 1;
        if (decay > 0)
            env *= Math.Exp(-Math.Max(0, t - attack) / decay);
        double release = Math.Min(0.01, duration / 4);
        double left = duration - t;
        if (left < release)
            env *= left / release;
        return env;
    }

    private float NextNoise()
    {
        // xorshift: deterministic, so every start sounds the same
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise / (float)uint.MaxValue * 2f) - 1f;
    }
}

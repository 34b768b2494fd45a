namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// A mono float mix that tones and noise are added into, then turned into 16-bit PCM.
/// Every voice has a short attack and an exponential decay, so nothing clicks.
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

    /// <summary>A tone from <paramref name="start"/> that glides from one pitch to another.</summary>
    public SynthBuffer Tone(double start, double duration, double hz, double toHz, float volume,
        Waveform wave = Waveform.Sine, double attack = 0.005, double decay = 0)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        double phase = 0;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double f = hz + ((toHz - hz) * i / count);
            phase += f / SampleRate;
            _samples[first + i] += (float)(Wave(wave, phase) * Envelope(t, duration, attack, decay) * volume);
        }
        return this;
    }

    public SynthBuffer Tone(double start, double duration, double hz, float volume,
        Waveform wave = Waveform.Sine, double attack = 0.005, double decay = 0)
        => Tone(start, duration, hz, hz, volume, wave, attack, decay);

    /// <summary>Noise through a one-pole low-pass whose cut-off glides: whooshes and swishes.</summary>
    public SynthBuffer Noise(double start, double duration, float volume, double fromCutoff, double toCutoff,
        double attack = 0.01, double decay = 0)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        float low = 0;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double cutoff = fromCutoff + ((toCutoff - fromCutoff) * i / count);
            float a = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / SampleRate));
            low += a * (NextNoise() - low);
            _samples[first + i] += (float)(low * Envelope(t, duration, attack, decay) * volume);
        }
        return this;
    }

    /// <summary>Scales the mix so its loudest sample sits at <paramref name="peak"/>.</summary>
    public SynthBuffer Normalize(float peak = 0.8f)
    {
        float max = 0;
        foreach (float s in _samples)
            max = Math.Max(max, Math.Abs(s));
        if (max > 0)
        {
            float k = peak / max;
            for (int i = 0; i < _samples.Length; i++)
                _samples[i] *= k;
        }
        return this;
    }

    /// <summary>Little-endian signed 16-bit mono, as SoundEffect takes it.</summary>
    public byte[] ToPcm16()
    {
        var bytes = new byte[_samples.Length * 2];
        for (int i = 0; i < _samples.Length; i++)
        {
            short v = (short)Math.Round(Math.Clamp(_samples[i], -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[(2 * i) + 1] = (byte)(v >> 8);
        }
        return bytes;
    }

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Note(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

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
            _ => Math.Sin(2 * Math.PI * p),
        };
    }

    /// <summary>Linear attack, then either an exponential decay or a hold, and a 10 ms release.</summary>
    private static double Envelope(double t, double duration, double attack, double decay)
    {
        double env = attack > 0 && t < attack ? t / attack : 1;
        if (decay > 0)
            env *= Math.Exp(-t / decay);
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

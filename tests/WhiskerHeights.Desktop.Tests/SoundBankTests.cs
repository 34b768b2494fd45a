/*
 * Checks the synthesised effects and the background tune as sample data: length, level, silence at
 * the edges, and how far the effects differ from one another. Render sends a clip through WavFile
 * and back through WavReader, so the tests that use it cover the written file too, while the
 * loudness and spectrum comparisons work on samples in memory. xUnit makes a new instance for each
 * test case, so each has its own temporary folder, deleted by Dispose.
 */
using WhiskerHeights.Desktop.Audio;

namespace WhiskerHeights.Desktop.Tests;

public sealed class SoundBankTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Returns the samples read back from the file, not the clip's own, so a fault in writing shows
    /// up in the caller's checks.
    /// </summary>
    private float[] Render(SynthBuffer clip, string name)
    {
        string path = _folder.File(name + ".wav");
        WavFile.Write(path, clip.Samples);
        var (samples, rate) = WavReader.Read(path);
        Assert.Equal(SynthBuffer.SampleRate, rate);
        return samples;
    }

    [Theory]
    [MemberData(nameof(SoundNumbers.All), MemberType = typeof(SoundNumbers))]
    public void EachSoundIsShortCleanAndAtItsLevel(int id)
    {
        var s = Render(SoundBank.Create(id), "sound-" + id);
        string name = SoundBank.Info[id].Name;

        double seconds = s.Length / (double)SynthBuffer.SampleRate;
        Assert.Equal(SoundBank.LengthOf(id), seconds, 0.0001);
        Assert.InRange(seconds, 0.03, 1.6);
        Assert.All(s, x => Assert.True(float.IsFinite(x), name + " holds a NaN or an infinity"));
        float peak = s.Max(Math.Abs);
        Assert.InRange(peak, 0.15f, 0.9f); // audible, and headroom so it never clips
        Assert.InRange(SynthBuffer.Loudness(s), 0.08f, 0.22f);
        Assert.InRange(s.Average(x => (double)x), -0.001, 0.001); // no DC offset
        // it starts and stops at silence, so neither edge clicks
        Assert.True(Math.Abs(s[0]) < 0.002f, name + " starts with a click");
        // A five-hundredth of the sample rate is the last 2 ms of the clip; a single quiet last
        // sample would not be enough to pass.
        Assert.True(s[^(SynthBuffer.SampleRate / 500)..].Max(Math.Abs) < 0.005f, name + " ends with a click");
    }

    [Fact]
    public void TheSoundsSitWithinSixDecibelsOfEachOtherAndTheTuneUnderAllOfThem()
    {
        var loudness = Enumerable.Range(0, SoundBank.Count)
            .Select(id => SynthBuffer.Loudness(SoundBank.Create(id).Samples)).ToArray();
        float tune = SynthBuffer.Loudness(BackgroundTune.Create().Samples);

        // A loudness ratio of 2 is 20 * log10(2), about 6 dB, which is the limit in the test's
        // name.
        Assert.True(loudness.Max() / loudness.Min() <= 2f, "loudest " + loudness.Max() + ", quietest " + loudness.Min());
        Assert.True(tune < loudness.Min(), "the tune (" + tune + ") drowns an effect (" + loudness.Min() + ")");
    }

    [Fact]
    public void NoTwoSoundsShareTheirSpectrum()
    {
        var bands = Enumerable.Range(0, SoundBank.Count)
            .Select(id => Spectrum.Bands(SoundBank.Create(id).Samples, SynthBuffer.SampleRate)).ToArray();

        for (int a = 0; a < bands.Length; a++)
        {
            // Starting at a + 1 compares a pair once and keeps a clip from being compared with
            // itself, which would give a likeness of 1.
            for (int b = a + 1; b < bands.Length; b++)
            {
                double likeness = Spectrum.Likeness(bands[a], bands[b]);
                Assert.True(likeness < 0.95, $"{SoundBank.Info[a].Name} sounds like {SoundBank.Info[b].Name} ({likeness:0.00})");
            }
        }
    }

    /// <summary>
    /// The two ids lie just outside the valid range on either side. Create refuses them with an
    /// exception, while LengthOf answers 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(SoundBank.Count)]
    public void OnlySixteenSoundsExist(int id)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.Create(id));
        Assert.Equal(0f, SoundBank.LengthOf(id));
    }

    [Fact]
    public void TheTuneLoopsWithoutAClick()
    {
        var s = Render(BackgroundTune.Create(), "tune");

        Assert.Equal(BackgroundTune.Seconds, s.Length / (double)SynthBuffer.SampleRate, 2);
        Assert.All(s, x => Assert.True(float.IsFinite(x)));
        Assert.InRange(s.Max(Math.Abs), 0.1f, 0.9f);
        Assert.InRange(s.Average(x => (double)x), -0.001, 0.001);
        // the end fades to silence and the start rises from it smoothly, so the join is inaudible
        int edge = SynthBuffer.SampleRate / 500;
        Assert.True(s[^edge..].Max(Math.Abs) < 0.005f, "the tune's end is not silent");
        // Puts the last 2 ms in front of the first 2 ms, the order in which a looping player
        // reaches them. The largest step between neighbouring samples then includes the one across
        // the loop point.
        float[] join = [.. s[^edge..], .. s[..edge]];
        float step = join.Zip(join.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(step < 0.01f, "the loop point jumps by " + step);
    }
}

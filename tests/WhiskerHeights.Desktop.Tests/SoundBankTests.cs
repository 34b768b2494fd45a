using WhiskerHeights.Desktop.Audio;

namespace WhiskerHeights.Desktop.Tests;

public class SoundBankTests
{
    [Theory]
    [MemberData(nameof(SoundNumbers.All), MemberType = typeof(SoundNumbers))]
    public void EverySoundIsShortAudibleAndClean(int id)
    {
        var pcm = SoundBank.Pcm(id);
        var samples = Samples(pcm);

        double seconds = samples.Length / (double)SynthBuffer.SampleRate;
        Assert.InRange(seconds, 0.02, 1.5);
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, short.MaxValue / 4, short.MaxValue - 1); // audible, never clipped
        // it fades out instead of stopping with a click
        Assert.True(Math.Abs((int)samples[^1]) < short.MaxValue / 50, $"sound {id} ends abruptly");
    }

    [Fact]
    public void NoTwoSoundsAreTheSame()
    {
        var clips = Enumerable.Range(0, SoundBank.Count).Select(SoundBank.Pcm).ToArray();

        for (int a = 0; a < clips.Length; a++)
        {
            for (int b = a + 1; b < clips.Length; b++)
                Assert.False(clips[a].AsSpan().SequenceEqual(clips[b]), $"{SoundBank.Names[a]} sounds like {SoundBank.Names[b]}");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void OnlySixteenSoundsExist(int id) => Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.Create(id));

    [Fact]
    public void TheTuneLoopsWithoutAClick()
    {
        var samples = Samples(BackgroundTune.Create().ToPcm16());

        Assert.Equal(BackgroundTune.Seconds, samples.Length / (double)SynthBuffer.SampleRate, 2);
        // the first and last few milliseconds meet near silence, so the join is inaudible
        int edge = SynthBuffer.SampleRate / 500;
        Assert.All(samples[^edge..], s => Assert.True(Math.Abs((int)s) < short.MaxValue / 20));
        Assert.True(Math.Abs((int)samples[0]) < short.MaxValue / 50);
        Assert.True(samples.Max(s => Math.Abs((int)s)) > short.MaxValue / 3);
    }

    private static short[] Samples(byte[] pcm)
    {
        var samples = new short[pcm.Length / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(pcm[2 * i] | (pcm[(2 * i) + 1] << 8));
        return samples;
    }
}

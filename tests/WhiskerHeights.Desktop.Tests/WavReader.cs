/*
 * Parses the file at fixed offsets, so it accepts one layout: the data chunk's tag at byte 36 and
 * samples from byte 44 to the end. Any mismatch fails the calling test through Assert.
 */
using System.Buffers.Binary;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>Reads back a mono 32-bit float WAV, checking the header a player would rely on.</summary>
public static class WavReader
{
    public static (float[] Samples, int SampleRate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path).AsSpan();
        Assert.True(bytes[..4].SequenceEqual("RIFF"u8) && bytes[8..16].SequenceEqual("WAVEfmt "u8), "not a WAV file");
        // The RIFF size leaves out the 8 bytes of the tag and of the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]));
        Assert.Equal(3, BinaryPrimitives.ReadInt16LittleEndian(bytes[20..])); // IEEE float
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        Assert.True(bytes[36..40].SequenceEqual("data"u8), "no data chunk");
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]) / 4;
        // The data must fill the rest of the file in whole 4-byte floats, so a trailing chunk or a
        // cut-off file fails here.
        Assert.Equal(bytes.Length - 44, count * 4);
        var samples = new float[count];
        for (int i = 0; i < count; i++)
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(44 + (i * 4))..]);
        return (samples, rate);
    }
}

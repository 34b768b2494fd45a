using System.Buffers.Binary;

namespace WhiskerHeights.Desktop.Audio;

/// <summary>
/// Writes a mix as a mono WAV file of 32-bit float samples, exactly as synthesised (a NaN or
/// an overshoot survives, so it can be found), for listening to the sounds outside the game.
/// </summary>
public static class WavFile
{
    private const int HeaderBytes = 44;
    private const short FloatFormat = 3;

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate = SynthBuffer.SampleRate)
    {
        var bytes = new byte[HeaderBytes + (samples.Length * 4)];
        var span = bytes.AsSpan();
        int dataBytes = samples.Length * 4;
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 32);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(span[(HeaderBytes + (i * 4))..], samples[i]);
        File.WriteAllBytes(path, bytes);
    }
}

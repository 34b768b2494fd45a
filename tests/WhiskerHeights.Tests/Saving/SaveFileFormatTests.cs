/*
 * Pins down the bytes around the save's JSON: a fixed header, one string record with a length
 * prefix, the UTF-8 text and an end byte. Wrap is checked against exact bytes and against the
 * platform's NrbfDecoder, and TryUnwrap must return the same text. Files with a single flaw must
 * be refused with a reason.
 */
using System.Formats.Nrbf;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Tests.Saving;

public class SaveFileFormatTests
{
    /// <summary>
    /// The prefix holds seven bits per byte, lowest first, and a set high bit means that more
    /// follows. 200 is 72 + 1 * 128, which gives 0xC8, 0x01.
    /// </summary>
    [Theory]
    [InlineData(100, new byte[] { 0x64 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(200, new byte[] { 0xC8, 0x01 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void TextIsFramedAsOneStringRecord(int length, byte[] prefix)
    {
        string json = new('a', length);

        var file = SaveFileFormat.Wrap(json);

        Assert.Equal(17 + 1 + 4 + prefix.Length + length + 1, file.Length);
        Assert.Equal(new byte[] { 0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0 }, file[..17]);
        Assert.Equal(new byte[] { 0x06, 1, 0, 0, 0 }, file[17..22]);
        Assert.Equal(prefix, file[22..(22 + prefix.Length)]);
        Assert.Equal(0x0B, file[^1]);

        var record = NrbfDecoder.Decode(new MemoryStream(file));
        Assert.Equal(SerializationRecordType.BinaryObjectString, record.RecordType);
        Assert.Equal(json, ((PrimitiveTypeRecord<string>)record).Value);
        Assert.True(SaveFileFormat.TryUnwrap(file, out string back, out _));
        Assert.Equal(json, back);
    }

    [Fact]
    public void TextIsUtf8WithoutAMark()
    {
        var file = SaveFileFormat.Wrap("{\"Des\":\"Mèo\"}");
        Assert.Equal(0x0E, file[22]); // 13 characters, 14 bytes
        // The text starts right after the one-byte prefix; a byte order mark would put 0xEF here.
        Assert.Equal((byte)'{', file[23]);
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var good = SaveFileFormat.Wrap("{\"CurrentJob\":1}");
        // Works on a copy, because the intact bytes are used again for the cases below.
        var wrongRecord = (byte[])good.Clone();
        wrongRecord[17] = 0x07;
        var longer = (byte[])good.Clone();
        // Claims 127 bytes where only 16 bytes of text follow.
        longer[22] = 0x7F;
        var badUtf8 = SaveFileFormat.Wrap("{}");
        // 0xFF does not occur in valid UTF-8.
        badUtf8[23] = 0xFF;
        return new()
        {
            { "empty", [] },
            { "cut short", good[..^3] },
            { "bytes after the end", [.. good, 0x00] },
            { "another record", wrongRecord },
            { "length beyond the file", longer },
            { "not UTF-8", badUtf8 },
            { "plain JSON", "{\"CurrentJob\":1}"u8.ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFramingIsRefused(string what, byte[] file)
    {
        Assert.False(SaveFileFormat.TryUnwrap(file, out _, out string problem), what);
        Assert.NotEmpty(problem);
    }
}

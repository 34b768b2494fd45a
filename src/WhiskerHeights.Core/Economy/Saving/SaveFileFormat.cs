using System.Text;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// The save file's framing: a binary object stream holding one string record. Header (17
/// bytes), 0x06 with object id 1, the text's byte length in 7-bit groups, the UTF-8 text and
/// the message end 0x0B.
/// </summary>
public static class SaveFileFormat
{
    private const byte HeaderRecord = 0x00;
    private const byte StringRecord = 0x06;
    private const byte MessageEnd = 0x0B;

    private static readonly byte[] Header =
    [
        HeaderRecord,
        0x01, 0x00, 0x00, 0x00, // root object id 1
        0xFF, 0xFF, 0xFF, 0xFF, // header id -1
        0x01, 0x00, 0x00, 0x00, // major version 1
        0x00, 0x00, 0x00, 0x00, // minor version 0
    ];

    public static byte[] Wrap(string json)
    {
        var text = new UTF8Encoding(false).GetBytes(json);
        using var stream = new MemoryStream(text.Length + 32);
        stream.Write(Header);
        stream.WriteByte(StringRecord);
        stream.Write([0x01, 0x00, 0x00, 0x00]);
        uint n = (uint)text.Length;
        while (n >= 0x80)
        {
            stream.WriteByte((byte)(n | 0x80));
            n >>= 7;
        }
        stream.WriteByte((byte)n);
        stream.Write(text);
        stream.WriteByte(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Gives the text of a well-formed file; otherwise false and what is wrong.</summary>
    public static bool TryUnwrap(ReadOnlySpan<byte> file, out string json, out string problem)
    {
        json = string.Empty;
        if (file.Length < Header.Length + 1 + 4 + 1 + 1 || !file[..Header.Length].SequenceEqual(Header))
        {
            problem = "the file does not start with the save header";
            return false;
        }
        var rest = file[Header.Length..];
        if (rest[0] != StringRecord || !rest.Slice(1, 4).SequenceEqual((ReadOnlySpan<byte>)[0x01, 0x00, 0x00, 0x00]))
        {
            problem = "the file holds no text record";
            return false;
        }
        rest = rest[5..];
        uint length = 0;
        int used = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (used >= rest.Length || used == 5)
            {
                problem = "the text length is damaged";
                return false;
            }
            byte b = rest[used++];
            length |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0)
                break;
        }
        if (length > int.MaxValue || rest.Length - used != (long)length + 1 || rest[^1] != MessageEnd)
        {
            problem = "the file is cut short or has bytes after its end";
            return false;
        }
        try
        {
            json = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(rest.Slice(used, (int)length));
        }
        catch (DecoderFallbackException)
        {
            problem = "the text is not valid UTF-8";
            return false;
        }
        problem = string.Empty;
        return true;
    }
}

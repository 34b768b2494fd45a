using System.Security.Cryptography;
using System.Text;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// A checksum of the save's JSON, carried as its last key ("Checksum", the SHA-256 of the text
/// without that key). Readers that do not know the key ignore it, and the file keeps its
/// framing; a text whose checksum does not match was changed after it was written.
/// </summary>
public static class SaveIntegrity
{
    public const string Key = "Checksum";

    private const string Opening = ",\"" + Key + "\":\"";
    private const int HexLength = 64;

    public static string Seal(string json)
    {
        if (!json.EndsWith('}'))
            throw new ArgumentException("The save text must be one JSON object.", nameof(json));
        return string.Concat(json.AsSpan(0, json.Length - 1), Opening, Hash(json), "\"}");
    }

    /// <summary>Checks a read text; older files without the key are <see cref="SealState.Unsealed"/>.</summary>
    public static SealState Check(string json)
    {
        int tail = Opening.Length + HexLength + 2;
        if (json.Length >= tail + 1 && json.EndsWith("\"}", StringComparison.Ordinal)
            && json.AsSpan(json.Length - tail, Opening.Length).SequenceEqual(Opening))
        {
            string body = string.Concat(json.AsSpan(0, json.Length - tail), "}");
            var written = json.AsSpan(json.Length - HexLength - 2, HexLength);
            return written.SequenceEqual(Hash(body)) ? SealState.Valid : SealState.Mismatch;
        }
        // The key present anywhere else means its end was damaged.
        return json.Contains("\"" + Key + "\"", StringComparison.Ordinal) ? SealState.Mismatch : SealState.Unsealed;
    }

    private static string Hash(string text)
        => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

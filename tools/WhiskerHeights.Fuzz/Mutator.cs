/*
 * Turns good bytes, JSON or text into a damaged variant, one kind of damage per call. Bytes and
 * Text pick a position and edit a copy there; Json lists the replaceable values of the tree
 * through Collect, picks one, and removes it or overwrites it through Set. The methods share one
 * Random with their callers, so a case repeats only when the seed and the order of draws both stay
 * the same. A variant can equal its input, for instance when a random byte matches the one it
 * replaces.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace WhiskerHeights.Fuzz;

/// <summary>
/// Damage as a disk, a bad copy or a curious player makes it: flipped bits, cut or spliced
/// bytes, and values swapped for ones the game never writes (huge, negative, of the wrong
/// kind, deeply nested, lone surrogates). Seeded, so a case can be run again.
/// </summary>
public sealed class Mutator(int seed)
{
    /// <summary>
    /// Number literals that Hostile parses into nodes. Several sit just past a limit: 2147483648 is
    /// one above the largest int, and 9007199254740993 is 2^53 + 1, which a double cannot hold
    /// exactly.
    /// </summary>
    private static readonly string[] HostileNumbers =
    [
        "-1", "0", "-2147483648", "2147483647", "2147483648", "1e308", "-1e308", "1e-30", "1e30",
        "4294967296", "9007199254740993", "-0.0", "0.5", "1e400", "3200", "100000000", "2.1e9",
    ];

    /// <summary>
    /// Complete JSON fragments, quotes included where the value is a string, because they are
    /// pasted into finished output and not parsed here.
    /// </summary>
    private static readonly string[] HostileTexts =
    [
        "\"\\ud800\"", "\"\\udfff x\"", "\"\"", "null", "true", "[]", "{}", "\"1e9\"", "\"NaN\"", "\"Infinity\"",
        "\"/Date(99999999999999999)/\"", "\"/Date(-62135596800001+0700)/\"", "\"{0\"", "\"\\u0000\"",
    ];

    /// <summary>
    /// Public so that callers draw their own choices from the same sequence; an added or moved draw
    /// changes what a seed produces.
    /// </summary>
    public Random Random { get; } = new(seed);

    public byte[] Bytes(byte[] original)
    {
        // Works on a copy, so the caller can damage the same original again for the next case.
        var b = original.ToList();
        switch (Random.Next(6))
        {
            case 0:
                // Flips one to three bits; two flips may hit the same bit and cancel out.
                for (int i = Random.Next(1, 4); i > 0 && b.Count > 0; i--)
                {
                    int at = Random.Next(b.Count);
                    b[at] ^= (byte)(1 << Random.Next(8));
                }
                break;
            case 1:
                // The cut ranges from 0, which empties the content, to Count, which removes
                // nothing.
                int cut = Random.Next(b.Count + 1);
                b.RemoveRange(cut, b.Count - cut);
                break;
            case 2:
                // Inserts 1 to 15 random bytes; the bytes are drawn only while the list enumerates
                // them, after position and length.
                b.InsertRange(Random.Next(b.Count + 1), Enumerable.Range(0, Random.Next(1, 16)).Select(_ => (byte)Random.Next(256)));
                break;
            case 3:
                if (b.Count > 2)
                {
                    int from = Random.Next(b.Count - 1);
                    // The length is capped at the end of the list: with 10 bytes, from 8 and a
                    // draw of 40, two bytes go.
                    b.RemoveRange(from, Math.Min(b.Count - from, Random.Next(1, 64)));
                }
                break;
            case 4:
                if (b.Count > 0)
                    b[Random.Next(b.Count)] = (byte)Random.Next(256);
                break;
            default:
                if (b.Count > 8)
                {
                    int from = Random.Next(b.Count - 4);
                    // GetRange makes its own list, so a stretch can be duplicated into the list it
                    // came from.
                    b.InsertRange(Random.Next(b.Count), b.GetRange(from, Math.Min(b.Count - from, Random.Next(1, 200))));
                }
                break;
        }
        return [.. b];
    }

    /// <summary>Replaces, removes or bloats one value somewhere in the JSON tree; the text as it stands when that is impossible.</summary>
    public string Json(string json)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return json;
        }
        // The JSON literal null parses to a null node, which has no value to replace.
        if (root == null)
            return json;
        // A spot is a parent plus a property name or an index, not the value itself, because a
        // JSON null has no node to point at.
        var spots = new List<(JsonNode Parent, object Key)>();
        Collect(root, spots);
        if (spots.Count == 0)
            return json;
        var (parent, key) = spots[Random.Next(spots.Count)];
        // 0 removes an object property, 4 and 5 paste raw text, and the rest go to Hostile, as
        // does 0 when the parent is an array.
        int choice = Random.Next(10);
        if (choice == 0 && parent is JsonObject removeFrom)
            removeFrom.Remove((string)key);
        else if (choice is 4 or 5)
        {
            // Raw JSON text (lone surrogates among it) that a tree cannot hold: put in after writing.
            Set(parent, key, JsonValue.Create(RawMarker));
            // The quotes around the marker are replaced too, so null or [] lands as that kind of
            // value and not as a string.
            return root.ToJsonString().Replace("\"" + RawMarker + "\"", HostileTexts[Random.Next(HostileTexts.Length)], StringComparison.Ordinal);
        }
        else
            Set(parent, key, Hostile(choice));
        return root.ToJsonString();
    }

    /// <summary>
    /// Made of characters the serializer writes unescaped, so the search in the output finds it.
    /// </summary>
    private const string RawMarker = "@@raw-value@@";

    /// <summary>A text where one character run is changed the way a bad copy or an editor changes it.</summary>
    public string Text(string text)
    {
        // Empty text has no position to draw, so it becomes an object that is never closed.
        if (text.Length == 0)
            return "{";
        var s = new StringBuilder(text);
        int at = Random.Next(s.Length);
        switch (Random.Next(5))
        {
            case 0: s.Remove(at, Math.Min(s.Length - at, Random.Next(1, 4))); break;
            case 1: s.Insert(at, "{}:,\"0\\"[Random.Next(7)]); break;
            // Flips one of the low seven bits, so an ASCII character changes but stays ASCII.
            case 2: s[at] = (char)(s[at] ^ (1 << Random.Next(7))); break;
            case 3: s.Insert(at, Random.Next(2) == 0 ? "{9}" : "{0"); break;
            default: s[at] = (char)Random.Next(0x20, 0x7F); break;
        }
        return s.ToString();
    }

    /// <summary>
    /// Json handles 4 and 5 itself; 9, and 0 for an array element, fall to the random integer. The
    /// nesting of 20 to 199 lies on both sides of 64, the default depth limit of System.Text.Json
    /// when reading.
    /// </summary>
    private JsonNode? Hostile(int choice) => choice switch
    {
        1 or 2 or 3 => JsonNode.Parse(HostileNumbers[Random.Next(HostileNumbers.Length)].Replace("1e400", "1e300", StringComparison.Ordinal)),
        6 => Deep(Random.Next(20, 200)),
        7 => new JsonArray([.. Enumerable.Range(0, Random.Next(1_000, 50_000)).Select(i => (JsonNode?)JsonValue.Create(i % 3 == 0))]),
        8 => JsonValue.Create(Random.NextDouble() * Math.Pow(10, Random.Next(-10, 12)) * (Random.Next(2) == 0 ? -1 : 1)),
        _ => JsonValue.Create(Random.Next(int.MinValue, int.MaxValue)),
    };

    /// <summary>
    /// Wraps from the inside out in a loop, without recursion; depth 3 gives [[[[]]]].
    /// </summary>
    private static JsonNode Deep(int depth)
    {
        JsonNode node = new JsonArray();
        for (int i = 0; i < depth; i++)
            node = new JsonArray(node);
        return node;
    }

    /// <summary>
    /// Walks depth first in document order, so a seeded pick meets the same spot again. Null values
    /// count as spots but are not entered, and the root is not one, so a bare number or string
    /// yields none.
    /// </summary>
    private static void Collect(JsonNode node, List<(JsonNode, object)> spots)
    {
        if (node is JsonObject o)
        {
            foreach (var (key, child) in o.ToList())
            {
                spots.Add((o, key));
                if (child != null)
                    Collect(child, spots);
            }
        }
        else if (node is JsonArray a)
        {
            for (int i = 0; i < a.Count; i++)
            {
                spots.Add((a, i));
                if (a[i] is { } child)
                    Collect(child, spots);
            }
        }
    }

    /// <summary>
    /// The key must match its parent as Collect paired them: a string for an object, an int for an
    /// array.
    /// </summary>
    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (parent is JsonObject o)
            o[(string)key] = value;
        else if (parent is JsonArray a)
            a[(int)key] = value;
    }
}

/*
 * Damages one of the two language files per case, loads both through the game and tries every text
 * that takes arguments. Run reads the intact files, gets the argument counts from the English one
 * through Arguments, and for each case has Damage alter one file before writing the pair to a
 * folder of its own. Judge starts a runtime on that folder, formats the texts in both languages
 * and turns the result into an outcome for the tally.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Fuzz;

/// <summary>
/// Damaged language files through the game's loader, both languages shown in turn. A file that
/// cannot be read gives way to the other language; a text that is accepted must format with
/// the arguments its key is given in play.
/// </summary>
public static partial class LanguageFuzz
{
    public static FuzzTally Run(int cases, int seed, string dataRoot, string scratch)
    {
        var tally = new FuzzTally("language files");
        string en = File.ReadAllText(Path.Combine(dataRoot, "Languages", "en.xml"));
        string vn = File.ReadAllText(Path.Combine(dataRoot, "Languages", "vn.xml"));
        // The counts come from the English file alone and are used for both languages, so a
        // Vietnamese text with a higher index than the English one is reported as a bad accept.
        var arguments = Arguments(en);
        for (int i = 0; i < cases; i++)
        {
            // Each case has its own generator, so it can be repeated alone: case 7 of seed 100 is
            // case 0 of seed 107.
            var m = new Mutator(seed + i);
            bool english = m.Random.Next(2) == 0;
            string damaged = Damage(m, english ? en : vn);
            string root = Path.Combine(scratch, "lang-" + i.ToString(CultureInfo.InvariantCulture));
            Directory.CreateDirectory(Path.Combine(root, "Languages"));
            File.WriteAllText(Path.Combine(root, "Languages", "en.xml"), english ? damaged : en);
            File.WriteAllText(Path.Combine(root, "Languages", "vn.xml"), english ? vn : damaged);
            // Only loading and formatting are timed, so slow damage or disk writes are not taken
            // for a hang.
            var clock = Stopwatch.StartNew();
            var outcome = Judge(root, arguments);
            tally.Add(outcome, clock.Elapsed.TotalSeconds, $"case {i} ({(english ? "en" : "vn")})");
            Directory.Delete(root, recursive: true);
        }
        return tally;
    }

    private static FuzzOutcome Judge(string root, Dictionary<string, int> arguments)
    {
        var log = new MemoryLog();
        // The runtime is built for its effect alone: the static Language calls below then work on
        // this case's files.
        _ = new GameRuntime(new GameServices { DataRoot = root, Log = log, Preferences = new MemoryPreferences() });
        string shown = "";
        try
        {
            foreach (var lang in new[] { Languages.vn, Languages.en })
            {
                Language.ChangeLanguage(lang);
                foreach (var (key, count) in arguments)
                {
                    // Kept before formatting, so that the catch below can name the text that
                    // failed.
                    shown = key + " = \"" + Language.GetKey(key) + "\"";
                    // Null arguments format as empty text, so only broken braces or an index that
                    // is too high can throw: {1} fails when count is 1.
                    _ = string.Format(CultureInfo.InvariantCulture, Language.GetKey(key), new object?[count]);
                }
            }
        }
        catch (FormatException)
        {
            return new FuzzOutcome(FuzzVerdict.SilentBadAccept, "a text that breaks when formatted was kept: " + shown);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.Crash, e.GetType().Name + ": " + e.Message);
        }
        // A file that was refused is known only by a log entry that mentions the language; without
        // one, the case counts as accepted.
        bool told = log.Contains("Language") || log.Contains("language");
        return told ? FuzzOutcome.Told : FuzzOutcome.Accepted;
    }

    /// <summary>
    /// Of six equal draws, two damage a text with a placeholder, and one each goes to raw bytes,
    /// deep nesting, a document type with an entity, and text damage applied twice.
    /// </summary>
    private static string Damage(Mutator m, string xml)
    {
        switch (m.Random.Next(6))
        {
            case 0:
                // Bytes that are no longer valid UTF-8 decode to replacement characters, so the
                // file written is still valid UTF-8.
                return Encoding.UTF8.GetString(m.Bytes(Encoding.UTF8.GetBytes(xml)));
            case 1:
            case 2:
                // Inside a text that is formatted in play, where damage matters most.
                var items = Placeholder().Matches(xml);
                if (items.Count == 0)
                    return m.Text(xml);
                var hit = items[m.Random.Next(items.Count)];
                // The match includes the > and < around the text, so the damage can reach the
                // neighbouring tags as well.
                return xml[..hit.Index] + m.Text(hit.Value) + xml[(hit.Index + hit.Length)..];
            case 3:
                // From 20 to 99,999 balanced levels are put before the first item, which keeps the
                // XML well formed and strains only the parser's depth. The file must hold an item,
                // or the slice would fail.
                int depth = m.Random.Next(20, 100_000);
                int at = xml.IndexOf("<item", StringComparison.Ordinal);
                return xml[..at] + string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth)) + xml[at..];
            case 4:
                // The XML declaration is cut off up to its ?> and the document type takes its
                // place, since a declaration is allowed only at the very start.
                return "<!DOCTYPE language [<!ENTITY x \"" + new string('x', 1000) + "\">]>" + xml[(xml.IndexOf("?>", StringComparison.Ordinal) + 2)..];
            default:
                return m.Text(m.Text(xml));
        }
    }

    /// <summary>The keys whose English text takes arguments, with how many it takes.</summary>
    private static Dictionary<string, int> Arguments(string en)
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (Match item in Item().Matches(en))
        {
            int count = 0;
            // The highest index plus one, not the number of placeholders: a text with {0} and {2}
            // needs 3 arguments.
            foreach (Match p in Index().Matches(item.Groups[2].Value))
                count = Math.Max(count, int.Parse(p.Groups[1].Value, CultureInfo.InvariantCulture) + 1);
            if (count > 0)
                found[item.Groups[1].Value] = count;
        }
        return found;
    }

    /// <summary>
    /// The lazy match ends at the first closing tag, and Singleline lets a text run over several
    /// lines.
    /// </summary>
    [GeneratedRegex("<item key=\"([^\"]+)\">(.*?)</item>", RegexOptions.Singleline)]
    private static partial Regex Item();

    /// <summary>
    /// Takes the index alone and skips any format after it, so {0:N2} gives 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Index();

    /// <summary>
    /// Matches a whole text between two tags that holds an opening brace followed by a digit.
    /// </summary>
    [GeneratedRegex(@">[^<]*\{\d[^<]*<")]
    private static partial Regex Placeholder();
}

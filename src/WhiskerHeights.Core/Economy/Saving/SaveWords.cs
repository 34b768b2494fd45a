/*
 * Turns a message key and its arguments into a sentence for the player, and joins such sentences
 * into one notice. Say looks the key up in the English table, offers that text to the optional
 * wording for translation and fills in the placeholders; Join then strings the results together.
 * SaveStore builds its load notices this way, passing the result of one Join into the next.
 */
using System.Globalization;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Every sentence the save tells the player, by language key with its English words, and
/// the safe formatting of them: a translation whose placeholders do not fit gives the English.
/// </summary>
public static class SaveWords
{
    /// <summary>
    /// The keys are constants, so their declaration below this table does not affect its
    /// initialization. Placeholder numbers follow the order in which callers pass the arguments: in
    /// PartUnreadableKept, {0} is the field list and {1} the kept file's name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Unreadable] = "Your saved game could not be read.",
        [UnreadableKept] = "Your saved game could not be read and was kept as {0}.",
        [PartUnreadable] = "Part of your saved game could not be read ({0}).",
        [PartUnreadableKept] = "Part of your saved game could not be read ({0}) and was kept as {1}.",
        [RestoredLastGood] = "Your progress from the last good save was restored.",
        [RestRestored] = "The rest of your progress was restored.",
        [Damaged] = "Your saved game was damaged.",
        [RestoredExcept] = "Your progress from the last good save was restored, except for values that could not be read ({0}).",
        [NewGame] = "A new game was started.",
        [Repaired] = "Your saved game was repaired: values out of range ({0}) were set to the nearest safe ones.",
        [OriginalKept] = "The file as it was is kept as {0}.",
        [NotWritten] = "Your progress could not be saved ({0}). The game keeps trying.",
    };

    public const string Unreadable = "SAVE_UNREADABLE";
    public const string UnreadableKept = "SAVE_UNREADABLE_KEPT";
    public const string PartUnreadable = "SAVE_PART_UNREADABLE";
    public const string PartUnreadableKept = "SAVE_PART_UNREADABLE_KEPT";
    public const string RestoredLastGood = "SAVE_RESTORED_LAST_GOOD";
    public const string RestRestored = "SAVE_REST_RESTORED";
    public const string Damaged = "SAVE_DAMAGED";
    public const string RestoredExcept = "SAVE_RESTORED_EXCEPT";
    public const string NewGame = "SAVE_NEW_GAME";
    public const string Repaired = "SAVE_REPAIRED";
    public const string OriginalKept = "SAVE_ORIGINAL_KEPT";
    public const string NotWritten = "SAVE_NOT_WRITTEN";

    public static string Say(ISaveWording? wording, string key, params object?[] args)
    {
        // Outside the try: a key missing from the table throws KeyNotFoundException, so each new
        // key needs an English entry.
        string english = English[key];
        string text = wording?.Text(key, english) ?? english;
        try
        {
            // A placeholder beyond the arguments throws, such as {1} when one argument is given; a
            // translation that omits a placeholder passes and just loses that value.
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return string.Format(CultureInfo.InvariantCulture, english, args);
        }
    }

    /// <summary>Sentences joined as the notice shows them; null parts are left out.</summary>
    public static string? Join(params string?[] sentences)
    {
        var present = sentences.Where(s => !string.IsNullOrEmpty(s)).ToList();
        // Null rather than an empty string means there is nothing to tell, and lets the result be
        // passed to another Join: null and "A." give "A.".
        return present.Count == 0 ? null : string.Join(" ", present);
    }
}

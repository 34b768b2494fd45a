/*
 * Checks the language files found under the test output's data folder against the key list in
 * LanguageKeys.txt. Some tests read decoded texts through LanguageFile, one reads the raw XML, and
 * the last starts a game on the same folder and expects an empty log. Adding a key to the game
 * means adding it to the list and to both files, or these tests fail.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI;

/// <summary>The shipped language files against the list of keys the game looks up.</summary>
public partial class LanguageFilesTests
{
    private static readonly string DataRoot = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// Blank lines and lines starting with # are skipped. The list is read once, when the type is
    /// initialised, so an unreadable file fails the tests of this class together.
    /// </summary>
    private static readonly string[] Keys = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "UI", "LanguageKeys.txt"))
        .Select(l => l.Trim())
        .Where(l => l.Length > 0 && !l.StartsWith('#'))
        .ToArray();

    public static TheoryData<string> Codes => new() { "en", "vn" };

    private static string ReadFile(string code) => File.ReadAllText(Path.Combine(DataRoot, "Languages", code + ".xml"));

    private static Dictionary<string, string> Decoded(string code)
        => LanguageFile.Parse(ReadFile(code)).ToDictionary(e => e.Key, e => LanguageFile.Decode(e.Value));

    [Theory]
    [MemberData(nameof(Codes))]
    public void FileHoldsEveryKeyWithText(string code)
    {
        var texts = Decoded(code);
        var missing = Keys.Where(k => !texts.ContainsKey(k)).ToList();
        var empty = Keys.Where(k => texts.TryGetValue(k, out var t) && t.Length == 0).ToList();
        Assert.Empty(missing);
        Assert.Empty(empty);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void FileHoldsEachKeyOnceAndNoKeyOutsideTheList(string code)
    {
        // The XML is read directly because a dictionary cannot show a key written twice. An item
        // without a key attribute yields null, which is not in the list and so fails the second
        // check.
        var itemKeys = XDocument.Parse(ReadFile(code)).Root!.Elements("item").Select(i => (string)i.Attribute("key")!).ToList();
        Assert.Empty(itemKeys.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(itemKeys.Except(Keys));
    }

    [Fact]
    public void TranslationsKeepTheirPlaceholders()
    {
        var en = Decoded("en");
        var vn = Decoded("vn");
        // Sets are compared, so order and repetition do not matter, but the format does: {0} and
        // {0:0.#} count as different. A key missing from either file throws here.
        var differing = Keys
            .Where(k => !Placeholders(en[k]).SetEquals(Placeholders(vn[k])))
            .ToList();
        Assert.Empty(differing);
    }

    [Theory]
    [InlineData("en", "TALENT_TYPE3_DES")]
    [InlineData("en", "TALENT_TYPE4_DES")]
    [InlineData("en", "TALENT_TYPE5_DES")]
    [InlineData("vn", "TALENT_TYPE3_DES")]
    [InlineData("vn", "TALENT_TYPE4_DES")]
    [InlineData("vn", "TALENT_TYPE5_DES")]
    public void CappedTalentsMarkTheirNextLevelPart(string code, string key)
    {
        var text = Decoded(code)[key];
        // The text is split at this tag: {0} must stand before it and {1} after it.
        int cut = text.IndexOf("<color=#AE4F45>", StringComparison.Ordinal);
        Assert.True(cut > 0, "the current-level part comes before the colour tag");
        Assert.Contains("{0}", text[..cut], StringComparison.Ordinal);
        Assert.Contains("{1}", text[cut..], StringComparison.Ordinal);
    }

    [Fact]
    public void GameLoadsTheShippedFilesWithoutFallingBack()
    {
        var log = new MemoryLog();
        // The runtime is not kept, but creating it is what points the static Language calls at
        // this data folder and log.
        _ = new GameRuntime(new GameServices { DataRoot = DataRoot, Log = log });
        Language.ApplyStoredLanguage();
        Assert.Equal("Settings", Language.GetKey("SETTING_TITLE"));
        Language.ChooseLanguage(Languages.vn);
        Assert.Equal(Languages.vn, Language.LoadedLanguage);
        Assert.Equal("Cài đặt", Language.GetKey("SETTING_TITLE"));
        Assert.Empty(log.Lines);
    }

    private static HashSet<string> Placeholders(string text)
        => PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Matches a number with an optional format, such as {0} or {1:0.#}. A placeholder with an
    /// alignment, such as {0,5}, is not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}

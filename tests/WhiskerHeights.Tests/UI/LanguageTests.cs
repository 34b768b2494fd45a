/*
 * Follows a text from the language file to the label on screen: decoding, fallback when a file is
 * unusable, the language stored in the preferences, and the rewriting of labels. Each test builds
 * a LanguageFixture first, because Language is called statically and works on the game the fixture
 * has just created. Most tests give the same small Vietnamese file and vary the English one.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI;

public class LanguageTests
{
    private static readonly string Vietnamese = LanguageFixture.File(("HELLO", "Xin chào"));

    /// <summary>
    /// Each row holds a case name, the text as written in the XML and the text shown. Entities may
    /// be decoded twice: &amp;amp;lt; becomes &amp;lt; in the XML parser and then &lt; in the
    /// decoding for display. In the second row the backslash and n are two characters in the file
    /// and become one line feed.
    /// </summary>
    public static TheoryData<string, string, string> Decoding => new()
    {
        { "plain text", "Hello", "Hello" },
        { "escaped line feed gives two lines", @"Line one\nLine two", "Line one\nLine two" },
        { "decoded text still holding &lt; and &gt;", "&amp;lt;b&amp;gt;bold&amp;lt;/b&amp;gt;", "<b>bold</b>" },
        { "colour tag written as entities", "Lv {0} &lt;color=#AE4F45&gt;next {1}", "Lv {0} <color=#AE4F45>next {1}" },
        { "surrounding white space trimmed", "  \n  Hello  \n", "Hello" },
        { "trailing CRLF keeps the last letter", "Hello\r\n", "Hello" },
        { "trailing LF keeps the last letter", "Hi\n", "Hi" },
    };

    [Theory]
    [MemberData(nameof(Decoding))]
    public void EntryTextIsDecodedForDisplay(string scene, string itemText, string shown)
    {
        // The scene only names the case in the test results.
        _ = scene;
        using var fx = new LanguageFixture(LanguageFixture.File(("KEY", itemText)), Vietnamese);
        Language.ChangeLanguage(Languages.en);
        Assert.Equal(shown, Language.GetKey("KEY"));
    }

    [Fact]
    public void RawDictionaryKeepsTheLastOfDuplicateEntries()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("KEY", "first"), ("KEY", "second")), Vietnamese);
        Language.ChangeLanguage(Languages.en);
        Assert.Equal("second", Language.GetKey("KEY"));
        Assert.Equal("second", Language.GetLanguageDictionary()!["KEY"]);
    }

    [Fact]
    public void KeyShowsItselfBeforeAnyLanguageAndWhenAbsent()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("KEY", "text")), Vietnamese);
        // No language has been loaded for this game yet, so the key comes back although the file
        // holds it. This also requires that nothing loaded by an earlier test is carried over.
        Assert.Equal("KEY", Language.GetKey("KEY"));
        Language.ChangeLanguage(Languages.en);
        Assert.Equal("NOT_THERE", Language.GetKey("NOT_THERE"));
    }

    [Fact]
    public void OtherChildrenAndItemsWithoutKeyAreIgnored()
    {
        // Of the three children only the last is an item with a key, so B must be the sole entry.
        const string xml = "<language><note key=\"A\">x</note><item>no key</item><item key=\"B\">b</item></language>";
        using var fx = new LanguageFixture(xml, Vietnamese);
        Language.ChangeLanguage(Languages.en);
        Assert.Equal(["B"], Language.GetLanguageDictionary()!.Keys);
    }

    /// <summary>
    /// Each row gives the English file, the text expected for HELLO and a fragment of the log line.
    /// The last row is valid XML, but its document type is refused, so the entity's text is not
    /// shown and the file counts as malformed.
    /// </summary>
    public static TheoryData<string, string, string, string> Fallbacks => new()
    {
        { "missing file", LanguageFixture.Missing, "Xin chào", "could not be read" },
        { "unclosed tag", "<language><item key=\"HELLO\">Hello</language>", "Xin chào", "malformed" },
        { "not xml at all", "Hello = Hi", "Xin chào", "malformed" },
        { "no entries", "<?xml version=\"1.0\"?><language/>", "Xin chào", "holds no entries" },
        { "entity declarations refused", "<!DOCTYPE l [<!ENTITY x \"boom\">]><l><item key=\"HELLO\">&x;</item></l>", "Xin chào", "malformed" },
    };

    [Theory]
    [MemberData(nameof(Fallbacks))]
    public void UnusableFileFallsBackToTheOtherLanguage(string scene, string english, string shown, string logged)
    {
        _ = scene;
        using var fx = new LanguageFixture(english, Vietnamese);
        Language.ChangeLanguage(Languages.en);
        Assert.Equal(shown, Language.GetKey("HELLO"));
        // The language asked for and the one whose file was used are kept apart: the player still
        // has English selected while the Vietnamese texts are showing.
        Assert.Equal(Languages.en, Language.CurrentLanguage);
        Assert.Equal(Languages.vn, Language.LoadedLanguage);
        Assert.True(fx.Log.Contains(logged));
    }

    [Fact]
    public void BothFilesUnusableShowsKeysAndLogsAnError()
    {
        // One file is absent and the other does not parse, so there is nothing to fall back to.
        using var fx = new LanguageFixture(LanguageFixture.Missing, "<broken");
        Language.ChangeLanguage(Languages.vn);
        Assert.Equal("HELLO", Language.GetKey("HELLO"));
        Assert.Null(Language.LoadedLanguage);
        Assert.Contains(fx.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void FreshInstallPlaysInEnglishAndStoresIt()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), Vietnamese);
        fx.Preferences.SetString(Language.CurrentLanguagePref, "vn"); // device or earlier default, never chosen
        // Without the mark that the player chose a language, the stored code is ignored and
        // overwritten with en.
        Language.ApplyStoredLanguage();
        Assert.Equal("Hello", Language.GetKey("HELLO"));
        Assert.Equal("en", fx.Preferences.GetString(Language.CurrentLanguagePref));
        Assert.Equal(1, fx.Preferences.SaveCount);
    }

    /// <summary>
    /// The stored code counts here because the choice is marked as made. An unsupported code such
    /// as fr still ends in English.
    /// </summary>
    [Theory]
    [InlineData("vn", "Xin chào")]
    [InlineData("en", "Hello")]
    [InlineData("fr", "Hello")]
    public void StoredChoiceAppliesAtStartUp(string stored, string shown)
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), Vietnamese);
        fx.Preferences.SetString(Language.CurrentLanguagePref, stored);
        fx.Preferences.SetString(Language.LanguageChangeredPref, Language.ChangeredValue);
        Language.ApplyStoredLanguage();
        Assert.Equal(shown, Language.GetKey("HELLO"));
    }

    [Fact]
    public void ChoosingVietnameseRewritesLabelsAndIsRemembered()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), Vietnamese);
        Language.ApplyStoredLanguage();
        var title = new SceneObject("Title");
        var text = title.AddComponent<Text>();
        // KEY is set only after AddComponent has returned, so the text is checked after a tick and
        // not at once.
        title.AddComponent<LabelLanguages>().KEY = "HELLO";
        var heard = new List<Languages>();
        fx.Game.Signals.Listen((ref LanguageChangedSignal s) => heard.Add(s.Language));
        fx.Game.Tick(0.016f);
        Assert.Equal("Hello", text.Value);

        Language.ChooseLanguage(Languages.vn);

        // No tick runs between the choice and these checks, so the labels, the signal and the
        // preferences must all be updated before ChooseLanguage returns.
        Assert.Equal("Xin chào", text.Value);
        Assert.Equal([Languages.vn], heard);
        Assert.Equal("vn", fx.Preferences.GetString(Language.CurrentLanguagePref));
        Assert.Equal(Language.ChangeredValue, fx.Preferences.GetString(Language.LanguageChangeredPref));
    }

    [Fact]
    public void LabelWithoutTextLogsAndTheOthersStillChange()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), Vietnamese);
        // This label has no Text beside it and is added first, so the good one is reached only if
        // the loop carries on after the failure.
        new SceneObject("Broken").AddComponent<LabelLanguages>().KEY = "HELLO";
        var good = new SceneObject("Good");
        var text = good.AddComponent<Text>();
        good.AddComponent<LabelLanguages>().KEY = "HELLO";
        fx.Game.Tick(0.016f);

        Language.ChangeLanguage(Languages.vn);

        Assert.Equal("Xin chào", text.Value);
        Assert.Contains(fx.Log.Lines, l => l.Level == LogLevel.Error && l.Message == "Null Broken");
    }

    [Fact]
    public void DestroyedLabelIsNoLongerRewritten()
    {
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), Vietnamese);
        var obj = new SceneObject("Title");
        obj.AddComponent<Text>();
        obj.AddComponent<LabelLanguages>().KEY = "HELLO";
        Assert.Single(Language.ListLableLanguage);
        obj.Destroy();
        Language.ChangeLanguage(Languages.vn);
        // The list is checked after a language change and not straight after Destroy, so the label
        // may leave it at either point.
        Assert.Empty(Language.ListLableLanguage);
    }
}

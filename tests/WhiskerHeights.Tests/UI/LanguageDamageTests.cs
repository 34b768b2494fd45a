/*
 * Writes pairs of language files in which one is damaged, then checks what Language.GetKey shows
 * and what is logged. A bad placeholder costs only its own entry, which is taken from the other
 * language, while a file nested too deeply is refused whole. TextFormat is the last line of
 * defence: text that cannot be formatted is returned as it stands.
 */
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI;

/// <summary>Language files damaged in ways that used to crash the game in play or freeze its start.</summary>
public class LanguageDamageTests
{
    public static TheoryData<string, string, string> BrokenPlaceholders => new()
    {
        { "an unclosed brace", "Tầng {0 đạt {1}", "Floor {0} reached {1}" },
        { "a stray closing brace", "Tầng {0}} đạt {1}", "Floor {0} reached {1}" },
        { "an argument the other language never uses", "Tầng {0} đạt {2}", "Floor {0} reached {1}" },
        { "a letter for a number", "Tầng {a} đạt {1}", "Floor {0} reached {1}" },
        { "an empty alignment", "Tầng {0,} đạt {1}", "Floor {0} reached {1}" },
    };

    [Fact]
    public void TheGoodTextStaysWhenTheOtherFileIsTheDamagedOne()
    {
        // The Vietnamese text asks for {1} where the English one supplies only {0}, so the English
        // text is expected under both languages.
        using var fx = new LanguageFixture(
            LanguageFixture.File(("TOWER_UNLOCK_IN", "Unlock in {0}")),
            LanguageFixture.File(("TOWER_UNLOCK_IN", "Mở khóa sau {1}")));

        Language.ChangeLanguage(Languages.en);
        Assert.Equal("Unlock in {0}", Language.GetKey("TOWER_UNLOCK_IN"));
        Language.ChangeLanguage(Languages.vn);
        Assert.Equal("Unlock in {0}", Language.GetKey("TOWER_UNLOCK_IN"));
    }

    [Theory]
    [MemberData(nameof(BrokenPlaceholders))]
    public void ABrokenPlaceholderGivesWayToTheOtherLanguage(string what, string vietnamese, string english)
    {
        using var fx = new LanguageFixture(
            LanguageFixture.File(("MILESTONE_BANNER_LEVEL", english), ("HELLO", "Hello")),
            LanguageFixture.File(("MILESTONE_BANNER_LEVEL", vietnamese), ("HELLO", "Xin chào")));

        Language.ChangeLanguage(Languages.vn);

        Assert.Equal(english, Language.GetKey("MILESTONE_BANNER_LEVEL"));
        // HELLO stays Vietnamese, which shows that the fallback works entry by entry and not for
        // the whole file.
        Assert.Equal("Xin chào", Language.GetKey("HELLO"));
        Assert.True(fx.Log.Contains("broken placeholders"));
        Assert.Equal("Floor 3 reached 50", TextFormat.Invariant(Language.GetKey("MILESTONE_BANNER_LEVEL"), 3, 50));
        _ = what;
    }

    [Fact]
    public void MatchingPlaceholdersAndEscapedBracesStay()
    {
        // The two texts use the same arguments in a different order, which is allowed. Doubled
        // braces are literal, and GetKey returns them still doubled because formatting comes
        // later.
        using var fx = new LanguageFixture(
            LanguageFixture.File(("K", "{1} of {0:0.#} {{x}}")),
            LanguageFixture.File(("K", "{0:0.#} / {1} {{x}}")));

        Language.ChangeLanguage(Languages.vn);

        Assert.Equal("{0:0.#} / {1} {{x}}", Language.GetKey("K"));
        Assert.False(fx.Log.Contains("broken placeholders"));
    }

    /// <summary>
    /// With two arguments, {5} is out of range and the other two texts are malformed; string.Format
    /// would throw a FormatException for each.
    /// </summary>
    [Theory]
    [InlineData("Floor {0")]
    [InlineData("Floor {5}")]
    [InlineData("Floor }{")]
    public void FormattingABrokenTextShowsItInsteadOfThrowing(string text)
        => Assert.Equal(text, TextFormat.Invariant(text, 1, 2));

    [Fact]
    public void ADeeplyNestedFileIsRefusedBeforeItIsBuilt()
    {
        // The tags are balanced, so only the depth can be the ground for refusal. Recursing this
        // deep could overflow the stack, which .NET cannot catch and which would end the whole
        // test process.
        const int depth = 100_000;
        string deep = "<language>" + string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth)) + "</language>";
        using var fx = new LanguageFixture(LanguageFixture.File(("HELLO", "Hello")), deep);

        Language.ChangeLanguage(Languages.vn);

        Assert.Equal("Hello", Language.GetKey("HELLO"));
        Assert.True(fx.Log.Contains("nests deeper"));
    }
}

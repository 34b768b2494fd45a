/*
 * Checks the order in which FontLocator looks for a font: the setting, then fontconfig, then the
 * usual folders. Locator feeds it a made-up setting, file list and fontconfig, so results do not
 * depend on the machine's fonts. A setting that cannot be met, or no font at all, must throw a
 * message that tells the player what to do.
 */
using WhiskerHeights.Desktop.Text;

namespace WhiskerHeights.Desktop.Tests;

public class FontLocatorTests
{
    private const string Noto = "/fonts/NotoSans-Regular.ttf";
    private const string NotoBold = "/fonts/NotoSans-Bold.ttf";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void FontconfigsNotoSansComesFirst()
    {
        var locator = Locator(files: [Noto, NotoBold, DejaVu], fc: Fontconfig(("Noto Sans", "Regular", Noto), ("Noto Sans", "Bold", NotoBold)));

        var choice = locator.Locate();

        Assert.Equal(new FontChoice(Noto, NotoBold, "fontconfig: Noto Sans"), choice with { });
    }

    [Fact]
    public void FontconfigsStandInForAnotherFamilyIsNotTakenForIt()
    {
        // fontconfig answers every question; asked for Noto Sans without it, it offers DejaVu
        var locator = Locator(files: [DejaVu], fc: Fontconfig(("DejaVu Sans", "Book", DejaVu)));

        var choice = locator.Locate();

        // The fake answers the Noto Sans question with DejaVu Sans, so the source must name the
        // family that came back and not the one asked for.
        Assert.Equal("fontconfig: DejaVu Sans", choice.Source);
        Assert.Equal(DejaVu, choice.Regular);
        // With no bold face listed, the regular file serves for both.
        Assert.Equal(DejaVu, choice.Bold);
    }

    [Fact]
    public void WithoutFontconfigTheUsualFoldersAreSearched()
    {
        // A null answer plays a machine without fontconfig, leaving only the file check to find
        // DejaVu.
        var locator = Locator(files: [DejaVu], fc: _ => null);

        Assert.Equal(DejaVu, locator.Locate().Regular);
    }

    /// <summary>
    /// One value is a path and the other a family name. Noto Sans is present in both cases, so the
    /// setting has to win over it.
    /// </summary>
    [Theory]
    [InlineData("/home/me/MyFont.ttf", "/home/me/MyFont.ttf")]
    [InlineData("Comic Cat", "/fonts/ComicCat.otf")]
    public void TheSettingNamesAFileOrAFamily(string setting, string expected)
    {
        var locator = Locator(files: [Noto, "/home/me/MyFont.ttf", "/fonts/ComicCat.otf"], setting: setting,
            fc: Fontconfig(("Noto Sans", "Regular", Noto), ("Comic Cat", "Regular", "/fonts/ComicCat.otf")));

        Assert.Equal(expected, locator.Locate().Regular);
    }

    /// <summary>
    /// Neither path is in the file list, so both fail as missing. Noto Sans is available, yet the
    /// locator must not quietly fall back to it.
    /// </summary>
    [Theory]
    [InlineData("/home/me/Missing.ttf", "does not exist")]
    [InlineData("/home/me/picture.png", "does not exist")]
    [InlineData("Unknown Family", "fontconfig does not know")]
    public void ASettingThatNamesNothingUsableStopsWithTheReason(string setting, string reason)
    {
        var locator = Locator(files: [Noto], setting: setting, fc: Fontconfig(("Noto Sans", "Regular", Noto)));

        var e = Assert.Throws<FontNotFoundException>(() => locator.Locate());

        Assert.Contains(reason, e.Message);
        Assert.Contains(FontLocator.FontVariable, e.Message);
    }

    [Fact]
    public void NoFontAnywhereSaysWhatToInstall()
    {
        var locator = Locator(files: [], fc: _ => null);

        var e = Assert.Throws<FontNotFoundException>(() => locator.Locate());

        Assert.Contains("Noto Sans", e.Message);
        Assert.Contains(FontLocator.FontVariable, e.Message);
    }

    /// <summary>
    /// The three arguments answer environment lookups, file checks and fontconfig questions;
    /// variables other than FontVariable read as unset.
    /// </summary>
    private static FontLocator Locator(string[] files, Func<string, string?> fc, string? setting = null)
        => new(name => name == FontLocator.FontVariable ? setting : null, files.Contains, fc);

    /// <summary>A fake fc-match: the first listed face of the asked family and style, else the first face.</summary>
    private static Func<string, string?> Fontconfig(params (string Family, string Style, string File)[] faces)
        => pattern =>
        {
            // The pattern needs a colon after the family, as in "Noto Sans:style=Bold"; without
            // one the slice throws.
            string family = pattern[..pattern.IndexOf(':', StringComparison.Ordinal)];
            bool bold = pattern.Contains("style=Bold", StringComparison.Ordinal);
            // Any style but Bold counts as regular, so "Book" matches. With no match the tuple is
            // default and its File null, and the first face is used, so the list must not be
            // empty.
            var hit = faces.FirstOrDefault(f => f.Family == family && (f.Style == "Bold") == bold);
            if (hit.File == null)
                hit = faces[0];
            return hit.Family + "|" + hit.Style + "|" + hit.File;
        };
}

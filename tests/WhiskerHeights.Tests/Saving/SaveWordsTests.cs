/*
 * Checks the wording of the save messages: the built-in English against the English language file,
 * a message in a chosen language, and the fallback when a translation cannot be filled in.
 */
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Saving;

public class SaveWordsTests
{
    private static readonly string DataRoot = Path.Combine(AppContext.BaseDirectory, "data");

    [Fact]
    public void TheEnglishFileSaysWhatTheSaveSaysWithoutALanguage()
    {
        var en = Language.ReadXML(File.ReadAllText(Path.Combine(DataRoot, "Languages", "en.xml")));

        // Goes from the built-in words to the file, so changing one of these sentences means
        // changing it in both places.
        Assert.All(SaveWords.English, pair => Assert.Equal(pair.Value, en[pair.Key]));
    }

    [Fact]
    public void ADamagedSaveIsToldInThePlayersLanguage()
    {
        var runtime = new GameRuntime(new GameServices { DataRoot = DataRoot, Log = new MemoryLog(), Preferences = new MemoryPreferences() });
        Language.ChangeLanguage(Languages.vn);

        string told = SaveWords.Say(new LanguageSaveWording(runtime), SaveWords.UnreadableKept, "PlayerData.dat.damaged-1");

        Assert.Equal("Không đọc được dữ liệu đã lưu của sếp; tệp được giữ lại với tên PlayerData.dat.damaged-1.", told);
    }

    [Fact]
    public void ATranslationWhosePlaceholdersDoNotFitGivesTheEnglish()
        => Assert.Equal("Your progress could not be saved (disk full). The game keeps trying.",
            SaveWords.Say(new Broken(), SaveWords.NotWritten, "disk full"));

    /// <summary>
    /// Its text asks for a fourth argument where one is given and ends in an unclosed brace, so it
    /// cannot be formatted.
    /// </summary>
    private sealed class Broken : ISaveWording
    {
        public string Text(string key, string english) => "{3} {";
    }
}

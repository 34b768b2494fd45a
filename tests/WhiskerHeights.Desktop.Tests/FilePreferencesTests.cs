/*
 * Checks that FilePreferences keeps values across instances, writes only on Save and recovers from
 * a damaged file. Each test opens new instances on the same path to play the part of a later run,
 * since a fresh instance knows only what is on disk. The temporary folder and the log belong to
 * one test.
 */
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string PrefsFile => _folder.File("preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SavedValuesComeBackInTheNextRun()
    {
        var first = new FilePreferences(PrefsFile, _log);
        first.SetInt("PP_BGM_MUTE", 1);
        first.SetFloat("PP_SFX_VALUE", 0.35f);
        // JSON has no number for NaN, so this value tests that the store can still write and read
        // it back.
        first.SetFloat("PP_ODD", float.NaN);
        first.SetString("CurrentLanguage", "vn");
        first.SetString("PP_DEFAULT_REMOTE_CONFIG", "{\"a\":\"Việt \\\"quoted\\\"\"}\n");
        first.Save();

        var second = new FilePreferences(PrefsFile, _log);

        Assert.Equal(1, second.GetInt("PP_BGM_MUTE"));
        Assert.Equal(0.35f, second.GetFloat("PP_SFX_VALUE"));
        Assert.True(float.IsNaN(second.GetFloat("PP_ODD")));
        Assert.Equal("vn", second.GetString("CurrentLanguage"));
        Assert.Equal("{\"a\":\"Việt \\\"quoted\\\"\"}\n", second.GetString("PP_DEFAULT_REMOTE_CONFIG"));
        // an int stays an int: a float read of it gives the default, as the engine's store does
        Assert.Equal(7f, second.GetFloat("PP_BGM_MUTE", 7f));
        // A leftover temporary file would mean the save did not finish its work.
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }

    [Fact]
    public void UnsavedChangesAreNotWritten()
    {
        var first = new FilePreferences(PrefsFile, _log);
        first.SetInt("PP_TUTORIAL", 1);

        Assert.False(new FilePreferences(PrefsFile, _log).HasKey("PP_TUTORIAL"));
    }

    /// <summary>
    /// In turn: empty, cut off midway, NUL bytes, valid JSON with an array as its root, and the
    /// right shape with text where an int belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"PP_TUTORIAL\":")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"PP_TUTORIAL\":\"one\"}}")]
    public void ADamagedFileFallsBackToTheBackupAndIsKeptAside(string damaged)
    {
        var prefs = new FilePreferences(PrefsFile, _log);
        prefs.SetInt("PP_TUTORIAL", 1);
        prefs.Save();
        prefs.SetInt("PP_TUTORIAL", 2);
        prefs.Save(); // the backup now holds 1
        File.WriteAllText(PrefsFile, damaged);

        var reopened = new FilePreferences(PrefsFile, _log);

        Assert.Equal(1, reopened.GetInt("PP_TUTORIAL"));
        // The damaged text must survive unchanged beside the recovered store.
        Assert.Equal(damaged, File.ReadAllText(PrefsFile + ".corrupt"));
        Assert.True(_log.Contains("unreadable"));

        // Saving after the recovery must leave a readable main file that holds the recovered 1.
        reopened.Save();
        Assert.Equal(1, new FilePreferences(PrefsFile, _log).GetInt("PP_TUTORIAL"));
    }

    [Fact]
    public void AMissingFileIsAnEmptyStore()
    {
        var prefs = new FilePreferences(_folder.File("nothing-here.json"), _log);

        Assert.False(prefs.HasKey("CurrentLanguage"));
        // A first run is normal, so unlike a damaged file it logs nothing.
        Assert.Empty(_log.Lines);
    }
}

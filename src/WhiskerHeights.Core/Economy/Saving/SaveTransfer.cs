using System.Globalization;

using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Saving;

/// <summary>What an import did: whether the text became the game, why not, and where the save it replaced was kept.</summary>
public readonly record struct SaveImport(bool Imported, string Problem, string? KeptAs);

/// <summary>
/// The whole progress as one line of text, to copy to the clipboard or keep in a file, and such
/// a text read back. An imported text is checked as a loaded save file is, and a damaged one is
/// refused whole; before it replaces the game, the current progress is saved and copied aside.
/// </summary>
public sealed class SaveTransfer(DataManager data)
{
    /// <summary>Marks a save text, and its format, so anything else pasted is told apart at once.</summary>
    public const string Prefix = "WHISKER-HEIGHTS-SAVE-1:";

    /// <summary>The file an export is also written to and an import falls back on, beside the save.</summary>
    public const string FileName = "PlayerData-export.txt";

    private SaveStore Store => data.SaveStore;

    public string FilePath => Path.Combine(Path.GetDirectoryName(Store.FilePath) ?? ".", FileName);

    /// <summary>The progress as it stands, as a save text.</summary>
    public string Export() => Prefix + Convert.ToBase64String(SaveFileFormat.Wrap(data.Saves.SnapshotJson()));

    /// <summary>Writes the save text to <see cref="FilePath"/>; false (with the reason) when the file could not be written.</summary>
    public bool ExportToFile(out string problem)
    {
        problem = string.Empty;
        try
        {
            data.Services.Files.WriteAllBytesDurable(FilePath, System.Text.Encoding.UTF8.GetBytes(Export()));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            return false;
        }
    }

    /// <summary>The save text in <see cref="FilePath"/>, or null when there is none.</summary>
    public string? ReadFile()
    {
        var files = data.Services.Files;
        try
        {
            return files.Exists(FilePath) ? System.Text.Encoding.UTF8.GetString(files.ReadAllBytes(FilePath)) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>True when <paramref name="text"/> at least looks like a save text.</summary>
    public static bool LooksLikeSave(string? text) => text != null && text.Trim().StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Reads <paramref name="text"/> and, when it is a sound save, makes it the game.</summary>
    public SaveImport Import(string? text)
    {
        var log = data.Services.Log;
        if (!LooksLikeSave(text))
            return Refuse("it is not a save text of this game");
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text!.Trim()[Prefix.Length..]);
        }
        catch (FormatException)
        {
            return Refuse("the text is cut or changed");
        }
        if (!Store.TryReadBytes(bytes, out var saved, out string json, out var problems, out _, out string why))
            return Refuse(why);
        if (problems.Count > 0 || saved == null)
            return Refuse("values that could not be read: " + string.Join(", ", problems));

        string? kept = KeepCurrent();
        if (data.IsLoaded && kept == null)
            return Refuse("the current progress could not be kept aside first");
        if (!Store.Write(json, out string problem))
            return Refuse("it could not be written: " + problem);
        log.Info("Save imported" + (kept == null ? string.Empty : "; the progress before it is kept as " + kept));
        data.Load();
        return new SaveImport(true, string.Empty, kept);

        SaveImport Refuse(string reason)
        {
            log.Warn("Save text refused: " + reason);
            return new SaveImport(false, reason, null);
        }
    }

    /// <summary>Saves the game as it stands and copies the file aside; the copy's name, or null.</summary>
    private string? KeepCurrent()
    {
        if (!data.IsLoaded || !data.Save(stopEffectTimer: false))
            return null;
        var files = data.Services.Files;
        string stamp = data.Services.Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = Store.FilePath + ".before-import-" + stamp;
        try
        {
            files.WriteAllBytesDurable(target, files.ReadAllBytes(Store.FilePath));
            return Path.GetFileName(target);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            data.Services.Log.Error("Could not keep the save before an import: " + ex.Message);
            return null;
        }
    }
}

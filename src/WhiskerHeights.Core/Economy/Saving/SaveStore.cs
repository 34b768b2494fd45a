using System.Globalization;
using System.Text.Json;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// The save file on disk. A save is written beside the file, flushed, then swapped in
/// atomically with the previous save kept as a backup, so dying mid-write never costs the last
/// good progress. A file that cannot be read is kept aside under a new name and the next
/// candidate is tried: the file, an unfinished but complete newer copy, the backup.
/// </summary>
public sealed class SaveStore(IFileSystem files, string folder, IClock clock, ILog log)
{
    public const string FileName = "PlayerData.dat";

    private const string FileRole = "file";
    private const string UnfinishedRole = "unfinished copy";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public string TempPath => FilePath + ".tmp";

    public string BackupPath => FilePath + ".bak";

    public bool Write(string json, out string problem)
    {
        var bytes = SaveFileFormat.Wrap(json);
        try
        {
            files.CreateDirectory(folder);
            files.WriteAllBytesDurable(TempPath, bytes);
            if (files.Exists(FilePath))
                files.Replace(TempPath, FilePath, BackupPath);
            else
                files.Move(TempPath, FilePath, overwrite: true);
            problem = string.Empty;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            return false;
        }
    }

    public SaveLoadResult Read()
    {
        string? trouble = null; // what happened to the file itself, for the player
        (PlayerData Data, string Json, string Role, string Fields)? partial = null;
        foreach (var (path, role) in Candidates())
        {
            if (!files.Exists(path))
                continue;
            string name = Path.GetFileName(path);
            if (!TryRead(path, out var data, out string json, out var problems, out string why))
            {
                log.Error($"Save {role} {name} unreadable: {why}");
                if (role == UnfinishedRole)
                {
                    TryDelete(path);
                    continue;
                }
                string? kept = KeepAside(path);
                if (role == FileRole)
                    trouble = "Your saved game could not be read" + KeptAs(kept) + ".";
                continue;
            }
            if (problems.Count > 0)
            {
                // Readable but damaged: a clean older copy is better; failing that, this one with defaults.
                string fields = string.Join(", ", problems);
                log.Error($"Save {role} {name} has values that could not be read: {fields}");
                string? kept = KeepAside(path);
                if (role == FileRole)
                    trouble = $"Part of your saved game could not be read ({fields})" + KeptAs(kept) + ".";
                partial ??= (data!, json, role, fields);
                continue;
            }
            if (role != FileRole)
                log.Warn($"Save loaded from the {role} ({name})");
            string? notice = trouble == null ? null : trouble + " Your progress from the last good save was restored.";
            return new SaveLoadResult(data, json, notice);
        }
        if (partial is { } p)
        {
            string notice = p.Role == FileRole
                ? trouble + " The rest of your progress was restored."
                : (trouble ?? "Your saved game was damaged.")
                    + $" Your progress from the last good save was restored, except for values that could not be read ({p.Fields}).";
            return new SaveLoadResult(p.Data, p.Json, notice);
        }
        return new SaveLoadResult(null, string.Empty, trouble == null ? null : trouble + " A new game was started.");
    }

    public void Delete()
    {
        TryDelete(FilePath);
        TryDelete(TempPath);
        TryDelete(BackupPath);
    }

    private IEnumerable<(string Path, string Role)> Candidates()
    {
        yield return (FilePath, FileRole);
        yield return (TempPath, UnfinishedRole);
        yield return (BackupPath, "backup");
    }

    private static string KeptAs(string? kept) => kept == null ? "" : " and was kept as " + kept;

    private bool TryRead(string path, out PlayerData? data, out string json, out List<string> problems, out string why)
    {
        data = null;
        json = string.Empty;
        problems = [];
        byte[] bytes;
        try
        {
            bytes = files.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            why = ex.Message;
            return false;
        }
        if (!SaveFileFormat.TryUnwrap(bytes, out json, out why))
            return false;
        try
        {
            data = PlayerDataReader.Read(json, clock.TimeZone, out problems);
            PlayerDataRepair.Repair(data, clock.Now, problems);
            why = string.Empty;
            return true;
        }
        catch (JsonException ex)
        {
            why = "the JSON does not parse (" + ex.Message + ")";
            return false;
        }
    }

    /// <summary>Moves a damaged file out of the way under a new name; null when it could not be moved.</summary>
    private string? KeepAside(string path)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{FilePath}.damaged-{stamp}";
        for (int n = 2; files.Exists(target); n++)
            target = $"{FilePath}.damaged-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        try
        {
            files.Move(path, target, overwrite: false);
            return Path.GetFileName(target);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep {Path.GetFileName(path)} aside: {ex.Message}");
            return null;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (files.Exists(path))
                files.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not delete {Path.GetFileName(path)}: {ex.Message}");
        }
    }
}

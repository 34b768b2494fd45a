using System.Globalization;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// The save file on disk. A save is written beside the file, flushed, then swapped in
/// atomically with the previous saves kept as three generations of backups, so dying mid-write
/// never costs the last good progress and a damaged file is not the only copy for long. A file
/// that cannot be read, or whose checksum says it changed, is kept aside under a new name and
/// the next candidate is tried: the file, an unfinished but complete newer copy, the backups.
/// Values out of range are repaired and named in the notice.
/// </summary>
public sealed class SaveStore(IFileSystem files, string folder, IClock clock, ILog log)
{
    public const string FileName = "PlayerData.dat";

    /// <summary>A save is tens of kilobytes; a file far larger is not one, and is not read whole.</summary>
    public const int MaxFileBytes = 2 * 1024 * 1024;

    private const string FileRole = "file";
    private const string UnfinishedRole = "unfinished copy";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public string TempPath => FilePath + ".tmp";

    public string BackupPath => FilePath + ".bak";

    /// <summary>The player's language for the notices; English without one.</summary>
    public ISaveWording? Wording { get; init; }

    /// <summary>Bounds for the values read back; the state manager gives the design's.</summary>
    public SaveLimits Limits { get; init; } = SaveLimits.Default;

    /// <summary>Older saves, newest first: each write moves every generation one step down.</summary>
    public IReadOnlyList<string> BackupPaths => _backups ??= [BackupPath, FilePath + ".bak2", FilePath + ".bak3"];

    private IReadOnlyList<string>? _backups;

    public bool Write(string json, out string problem)
    {
        var bytes = SaveFileFormat.Wrap(SaveIntegrity.Seal(json));
        try
        {
            files.CreateDirectory(folder);
            files.WriteAllBytesDurable(TempPath, bytes);
            if (files.Exists(FilePath))
            {
                RotateBackups();
                files.Replace(TempPath, FilePath, BackupPath);
            }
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

    // A generation that cannot move stays where it is: the save itself matters more.
    private void RotateBackups()
    {
        for (int i = BackupPaths.Count - 1; i > 0; i--)
        {
            if (!files.Exists(BackupPaths[i - 1]))
                continue;
            try
            {
                files.Move(BackupPaths[i - 1], BackupPaths[i], overwrite: true);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                log.Warn($"Could not keep {Path.GetFileName(BackupPaths[i - 1])} as an older backup: {ex.Message}");
            }
        }
    }

    public SaveLoadResult Read()
    {
        string? trouble = null; // what happened to the file itself, for the player
        (PlayerData Data, string Json, string Role, string Fields, List<string> Repaired)? partial = null;
        foreach (var (path, role) in Candidates())
        {
            if (!files.Exists(path))
                continue;
            string name = Path.GetFileName(path);
            if (!TryRead(path, out var data, out string json, out var problems, out var repaired, out string why))
            {
                log.Error($"Save {role} {name} unreadable: {why}");
                if (role == UnfinishedRole)
                {
                    TryDelete(path);
                    continue;
                }
                string? kept = KeepAside(path);
                if (role == FileRole)
                    trouble = kept == null ? Say(SaveWords.Unreadable) : Say(SaveWords.UnreadableKept, kept);
                continue;
            }
            if (problems.Count > 0)
            {
                // Readable but damaged: a clean older copy is better; failing that, this one with defaults.
                string fields = string.Join(", ", problems);
                log.Error($"Save {role} {name} has values that could not be read: {fields}");
                string? kept = KeepAside(path);
                if (role == FileRole)
                    trouble = kept == null ? Say(SaveWords.PartUnreadable, fields) : Say(SaveWords.PartUnreadableKept, fields, kept);
                partial ??= (data!, json, role, fields, repaired);
                continue;
            }
            if (role != FileRole)
                log.Warn($"Save loaded from the {role} ({name})");
            string? restored = trouble == null ? null : SaveWords.Join(trouble, Say(SaveWords.RestoredLastGood));
            return new SaveLoadResult(data, json, SaveWords.Join(restored, repaired.Count > 0 ? Repaired(path, role, repaired) : null));
        }
        if (partial is { } p)
        {
            string? notice = p.Role == FileRole
                ? SaveWords.Join(trouble, Say(SaveWords.RestRestored))
                : SaveWords.Join(trouble ?? Say(SaveWords.Damaged), Say(SaveWords.RestoredExcept, p.Fields));
            return new SaveLoadResult(p.Data, p.Json, SaveWords.Join(notice, p.Repaired.Count > 0 ? RepairedText(p.Repaired, null) : null));
        }
        return new SaveLoadResult(null, string.Empty, trouble == null ? null : SaveWords.Join(trouble, Say(SaveWords.NewGame)));
    }

    private string Say(string key, params object?[] args) => SaveWords.Say(Wording, key, args);

    /// <summary>Repaired values are played; the file as it was is kept beside, since the next save replaces it.</summary>
    private string Repaired(string path, string role, List<string> repaired)
    {
        string fields = string.Join(", ", repaired);
        log.Warn($"Save {role} {Path.GetFileName(path)} held values out of range, repaired: {fields}");
        return RepairedText(repaired, KeepCopy(path));
    }

    private string RepairedText(List<string> repaired, string? copy)
        => SaveWords.Join(Say(SaveWords.Repaired, string.Join(", ", repaired)), copy == null ? null : Say(SaveWords.OriginalKept, copy))!;

    public void Delete()
    {
        TryDelete(FilePath);
        TryDelete(TempPath);
        foreach (string backup in BackupPaths)
            TryDelete(backup);
    }

    private IEnumerable<(string Path, string Role)> Candidates()
    {
        yield return (FilePath, FileRole);
        yield return (TempPath, UnfinishedRole);
        foreach (string backup in BackupPaths)
            yield return (backup, "backup");
    }

    private bool TryRead(string path, out PlayerData? data, out string json, out List<string> problems, out List<string> repaired, out string why)
    {
        data = null;
        json = string.Empty;
        problems = [];
        repaired = [];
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
        if (bytes.Length > MaxFileBytes)
        {
            why = $"the file is {bytes.Length} bytes, more than a save can hold";
            return false;
        }
        if (!SaveFileFormat.TryUnwrap(bytes, out json, out why))
            return false;
        if (SaveIntegrity.Check(json) == SealState.Mismatch)
        {
            why = "its checksum does not match: the file changed after it was written";
            return false;
        }
        try
        {
            data = PlayerDataReader.Read(json, clock.TimeZone, out problems);
            repaired = PlayerDataValidator.Validate(data, Limits);
            PlayerDataRepair.Repair(data, clock.Now, problems);
            why = string.Empty;
            return true;
        }
        // Whatever reading a damaged text throws (a bad escape throws while a string is read), the file is unreadable.
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            why = "the JSON does not read (" + ex.GetType().Name + ": " + ex.Message + ")";
            data = null;
            return false;
        }
    }

    /// <summary>Copies a file beside the save under a new name; null when that failed.</summary>
    private string? KeepCopy(string path)
    {
        string target = AsideName();
        try
        {
            files.WriteAllBytesDurable(target, files.ReadAllBytes(path));
            return Path.GetFileName(target);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep a copy of {Path.GetFileName(path)}: {ex.Message}");
            return null;
        }
    }

    private string AsideName()
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{FilePath}.damaged-{stamp}";
        for (int n = 2; files.Exists(target); n++)
            target = $"{FilePath}.damaged-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        return target;
    }

    /// <summary>Moves a damaged file out of the way under a new name; null when it could not be moved.</summary>
    private string? KeepAside(string path)
    {
        string target = AsideName();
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

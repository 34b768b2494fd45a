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
        string? notice = null;
        bool mainDamaged = false;
        foreach (var (path, role) in Candidates())
        {
            if (!files.Exists(path))
                continue;
            if (TryRead(path, out var data, out string json, out string why))
            {
                if (role != "file")
                    log.Warn($"Save loaded from the {role} ({Path.GetFileName(path)})");
                if (mainDamaged)
                    notice += " Your progress from the last good save was restored.";
                return new SaveLoadResult(data, json, notice);
            }
            log.Error($"Save {role} {Path.GetFileName(path)} unreadable: {why}");
            if (role == "unfinished copy")
            {
                TryDelete(path);
                continue;
            }
            string kept = KeepAside(path);
            if (role == "file")
            {
                mainDamaged = true;
                notice = $"Your saved game could not be read and was kept as {kept}.";
            }
        }
        if (mainDamaged)
            notice += " A new game was started.";
        return new SaveLoadResult(null, string.Empty, notice);
    }

    public void Delete()
    {
        TryDelete(FilePath);
        TryDelete(TempPath);
        TryDelete(BackupPath);
    }

    private IEnumerable<(string Path, string Role)> Candidates()
    {
        yield return (FilePath, "file");
        yield return (TempPath, "unfinished copy");
        yield return (BackupPath, "backup");
    }

    private bool TryRead(string path, out PlayerData? data, out string json, out string why)
    {
        data = null;
        json = string.Empty;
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
            data = PlayerDataReader.Read(json, clock.UtcOffset);
            return true;
        }
        catch (JsonException ex)
        {
            why = "the JSON does not parse (" + ex.Message + ")";
            return false;
        }
    }

    private string KeepAside(string path)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{FilePath}.damaged-{stamp}";
        for (int n = 2; files.Exists(target); n++)
            target = $"{FilePath}.damaged-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        try
        {
            files.Move(path, target, overwrite: false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep {Path.GetFileName(path)} aside: {ex.Message}");
        }
        return Path.GetFileName(target);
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

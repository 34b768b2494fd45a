using System.Globalization;
using System.Text.Json;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The preferences store kept in one JSON file. <see cref="Save"/> writes a temporary file
/// beside it, flushes it to disk and renames it over the old one, keeping the old one as a
/// backup, so a crash or power cut mid-write never leaves a half-written store behind.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private const int MaxBytes = 1024 * 1024;

    private readonly string _path;
    private readonly ILog _log;

    public FilePreferences(string path, ILog log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public string BackupPath => _path + ".bak";

    public override void Save()
    {
        base.Save();
        string temp = _path + ".tmp";
        try
        {
            string? folder = Path.GetDirectoryName(_path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(_path))
                File.Replace(temp, _path, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(temp, _path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory; the next save tries again.
            _log.Error("Preferences not saved: " + e.Message);
            TryDelete(temp);
        }
    }

    private void Load()
    {
        if (TryRead(_path))
            return;
        if (SafeFile.Occupied(_path))
        {
            // Keep the damaged file for inspection and so the next save cannot turn it into the backup.
            string aside = _path + ".corrupt";
            _log.Error("Preferences file unreadable, kept as " + Path.GetFileName(aside));
            try
            {
                File.Move(_path, aside, overwrite: true);
            }
            catch (IOException)
            {
            }
        }
        if (File.Exists(BackupPath) && TryRead(BackupPath))
            _log.Warn("Preferences restored from backup");
    }

    private bool TryRead(string path)
    {
        if (!SafeFile.Occupied(path))
            return false;
        try
        {
            using var document = JsonDocument.Parse(SafeFile.ReadBytes(path, MaxBytes));
            var loaded = new Dictionary<string, object>(StringComparer.Ordinal);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return false;
            foreach (var section in root.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject())
                {
                    object? value = ReadValue(section.Name, entry.Value);
                    if (value != null)
                        loaded[entry.Name] = value;
                }
            }
            Values.Clear();
            foreach (var (key, value) in loaded)
                Values[key] = value;
            return true;
        }
        // Whatever a damaged file throws, the backup or the defaults serve.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Error("Preferences file " + Path.GetFileName(path) + " not read: " + e.Message);
            return false;
        }
    }

    private static object? ReadValue(string section, JsonElement value) => section switch
    {
        Ints => value.GetInt32(),
        Floats => value.ValueKind == JsonValueKind.String
            ? float.Parse(value.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
            : value.GetSingle(),
        Strings => value.GetString(),
        _ => null,
    };

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(json, Ints, static (w, k, v) => w.WriteNumber(k, v));
        WriteSection<float>(json, Floats, static (w, k, v) =>
        {
            // JSON has no NaN or infinity; those travel as text and read back the same.
            if (float.IsFinite(v))
                w.WriteNumber(k, v);
            else
                w.WriteString(k, v.ToString(CultureInfo.InvariantCulture));
        });
        WriteSection<string>(json, Strings, static (w, k, v) => w.WriteString(k, v));
        json.WriteEndObject();
    }

    private void WriteSection<T>(Utf8JsonWriter json, string name, Action<Utf8JsonWriter, string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var key in Values.Keys.Order(StringComparer.Ordinal))
        {
            if (Values[key] is T value)
                write(json, key, value);
        }
        json.WriteEndObject();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}

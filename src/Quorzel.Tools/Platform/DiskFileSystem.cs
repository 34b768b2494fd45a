/*
 * Carries out file operations on the real disk, leaving the existence test and reading to
 * SafeFile. It holds no state, so one shared Instance serves its callers.
 */
namespace WhiskerHeights.Platform;

public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    // A folder (or a pipe) in a file's place counts: it must be reported and moved aside, not passed over.
    public bool Exists(string path) => SafeFile.Occupied(path);

    public byte[] ReadAllBytes(string path) => SafeFile.ReadBytes(path);

    public void WriteAllBytesDurable(string path, byte[] bytes)
    {
        // Create empties an existing file first. Write-through and the flush to disk make the
        // bytes durable before the method returns.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public void Move(string source, string destination, bool overwrite)
    {
        // Folders need their own call, which takes no overwrite flag: an existing destination
        // makes it throw.
        if (Directory.Exists(source) && !File.Exists(source))
            Directory.Move(source, destination);
        else
            File.Move(source, destination, overwrite);
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}

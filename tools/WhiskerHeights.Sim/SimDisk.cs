using WhiskerHeights.Platform;

namespace WhiskerHeights.Sim;

/// <summary>
/// The simulated player's disk: the game saves, rotates its backups and loads through it as on a
/// real one, but nothing waits for a platter, so a save every half minute of play costs nothing.
/// </summary>
internal sealed class SimDisk : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] ReadAllBytes(string path)
        => _files.TryGetValue(path, out byte[]? bytes) ? bytes : throw new FileNotFoundException("No file on the simulated disk", path);

    public void WriteAllBytesDurable(string path, byte[] bytes) => _files[path] = bytes;

    public void Replace(string source, string destination, string backup)
    {
        byte[] incoming = Take(source);
        if (_files.Remove(destination, out byte[]? old))
            _files[backup] = old;
        _files[destination] = incoming;
    }

    public void Move(string source, string destination, bool overwrite)
    {
        if (!overwrite && _files.ContainsKey(destination))
            throw new IOException("The simulated disk already holds " + destination);
        _files[destination] = Take(source);
    }

    public void Delete(string path) => _files.Remove(path);

    public void CreateDirectory(string path)
    {
    }

    private byte[] Take(string path)
        => _files.Remove(path, out byte[]? bytes) ? bytes : throw new FileNotFoundException("No file on the simulated disk", path);
}

using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

public enum WriteFault
{
    BeforeWriting,
    HalfWritten,
    BeforeSwap,
    MidSwap,

    /// <summary>Nothing in the folder may change: every write, move and delete is refused.</summary>
    ReadOnlyFolder,
}

/// <summary>The real disk, except that the game "dies" at the chosen point of a save, or the folder is read-only.</summary>
internal sealed class FaultyFileSystem(WriteFault fault) : IFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);

    public void WriteAllBytesDurable(string path, byte[] bytes)
    {
        RefuseWhenReadOnly();
        if (fault == WriteFault.BeforeWriting)
            throw new IOException("disk gone before writing");
        if (fault == WriteFault.HalfWritten)
        {
            _disk.WriteAllBytesDurable(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("died half-way through the write");
        }
        _disk.WriteAllBytesDurable(path, bytes);
    }

    public void Replace(string source, string destination, string backup)
    {
        RefuseWhenReadOnly();
        // Mid-swap: the old save has become the backup but the new one is not yet in place.
        if (fault == WriteFault.MidSwap)
            File.Move(destination, backup, overwrite: true);
        if (fault is WriteFault.BeforeSwap or WriteFault.MidSwap)
            throw new IOException("died while swapping the files");
        _disk.Replace(source, destination, backup);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        RefuseWhenReadOnly();
        _disk.Move(source, destination, overwrite);
    }

    public void Delete(string path)
    {
        RefuseWhenReadOnly();
        _disk.Delete(path);
    }

    public void CreateDirectory(string path) => _disk.CreateDirectory(path);

    private void RefuseWhenReadOnly()
    {
        if (fault == WriteFault.ReadOnlyFolder)
            throw new UnauthorizedAccessException("the folder is read-only");
    }
}

/*
 * Passes each file call unchanged to whatever file system Inner holds at that moment, so a test
 * can swap a faulty disk in or out between two saves.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

/// <summary>A disk that can start failing (or recover) while the game runs.</summary>
internal sealed class SwitchableFileSystem : IFileSystem
{
    /// <summary>
    /// Read anew on each call, so a swap takes effect from the next one; starts on the real disk.
    /// </summary>
    public IFileSystem Inner { get; set; } = DiskFileSystem.Instance;

    public bool Exists(string path) => Inner.Exists(path);

    public byte[] ReadAllBytes(string path) => Inner.ReadAllBytes(path);

    public void WriteAllBytesDurable(string path, byte[] bytes) => Inner.WriteAllBytesDurable(path, bytes);

    public void Replace(string source, string destination, string backup) => Inner.Replace(source, destination, backup);

    public void Move(string source, string destination, bool overwrite) => Inner.Move(source, destination, overwrite);

    public void Delete(string path) => Inner.Delete(path);

    public void CreateDirectory(string path) => Inner.CreateDirectory(path);
}
